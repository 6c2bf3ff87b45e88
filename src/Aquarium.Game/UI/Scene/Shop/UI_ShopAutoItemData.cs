using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A buff, and whom its buttons tell its index.</summary>
public sealed class UI_ShopAutoItemData(ShopAutoItemTableRowData buff, Action<int> clicked)
{
    public readonly ShopAutoItemTableRowData shopAutoItemTableRowData = buff;
    public readonly Action<int> clickEventHandler = clicked;
}
