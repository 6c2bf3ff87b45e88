namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_MessagePopup")]
public sealed class UI_MessagePopup : UIPopup
{
    protected override UINode Layout() => new();
}
