namespace Aquarium.Game.UI;

/// <summary>Opens the friend scene.</summary>
public sealed class UI_FriendSceneParam : UIBaseParam;
