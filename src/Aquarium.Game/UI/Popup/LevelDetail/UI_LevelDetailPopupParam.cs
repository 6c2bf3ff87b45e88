namespace Aquarium.Game.UI;

/// <summary>Opens the level detail, which reads all that it shows from the profile.</summary>
public sealed class UI_LevelDetailPopupParam : UIBaseParam;
