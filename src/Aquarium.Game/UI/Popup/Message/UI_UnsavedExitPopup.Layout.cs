/*
 * Lays out the unsaved-quit dialog; the caption paragraph gets no text here, and TryAgain fills it
 * when the save has failed again.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_UnsavedExitPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupExitUnsavedTitle, out m_closeBtn,
            Kit.Paragraph(Texts.PopupExitUnsavedDesc),
            Kit.Paragraph(out m_statusText, eText.Caption),
            Kit.Buttons(
                Kit.SecondaryButton(Names.QUIT_ANYWAY, Texts.BtnQuitAnyway, out m_quitBtn),
                Kit.PrimaryButton(Names.TRY_AGAIN, Texts.BtnTryAgain, out m_retryBtn)));
}
