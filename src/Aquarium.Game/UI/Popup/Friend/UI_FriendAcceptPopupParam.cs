using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.UI;

/// <summary>The player who asked to be friends.</summary>
public sealed class UI_FriendAcceptPopupParam : UIBaseParam
{
    public FriendFishbowlData? friendFishbowlData;
}
