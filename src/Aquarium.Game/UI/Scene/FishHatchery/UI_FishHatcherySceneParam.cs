namespace Aquarium.Game.UI;

/// <summary>Opens the hatchery.</summary>
public sealed class UI_FishHatcherySceneParam : UIBaseParam;
