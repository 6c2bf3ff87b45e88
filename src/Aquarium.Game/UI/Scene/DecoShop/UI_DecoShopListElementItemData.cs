namespace Aquarium.Game;

/// <summary>A decoration on offer.</summary>
public sealed class UI_DecoShopListElementItemData(DecoTableRowData row) : UISelectedItemData
{
    public readonly DecoTableRowData decoTableRowData = row;
}
