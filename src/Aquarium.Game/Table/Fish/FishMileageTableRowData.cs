namespace Aquarium.Game.Table;

/// <summary>The fish that enough hatch points earn.</summary>
public sealed class FishMileageTableRowData : TableRowData<FishMileageTableRowData>
{
    public int RefFishIdx { get; private set; }
    public int MileageRequired { get; private set; }
}
