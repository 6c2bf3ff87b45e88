namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_FishGrowthManagePopup")]
public sealed class UI_FishGrowthManagePopup : UIPopup
{
    protected override UINode Layout() => new();
}
