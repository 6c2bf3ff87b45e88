namespace Aquarium.Game;

/// <summary>A row of the guest book.</summary>
public sealed class UI_GuestBookListItemData : UISelectedItemData
{
    public required BackendManager.MessageData messageData;
}
