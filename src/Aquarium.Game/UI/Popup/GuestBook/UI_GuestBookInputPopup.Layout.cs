/*
 * Builds the dialog in which an entry is written, and fills the fields that the handlers use. From
 * top to bottom come the host's avatar and name, the input, the note on entries written beside the
 * length counter, and the sign button.
 */
using Aquarium.Online;

namespace Aquarium.Game.UI;

public sealed partial class UI_GuestBookInputPopup
{
    private const int INPUT_LINES = 5;

    /// <summary>
    /// The input gets Limits.MESSAGE_LENGTH, the same limit that OnConfirmBtnClick checks before
    /// sending.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Dialog(Texts.GuestbookTitle, out m_closeBtn,
            Kit.Letterhead(out m_iconTex,
                Kit.Lines(
                    Kit.Label(Texts.GuestbookTo, eText.WaterSmall).Aligned(eAlign.Start),
                    Kit.PlayerText("Nickname", out m_nicknameText, eText.Title)).Grow(0)),
            Kit.Input("Message_Input", out m_inputField, Texts.GuestbookInputHint, Limits.MESSAGE_LENGTH, INPUT_LINES),
            Kit.Row(
                Kit.Label(out m_descText, eText.Caption).Aligned(eAlign.Start).Grow(),
                Kit.Tag(out m_lengthText).Named("Length")),
            Kit.PrimaryButton(Controls.CONFIRM, Texts.GuestbookSign, out m_confirmBtn, Icons.EDIT)).Wide();
}
