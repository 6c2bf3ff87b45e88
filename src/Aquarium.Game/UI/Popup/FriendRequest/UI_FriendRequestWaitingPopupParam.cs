namespace Aquarium.Game.UI;

/// <summary>Which of the two request lists to show.</summary>
public sealed class UI_FriendRequestWaitingPopupParam : UIBaseParam
{
    public UI_FriendRequestWaitingPopup.ePopupType type;
}
