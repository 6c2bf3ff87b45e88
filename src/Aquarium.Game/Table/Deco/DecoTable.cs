namespace Aquarium.Game.Table;

/// <summary>Every decoration, in file order and by the bowl that unlocks it.</summary>
public sealed class DecoTable : ListTable<DecoTableRowData>
{
    /// <summary>The decorations that every new profile starts with.</summary>
    public List<DecoTableRowData> DefaultTableRowDataList { get; private set; } = [];

    public Dictionary<int, List<DecoTableRowData>> GroupDict { get; private set; } = [];

    /// <summary>The sky of a new tank preset.</summary>
    public DecoTableRowData? DefaultSky => DefaultTableRowDataList.FindLast(row => row.IsSky);

    public override void PreProcess()
    {
        base.PreProcess();
        DefaultTableRowDataList = TableRowDataList.FindAll(row => row.MerchandiseType == eMerchandiseType.DEFAULT);
        GroupDict = GroupBy(row => row.UnlockStage);
    }
}
