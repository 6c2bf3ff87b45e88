namespace Aquarium.Game;

/// <summary>Opens the current mini quest.</summary>
public sealed class UI_MiniQuestPopupParam : UIBaseParam;
