namespace Aquarium.Game.UI;

/// <summary>Opens the decoration editor.</summary>
public sealed class UI_DecoSceneParam : UIBaseParam;
