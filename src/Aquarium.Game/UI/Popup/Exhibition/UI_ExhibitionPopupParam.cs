namespace Aquarium.Game;

/// <summary>Opens the slideshow.</summary>
public sealed class UI_ExhibitionPopupParam : UIBaseParam;
