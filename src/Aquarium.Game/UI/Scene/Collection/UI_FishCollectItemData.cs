using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A species on a page of the collection book, and whom a tap tells its index.</summary>
public sealed class UI_FishCollectItemData(FishTableRowData species, Action<int> clicked)
{
    public readonly FishTableRowData fishTableRowData = species;
    public readonly Action<int> clickEventHandler = clicked;
}
