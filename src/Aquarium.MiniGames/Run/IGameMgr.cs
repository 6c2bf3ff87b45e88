namespace MiniGames;

/// <summary>A mini-game's run manager, as the screens that all three games share see it.</summary>
public interface IGameMgr
{
    MiniGameInfo Info { get; }

    GachaHandlerBase GachaHandler { get; }

    AdvertisementHandler AdvertisementHandler { get; }

    bool IsPlaying { get; }

    int Score { get; }

    /// <summary>The diamonds collected in this run.</summary>
    int Point { get; }

    bool Pause { get; set; }

    /// <summary>The coins that a run costs once the free plays are used up.</summary>
    int Cost { get; }

    /// <summary>Pays for a run and starts it, or answers <see cref="MiniGameCode.NOT_STARTED"/>.</summary>
    void GameStart(Action<int>? result);

    /// <summary>Loads the game's scene afresh, for another run.</summary>
    void Restart();

    /// <summary>Fades out and returns to the aquarium.</summary>
    void LoadMainGame(bool openMiniGameSelectScene);
}
