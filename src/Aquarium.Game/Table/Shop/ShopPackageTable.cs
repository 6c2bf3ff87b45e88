namespace Aquarium.Game.Table;

/// <summary>The shop's packages, in the order of their banners.</summary>
public sealed class ShopPackageTable : ListTable<ShopPackageTableRowData>;
