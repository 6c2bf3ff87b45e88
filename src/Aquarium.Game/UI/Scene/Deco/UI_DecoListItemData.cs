using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>An owned decoration in the editor's list.</summary>
public sealed class UI_DecoListItemData(DecoTableRowData row) : UISelectedItemData
{
    public readonly DecoTableRowData decoTableRowData = row;
}
