namespace Aquarium.Game.Table;

/// <summary>The shop's free-coin offers: row 1 is the ordinary one, row 2 the special one.</summary>
public sealed class ShopCoinRewardTable : ListTable<ShopCoinRewardTableRowData>
{
    /// <summary>The offer with that index, or else the first one.</summary>
    public ShopCoinRewardTableRowData? Find(int idx) => this[idx] ?? TableRowDataList.GetSafe(0);

    public ShopCoinRewardTableRowData? FindByRate() => WeightedDraw.Pick(TableRowDataList, static row => row.Rate);
}
