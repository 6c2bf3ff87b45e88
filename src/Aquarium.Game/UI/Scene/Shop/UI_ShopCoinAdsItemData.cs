using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The present offer of free coins, and whom to tell that the player takes it.</summary>
public sealed class UI_ShopCoinAdsItemData(ShopCoinRewardTableRowData? offer, Action clicked)
{
    public readonly ShopCoinRewardTableRowData? shopCoinRewardTableRowData = offer;
    public readonly Action clickEventHandler = clicked;
}
