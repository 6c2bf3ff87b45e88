namespace Aquarium.Game.Table;

/// <summary>What the hatchery's eggs are drawn from.</summary>
public sealed class FishMergeTable : ListTable<FishMergeTableRowData>
{
    public FishMergeTableRowData? FindByRate() => WeightedDraw.Pick(TableRowDataList, static row => row.MergeRate);
}
