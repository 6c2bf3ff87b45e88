namespace Aquarium.Game.Table;

/// <summary>A buff sold in the shop, with a price for each stage.</summary>
public sealed class ShopAutoItemTableRowData : TableRowData<ShopAutoItemTableRowData>
{
    public eBuffType BuffType { get; private set; }
    public string Icon { get; private set; } = "";
    public int RewardQuantity { get; private set; }
    public eCurrencyType PurchaseType { get; private set; }
    public List<int> PurchaseCostList { get; private set; } = [];

    public int GetPurchaseCost(int unlockedStage) => PurchaseCostList[unlockedStage - 1];
}
