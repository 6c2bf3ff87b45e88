namespace Aquarium.Game.UI;

/// <summary>Opens the three lucky boxes.</summary>
public sealed class UI_GachaPopupParam : UIBaseParam;
