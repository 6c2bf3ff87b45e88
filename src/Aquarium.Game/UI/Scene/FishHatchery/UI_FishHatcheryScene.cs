namespace Aquarium.Game;

// TODO(book)
[UIPrefabPath("UI/Scene/UI_FishHatcheryScene")]
public sealed class UI_FishHatcheryScene : UIScene;
