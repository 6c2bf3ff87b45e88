namespace MiniGames;

/// <summary>One line of a game's how-to-play panel.</summary>
public readonly record struct Tip(string Icon, string Key);
