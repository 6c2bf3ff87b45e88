namespace Aquarium.Game.UI;

/// <summary>Opens one of the three actions on many fish.</summary>
public sealed class UI_FishQuickManagePopupParam : UIBaseParam
{
    public UI_FishQuickManagePopup.eFishQuickManagePopupType type;
}
