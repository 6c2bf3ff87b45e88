namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_FriendScene")]
public sealed class UI_FriendScene : UIScene
{
    public void SwitchToVisitView() { }

    protected override UINode Layout() => new();
}
