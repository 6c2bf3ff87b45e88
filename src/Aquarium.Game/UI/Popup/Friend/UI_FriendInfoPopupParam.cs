using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.UI;

/// <summary>Whose card to show, and what its buttons do.</summary>
public sealed class UI_FriendInfoPopupParam : UIBaseParam
{
    public UI_FriendInfoPopup.ePopupType type;
    public FriendFishbowlData? friendFishbowlData;
    public bool isHideFriendDeleteBtn;

    /// <summary>The visit button calls the handler instead of visiting, and the card stays open.</summary>
    public bool isOpenedFromMiniGame;
    public OnEventHandler? confirmBtnClickEventHandler;
}
