/*
 * Builds the free box's question: a title and text that OnSetup fills, a button for the odds and
 * one that agrees to the advertisement.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_GachaMessagePopup
{
    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Kit.Showcase(Kit.Icon(Icons.BOX_WOOD, Theme.Size.HeroIcon).Bobbing()),
            Kit.Paragraph(out m_descText),
            Kit.Buttons(
                Kit.SecondaryButton("Question_Btn", Texts.BtnOdds, out m_questionBtn, Icons.QUESTION),
                Kit.AdButton(Controls.OK, Texts.BtnWatch, out m_okBtn)));
}
