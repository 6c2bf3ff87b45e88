namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_BonusRewardPopup")]
public sealed class UI_BonusRewardPopup : UIPopup
{
    protected override UINode Layout() => new();
}
