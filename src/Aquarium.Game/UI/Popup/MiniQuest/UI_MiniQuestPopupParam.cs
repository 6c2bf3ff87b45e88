namespace Aquarium.Game.UI;

/// <summary>Opens the current mini quest.</summary>
public sealed class UI_MiniQuestPopupParam : UIBaseParam;
