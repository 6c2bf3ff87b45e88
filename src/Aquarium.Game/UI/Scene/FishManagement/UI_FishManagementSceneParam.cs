namespace Aquarium.Game;

/// <summary>Opens the fish placement.</summary>
public sealed class UI_FishManagementSceneParam : UIBaseParam;
