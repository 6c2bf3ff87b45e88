namespace Aquarium.Game.UI;

public sealed partial class UI_MessagePopup
{
    // Messages quote players' names, so they take no colour tags.
    protected override UINode Layout() =>
        Kit.Dialog(out m_titleText, out m_closeBtn,
            Kit.Paragraph(out m_descText).Literal().AtLeast(0, Theme.Size.LargeIcon),
            Kit.PrimaryButton(Controls.OK, Texts.BtnConfirm, out m_okBtn));
}
