/*
 * Fills a grid of four columns with one card per buff.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A card for each buff.</summary>
public sealed class UI_ShopAutoContainer : UIComponent
{
    public void SetData(List<ShopAutoItemTableRowData> buffs, Action<int> clickEventHandler)
    {
        // Clears the earlier cards, which would otherwise stay in front of the new ones on a
        // second call.
        Owner.SafeDestroyChildren();
        foreach (var buff in buffs)
        {
            Node.With(Embed(out UI_ShopAutoItem card).Named($"Buff {buff.BuffType}"));
            card.SetData(new UI_ShopAutoItemData(buff, clickEventHandler));
        }
    }

    protected override UINode Layout() => Kit.Grid(columns: 4);
}
