using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>A row of the mailbox.</summary>
public sealed class UI_MailboxItemData : UISelectedItemData
{
    public required BackendManager.PostData postData;
}
