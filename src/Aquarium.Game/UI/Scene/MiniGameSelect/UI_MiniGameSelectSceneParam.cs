namespace Aquarium.Game.UI;

/// <summary>Opens the mini-game launcher.</summary>
public sealed class UI_MiniGameSelectSceneParam : UIBaseParam;
