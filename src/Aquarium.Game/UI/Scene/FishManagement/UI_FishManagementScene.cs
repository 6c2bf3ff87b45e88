namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_FishManagementScene")]
public sealed class UI_FishManagementScene : UIScene
{
    protected override UINode Layout() => new();
}
