namespace MiniGames;

/// <summary>Opens a mini-game's lobby.</summary>
public sealed class UI_MiniGameSceneParam : UIBaseParam;
