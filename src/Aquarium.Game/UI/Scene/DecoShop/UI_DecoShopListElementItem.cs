/*
 * Draws a decoration's card from its table row and the handler's present answers. RefreshCellView
 * reads all of them anew, so a purchase or a cleared dot appears once the list is refreshed.
 */
namespace Aquarium.Game.UI;

/// <summary>The card of a decoration on offer. It turns golden once the player owns one.</summary>
public sealed class UI_DecoShopListElementItem : UI_PictureCard<UI_DecoShopListElementItemData>
{
    private UILabel m_priceText = null!;
    private UINode m_lockObj = null!;

    public override void RefreshCellView()
    {
        var handler = GameMgr.Instance.DecoHandler;
        var row = Data.decoTableRowData;
        ShowGolden(handler.IsDecoOwned(row.Index));
        m_iconTex.Show(row.IconPath);
        ShowAmount(row.StockText);
        m_priceText.Text = $"{row.PurchaseAmount}";
        m_lockObj.SetActive(!handler.IsDecoUnlock(row.Index));
        m_redDot.SetActive(handler.IsExistsUnlockedDeco(row.Index));
    }

    /// <summary>
    /// The lock lies over the base card's corner; RefreshCellView decides whether it shows.
    /// </summary>
    protected override UINode Layout() =>
        base.Layout().With(m_lockObj = Kit.Icon(Icons.LOCK, Theme.Size.SmallIcon).At(eAnchor.TopLeft, Theme.Gap.Medium, Theme.Gap.Medium));

    protected override UINode Footer() => Kit.Amount(Icons.COIN, out m_priceText, eText.Small);
}
