namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_UpdatePopup")]
public sealed class UI_UpdatePopup : UIPopup
{
    protected override UINode Layout() => new();
}
