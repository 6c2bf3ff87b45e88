namespace Aquarium.MiniGames.Tests;

/// <summary>Finds a game's record in the profile without asking the game.</summary>
internal static class Records
{
    public static MiniGameData RecordOf(this TestGame game, eMiniGameType type) => type switch
    {
        eMiniGameType.FishUp => game.Profile.miniGames.fishUpData,
        eMiniGameType.FlappyFish => game.Profile.miniGames.flappyFishData,
        _ => game.Profile.miniGames.angryFishData,
    };
}
