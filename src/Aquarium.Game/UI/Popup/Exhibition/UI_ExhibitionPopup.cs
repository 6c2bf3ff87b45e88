namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_ExhibitionPopup")]
public sealed class UI_ExhibitionPopup : UIPopup
{
    protected override UINode Layout() => new();
}
