/*
 * Carries a decoration's table row to its card and the selection handler.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A decoration on offer.</summary>
public sealed class UI_DecoShopListElementItemData(DecoTableRowData row) : UISelectedItemData
{
    public readonly DecoTableRowData decoTableRowData = row;
}
