namespace Aquarium.Game.Table;

/// <summary>The hatchery's mileage reward; only its first row is offered.</summary>
public sealed class FishMileageTable : ListTable<FishMileageTableRowData>
{
    /// <summary>The reward on offer; none when the table is empty.</summary>
    public FishMileageTableRowData? GetTableRowData() => TableRowDataList.FirstOrDefault();
}
