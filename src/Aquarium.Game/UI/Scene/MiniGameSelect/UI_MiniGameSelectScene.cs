namespace Aquarium.Game;

// TODO(book)
[UIPrefabPath("UI/Scene/UI_MiniGameSelectScene")]
public sealed class UI_MiniGameSelectScene : UIScene;
