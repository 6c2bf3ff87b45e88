namespace Aquarium.Game.Table;

/// <summary>A species that a hatchery egg can hold, and its weight in the draw.</summary>
public sealed class FishMergeTableRowData : TableRowData<FishMergeTableRowData>
{
    public int RefFishIdx { get; private set; }
    public int MergeRate { get; private set; }
}
