/*
 * Carries an entry's values to the read popup; isRead sets the first state of its buttons, which
 * GuestBook.Read may switch later.
 */
namespace Aquarium.Game.UI;

/// <summary>The guest-book entry to show.</summary>
public sealed class UI_GuestBookReadPopupParam : UIBaseParam
{
    public string messageInDate = "";
    public string senderUserInDate = "";
    public string senderUserNickname = "";
    public string contents = "";
    public bool isRead;
}
