namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_CloudLoadPopup")]
public sealed class UI_CloudLoadPopup : UIPopup
{
    protected override UINode Layout() => new();
}
