namespace Aquarium.Game.UI;

/// <summary>Opens the exhibition.</summary>
public sealed class UI_ExhibitionPopupParam : UIBaseParam;
