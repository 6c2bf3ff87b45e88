namespace Aquarium.Game.UI;

/// <summary>The game's toggle.</summary>
public sealed class UI_ToggleItem : Toggle;
