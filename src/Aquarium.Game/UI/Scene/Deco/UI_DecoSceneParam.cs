namespace Aquarium.Game;

/// <summary>Opens the decoration editor.</summary>
public sealed class UI_DecoSceneParam : UIBaseParam;
