namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_FishbowlPropertyPopup")]
public sealed class UI_FishbowlPropertyPopup : UIPopup
{
    protected override UINode Layout() => new();
}
