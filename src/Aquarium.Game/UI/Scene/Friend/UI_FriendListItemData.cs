using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>A row of the friend list or of the recommended players.</summary>
public sealed class UI_FriendListItemData : UISelectedItemData
{
    public required BackendManager.FriendData friendData;
}
