using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A package, and whom a tap on its banner tells its index.</summary>
public sealed class UI_ShopPackageItemData(ShopPackageTableRowData package, Action<int> clicked)
{
    public readonly ShopPackageTableRowData shopPackageTableRowData = package;
    public readonly Action<int> clickEventHandler = clicked;
}
