namespace Aquarium.Game.Table;

/// <summary>A free-coin offer of the shop, with an amount for each stage.</summary>
public sealed class ShopCoinRewardTableRowData : TableRowData<ShopCoinRewardTableRowData>
{
    public int Rate { get; private set; }
    public eRewardType RewardType { get; private set; }
    public List<int> RewardQuantityList { get; private set; } = [];

    public int GetRewardQuantity(int unlockedStage) => RewardQuantityList[unlockedStage - 1];
}
