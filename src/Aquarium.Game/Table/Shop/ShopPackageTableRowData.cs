namespace Aquarium.Game.Table;

/// <summary>A package as its banner in the shop shows it.</summary>
public sealed class ShopPackageTableRowData : TableRowData<ShopPackageTableRowData>
{
    public string Icon { get; private set; } = "";
    public eRewardType RewardType { get; private set; }
    public ePackageType PackageType { get; private set; }
    public int RewardQuantity { get; private set; }
    public string NameTextcode { get; private set; } = "";
    public string DescTextcode { get; private set; } = "";
}
