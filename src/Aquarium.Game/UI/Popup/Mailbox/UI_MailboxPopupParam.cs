namespace Aquarium.Game.UI;

/// <summary>Opens the mailbox as it was last loaded.</summary>
public sealed class UI_MailboxPopupParam : UIBaseParam;
