using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>A row of either request list.</summary>
public abstract class UI_FriendRequestListItemData : UISelectedItemData
{
    public required BackendManager.FriendRequestData friendRequestData;
}

/// <summary>A request that the player sent.</summary>
public sealed class UI_FriendSentRequestListItemData : UI_FriendRequestListItemData;

/// <summary>A request that the player received.</summary>
public sealed class UI_FriendReceivedRequestListItemData : UI_FriendRequestListItemData;
