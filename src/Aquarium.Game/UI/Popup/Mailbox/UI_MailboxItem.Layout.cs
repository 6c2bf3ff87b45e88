/*
 * Builds the card of one post and fills the fields that RefreshCellView later writes to: the
 * picture with its overlays, the texts, the claim button and the time left.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_MailboxItem
{
    /// <summary>
    /// Caps the wrapped content text at half of the 200 that UI_MailboxContainer gives a cell; its
    /// width has no cap.
    /// </summary>
    private const float CONTENT_HEIGHT = 100;

    protected override UINode Layout() =>
        Kit.CardRow(
            Kit.Portrait(out m_iconTex, Theme.Size.LargeIcon).Clipped(Theme.Panel(ePanel.Pool).Radius).With(
                m_letterIcon = Kit.Icon(Icons.MAIL, Theme.Size.Button).At(eAnchor.Centre),
                m_amountTag = Kit.Tag(out m_amountText).At(eAnchor.Bottom).AtMost(Theme.Size.LargeIcon),
                m_nextTag = Kit.Portrait(out m_nextTex, Theme.Size.Icon).Named("Next").At(eAnchor.TopRight)),
            Kit.Lines(
                Kit.PlayerText("Title", out m_titleText),
                Kit.PlayerText("Content", out m_contentText, eText.Caption).Wrapping().AtMost(float.PositiveInfinity, CONTENT_HEIGHT)),
            Kit.Column(
                Kit.PrimaryButton("Get_Btn", Texts.MailboxGet, out m_getBtn).Compact(),
                Kit.Amount(Icons.CLOCK, out m_expireDateText, eText.Caption)).AsColumn(Theme.Gap.Tiny));
}
