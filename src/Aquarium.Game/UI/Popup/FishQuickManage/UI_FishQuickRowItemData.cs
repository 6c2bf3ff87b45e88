using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>A fish that can be chosen for an action on many.</summary>
public sealed class UI_FishQuickRowItemData : UISelectedItemData
{
    public UI_FishQuickManagePopup.eFishQuickManagePopupType type;
    public required FishbowlFishData fishData;
}
