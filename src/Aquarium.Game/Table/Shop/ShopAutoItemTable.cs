namespace Aquarium.Game.Table;

/// <summary>The shop's buffs, in the order of their slots.</summary>
public sealed class ShopAutoItemTable : ListTable<ShopAutoItemTableRowData>;
