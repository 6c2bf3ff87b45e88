namespace Aquarium.Game.UI;

/// <summary>Opens the fish placement.</summary>
public sealed class UI_FishManagementSceneParam : UIBaseParam;
