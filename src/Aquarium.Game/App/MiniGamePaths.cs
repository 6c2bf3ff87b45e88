using Aquarium.Game.Config;


namespace Aquarium.Game.App;

/// <summary>Where the catalog holds the mini-games.</summary>
public static class MiniGamePaths
{
    public static string ScenePath(this eMiniGameType type) => $"MiniGames/{type}/Scenes/Game";
}
