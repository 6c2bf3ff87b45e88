namespace Aquarium.Game.Table;

/// <summary>Every species, in file order and by bowl.</summary>
public sealed class FishTable : ListTable<FishTableRowData>
{
    /// <summary>The species of each bowl; those that are only won stand under 0.</summary>
    public Dictionary<int, List<FishTableRowData>> GroupTableRowDataList { get; private set; } = [];

    /// <summary>The size of the whole collection book.</summary>
    public int TotalCountOfFishInCollectionOnly { get; private set; }

    public override void PreProcess()
    {
        base.PreProcess();
        GroupTableRowDataList = GroupBy(row => row.FishbowlIndex);
        TotalCountOfFishInCollectionOnly = TableRowDataList.Count(row => row.FishbowlIndex != 0);
    }

    public FishTableRowData? Find(string resourceName) => FirstWith(resourceName, static row => row.Resource);
}
