namespace Aquarium.Game;

/// <summary>Opens the choice of lucky boxes.</summary>
public sealed class UI_GachaPopupParam : UIBaseParam;
