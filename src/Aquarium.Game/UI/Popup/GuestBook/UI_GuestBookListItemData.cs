using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>A row of the guest book.</summary>
public sealed class UI_GuestBookListItemData : UISelectedItemData
{
    public required BackendManager.MessageData messageData;
}
