namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_DecoShopScene")]
public sealed class UI_DecoShopScene : UIScene
{
    protected override UINode Layout() => new();
}
