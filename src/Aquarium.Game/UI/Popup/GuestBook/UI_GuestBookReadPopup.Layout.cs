/*
 * Builds the dialog for one entry: its writer, a card with the message, date, visit and copy
 * buttons, and the buttons at the foot. Confirm and reward are both created here, and ShowButtons
 * leaves one of them visible.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_GuestBookReadPopup
{
    /// <summary>
    /// A set height keeps the message area the same for a short text and a long one.
    /// </summary>
    private const float MESSAGE_HEIGHT = 280;

    protected override UINode Layout() =>
        Kit.Dialog(Texts.GuestbookTitle, out m_closeBtn,
            Kit.Letterhead(out m_iconTex, Kit.PlayerText("Nickname", out m_nicknameText, eText.Title)),
            Kit.Card(
                Kit.PlayerText("Content", out m_contentText).Wrapping().Aligned(eAlign.Centre).Height(MESSAGE_HEIGHT)
                    .Padded(Theme.Gap.Small, 0),
                Kit.Divider(),
                Kit.Row(
                    Kit.Amount(Icons.CLOCK, out m_dateText, eText.Caption).Named("Date"),
                    Kit.Spacer(),
                    Kit.SecondaryButton("Enter_Btn", Texts.FriendVisit, out m_enterBtn, Icons.EYE).Compact(),
                    Kit.RoundButton("Clipboard_Btn", Icons.COPY, out m_clipboardBtn, size: Theme.Size.Control))),
            Kit.PrimaryButton(Controls.CONFIRM, Texts.BtnConfirm, out m_confirmBtn),
            Kit.PriceButton(Controls.REWARD, out m_rewardBtn, out m_rewardBtnAmountText, Texts.MailboxGet)).Wide();
}
