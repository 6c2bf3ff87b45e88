namespace Aquarium.Game.Table;

/// <summary>What each package holds.</summary>
public sealed class ShopPackageRewardTable : ListTable<ShopPackageRewardTableRowData>
{
    public Dictionary<int, List<ShopPackageRewardTableRowData>> PackageGroupDict { get; private set; } = [];

    public override void PreProcess()
    {
        base.PreProcess();
        PackageGroupDict = GroupBy(row => row.PackageIdx);
    }

    /// <summary>The first package that grants a bowl, fish or decoration; 0 when none does.</summary>
    public int FindPackageIndexByItem(eRewardType type, int idx) =>
        FirstWith((type, idx), static row => (row.RewardType, row.ItemIdx))?.PackageIdx ?? 0;
}
