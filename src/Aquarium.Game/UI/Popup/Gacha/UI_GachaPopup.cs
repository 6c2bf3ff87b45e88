namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_GachaPopup")]
public sealed class UI_GachaPopup : UIPopup
{
    protected override UINode Layout() => new();
}
