namespace Aquarium.Game;

/// <summary>Opens the hatchery.</summary>
public sealed class UI_FishHatcherySceneParam : UIBaseParam;
