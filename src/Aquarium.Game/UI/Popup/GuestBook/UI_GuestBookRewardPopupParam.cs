namespace Aquarium.Game.UI;

/// <summary>The offer of a bonus for an entry, or the bonus that was won.</summary>
public sealed class UI_GuestBookRewardPopupParam : UIBaseParam
{
    public UI_GuestBookRewardPopup.ePopupType type;
    public string messageInDate = "";
    public int rewardAmount;

    public override bool IsDeactivatePrevPopup => true;
}
