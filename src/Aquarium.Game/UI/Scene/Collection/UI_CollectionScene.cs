namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_CollectionScene")]
public sealed class UI_CollectionScene : UIScene
{
    protected override UINode Layout() => new();
}
