namespace Aquarium.Game.UI;

/// <summary>Which name to change.</summary>
public sealed class UI_FriendMyInfoNamePopupParam : UIBaseParam
{
    public UI_FriendMyInfoNamePopup.ePopupType type;
}
