namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_CloudSavePopup")]
public sealed class UI_CloudSavePopup : UIPopup
{
    protected override UINode Layout() => new();
}
