namespace Aquarium.Game;

// TODO(book)
[UIPrefabPath("UI/Scene/UI_ShopScene")]
public sealed class UI_ShopScene : UIScene;
