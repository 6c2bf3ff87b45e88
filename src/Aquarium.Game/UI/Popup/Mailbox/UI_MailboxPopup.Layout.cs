/*
 * Lays out the mailbox dialog: the embedded post list and the button that claims everything.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_MailboxPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.MailboxTitle, out m_closeBtn,
            Embed(out m_mailboxContainer),
            Kit.PrimaryButton("GetAll_Btn", Texts.MailboxGetAll, out m_getAllBtn, Icons.GIFT)).Large();
}
