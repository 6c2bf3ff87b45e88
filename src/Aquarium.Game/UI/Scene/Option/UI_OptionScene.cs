namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_OptionScene")]
public sealed class UI_OptionScene : UIScene
{
    public void Refresh() { }

    protected override UINode Layout() => new();
}
