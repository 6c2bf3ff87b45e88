/*
 * Builds the coin fever dialog with two alternative bodies under one level heading: m_basicView
 * with the next level's amount and the upgrade button, and m_maxLevelView for the top level. Both
 * are created at once, so their labels exist whichever body Refresh makes visible.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_CoinFeverPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupFeverTitle, out m_closeBtn,
            Kit.Showcase(
                Kit.Icon(Icons.FEVER, Theme.Size.HeroIcon - Theme.Gap.Large).Bobbing(),
                Kit.Label(out m_levelText, eText.Reward)),
            m_basicView = Kit.Column(
                Kit.Paragraph(out m_currentLevelText),
                Kit.Box(ePanel.GoldCard,
                    Kit.Icon(Icons.UPGRADE, Theme.Size.SmallIcon),
                    Kit.Label(Texts.PopupFeverNextLevel),
                    Kit.Amount(Icons.COIN, out m_nextLevelText, eText.Heading)).AsRow(Theme.Gap.Small),
                Kit.PriceButton("Upgrade_Btn", out m_upgradeBtn, out m_upgradeBtnPriceText, Texts.BtnLevelUp))
                .AsColumn(Theme.Gap.Medium),
            m_maxLevelView = Kit.Column(
                Kit.Paragraph(out m_maxLevelText),
                Kit.Box(ePanel.GoldCard, Kit.Icon(Icons.CROWN), Kit.Label(Texts.PopupFeverTopLevel)).AsRow(Theme.Gap.Small)));
}
