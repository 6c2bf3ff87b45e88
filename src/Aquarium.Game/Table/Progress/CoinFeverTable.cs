namespace Aquarium.Game.Table;

/// <summary>The levels of the coin fever.</summary>
public sealed class CoinFeverTable : ListTable<CoinFeverTableRowData>
{
    /// <summary>The row of that level, or else the first one.</summary>
    public CoinFeverTableRowData? Find(int level) => FirstWith(level, static row => row.Level) ?? TableRowDataList.GetSafe(0);
}
