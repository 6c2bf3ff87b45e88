namespace Aquarium.Game;

/// <summary>A row of the mailbox.</summary>
public sealed class UI_MailboxItemData : UISelectedItemData
{
    public required BackendManager.PostData postData;
}
