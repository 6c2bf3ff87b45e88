using Aquarium.Online;

namespace Aquarium.Testing;

/// <summary>Other players on a mini-game's leaderboard.</summary>
public static class Rivals
{
    /// <summary>Signs a guest up with a score on the real service, and with a copy of the running game's profile to visit.</summary>
    public static void AddRival(this TestGame game, string nickname, eMiniGameType type, int score)
    {
        string board = type switch
        {
            eMiniGameType.FishUp => Boards.FISH_UP,
            eMiniGameType.FlappyFish => Boards.FLAPPY_FISH,
            _ => Boards.ANGRY_FISH,
        };
        var columns = DataMgr.Instance.ToJson();
        using var folder = new TempFolder();
        using var rival = game.NewPlayer(nickname, folder.Path);
        OtherPlayers.Ok(() => rival.WriteSave(columns));
        OtherPlayers.Ok(() => rival.SubmitScore(board, BoardValue.Of(score, 0)));
    }
}
