namespace Aquarium.Game;

/// <summary>The hatchery's mileage reward; only its first row is offered.</summary>
public sealed class FishMileageTable : ListTable<FishMileageTableRowData>
{
    public FishMileageTableRowData GetTableRowData() => TableRowDataList[0];
}
