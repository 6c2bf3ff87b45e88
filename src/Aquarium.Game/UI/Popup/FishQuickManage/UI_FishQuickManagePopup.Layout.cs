/*
 * Lays out one dialog for all three modes: the fish grid, a description and a rarity slider, and
 * three action buttons. All of it is built at once, and ShowMode in the other half hides what the
 * mode does not use.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishQuickManagePopup
{
    private const float ACTION_WIDTH = 560;

    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Embed(out m_fishQuickContainer),
            Kit.Split(
                new UINode("Choice").AsColumn().With(
                    m_descText = Kit.Paragraph(Texts.PopupQuickSendDesc, eText.Small),
                    RarityChoice()),
                Kit.Row(
                    Kit.PriceButton(Controls.BOOST, out m_boostBtn, out m_boostBtnCostText, Texts.BtnGrowUp),
                    Kit.TextButton(Controls.SELL, eTone.Gold, Texts.BtnSell, out m_sellBtn, Icons.SELL),
                    Kit.PrimaryButton(Controls.SEND, Texts.BtnSendToTank, out m_sendBtn, Icons.SEND)).Width(ACTION_WIDTH))).Large();

    /// <summary>
    /// Kept in one field so that ShowMode can hide stars and slider together. The star count equals
    /// the slider's upper end.
    /// </summary>
    private UINode RarityChoice() =>
        m_rarityObj = Kit.Row(
            new UINode("Rarity").AsColumn().With(
                Kit.Label(Texts.PopupQuickRarity, eText.Caption),
                Kit.Stars(out m_rarityStars, TOP_RARITY)),
            Kit.Slider(out m_raritySliderItem, eTone.Gold).Grow());
}
