/*
 * Builds the guest-book dialog: the embedded list, and below it a row in which a spacer parts the
 * entry count from the button that collects the rewards.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_GuestBookListPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.GuestbookTitle, out m_closeBtn,
            Embed(out m_guestBookListContainer),
            Kit.Row(
                Kit.Amount(Icons.GUEST_BOOK, out m_countText).Named("Count"),
                Kit.Spacer(),
                Kit.PrimaryButton("GetAll_Btn", Texts.MailboxGetAll, out m_getAllBtn, Icons.COINS))).Large();
}
