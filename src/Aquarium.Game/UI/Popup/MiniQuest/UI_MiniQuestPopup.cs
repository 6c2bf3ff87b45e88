namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_MiniQuestPopup")]
public sealed class UI_MiniQuestPopup : UIPopup
{
    protected override UINode Layout() => new();
}
