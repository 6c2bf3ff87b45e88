namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_CameraScene")]
public sealed class UI_CameraScene : UIScene
{
    protected override UINode Layout() => new();
}
