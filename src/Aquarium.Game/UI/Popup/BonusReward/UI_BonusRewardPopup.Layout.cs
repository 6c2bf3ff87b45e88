/*
 * Builds the offer's dialog around a picture, a text and a button label that stay empty here,
 * because OnSetup fills them by the offer's type.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_BonusRewardPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupBonusTitle, out m_closeBtn,
            Kit.Showcase(Kit.Picture(out m_iconImg, Theme.Size.HeroIcon - Theme.Gap.Large).Bobbing()),
            Kit.Paragraph(out m_descText),
            Kit.Button(Controls.CONFIRM, eTone.Violet, out m_confirmBtn,
                Kit.Icon(Icons.AD, Theme.Size.SmallIcon + Theme.Gap.Small), Kit.Label(out m_confirmBtnDescText, eText.Button)));
}
