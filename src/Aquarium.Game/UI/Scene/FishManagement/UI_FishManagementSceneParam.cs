namespace Aquarium.Game;

/// <summary>Opens the placing of fish in the own tank.</summary>
public sealed class UI_FishManagementSceneParam : UIBaseParam;
