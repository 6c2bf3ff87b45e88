/*
 * Builds the sale dialog: the bobbing picture with its count on one side, the description, both
 * gains and the sell button on the other. The out arguments fill the fields that OnSetup,
 * OnInitialize and PayOut use, so it has to run before them.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishSellPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupSellTitle, out m_closeBtn,
            Kit.Split(
                Kit.Showcase(
                    Kit.Picture(out m_iconTex, Theme.Size.HeroIcon).Bobbing(), Kit.Label(out m_countText, eText.Reward).Named("Count")),
                Kit.Column(
                    Kit.Paragraph(out m_descText, eText.Small).Named("Desc"),
                    Kit.Grid(2,
                        Kit.Box(ePanel.GoldCard, Kit.Amount(Icons.COIN, out m_coinText, eText.Heading).Named("Coins")),
                        Kit.Card(Kit.Amount(Icons.EXP, out m_expText, eText.Heading).Named("Exp"))),
                    Kit.PrimaryButton(Controls.CONFIRM, Texts.BtnSell, out m_confirmBtn, Icons.SELL)).AsColumn(Theme.Gap.Medium)))
        .Wide();
}
