namespace MiniGames;

/// <summary>The life of a mini-game's scene: the lobby, one paid run, its points and draws, and the ways out.</summary>
public abstract class GameMgrBase<T> : Singleton<T>, IGameMgr where T : GameMgrBase<T>, new()
{
    public const int COST = 1000;

    private const float LEAVE_SECONDS = 2;

    private static readonly RunLocal<bool> s_playFadeOut = new(static () => true);

    private bool m_isLoading;
    private DateTimeOffset m_gameStartTime;


    public abstract MiniGameInfo Info { get; }

    public abstract GachaHandlerBase GachaHandler { get; }

    public abstract LevelHandlerBase Course { get; }

    public CameraHandlerBase CameraHandler { get; init; } = null!;

    public CollectionHandler CollectionHandler { get; } = new();

    public AdvertisementHandler AdvertisementHandler { get; } = new();

    public bool IsPlaying { get; private set; }

    public int Score { get; protected set; }

    public int Point { get; private set; }

    public int Cost => COST;

    public bool Pause
    {
        get => Clock.Scale == 0;
        set => Clock.Scale = value ? 0 : 1;
    }

    /// <summary>Whether what the player does reaches the game.</summary>
    public bool TakesInput => IsPlaying && !Pause;

    private static UserData Profile => DataMgr.Instance.userData;

    public void AddScore(int amount) => Score += amount;

    public void AddPoint(int amount) => Point += amount;

    /// <summary>Counts a diamond, with its chime.</summary>
    public void CollectPoint()
    {
        AddPoint(1);
        MiniGameSounds.Play(MiniGameSounds.GET_POINT);
    }

    public void GameStart(Action<int>? result)
    {
        // On the way out nothing is charged, since the run would be thrown away with the scene.
        if (m_isLoading || !TryPay())
        {
            result.SafeInvoke(MiniGameCode.NOT_STARTED);
            return;
        }

        IsPlaying = true;
        m_gameStartTime = Clock.Device.GetUtcNow();
        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>Ends the run and stores its points at once; the draws and the result follow after the game's wait.</summary>
    public virtual void GameOver()
    {
        IsPlaying = false;
        if (Pause)
        {
            // The run has ended in the very frame in which the player was asked whether to give it up.
            UIMgr.Instance.RemovePopup<UI_MessagePopup>();
            Pause = false;
        }

        MiniGameSounds.Play(MiniGameSounds.GAME_OVER);
        CameraHandler.Shake();

        int playtime = int.CreateSaturating((Clock.Device.GetUtcNow() - m_gameStartTime).TotalMilliseconds);
        int fromRewardPoint = GachaHandler.Record.rewardPoint;
        Profile.miniGames.CheckFreePlay();
        GachaHandler.Record.SetPoint(Point);
        DataMgr.Instance.Save(eUserDataType.MiniGames);

        CallAfter(nameof(ShowResult), Info.ResultDelay, () => ShowResult(playtime, fromRewardPoint));
    }

    public void Restart()
    {
        s_playFadeOut.Value = false;
        World.LoadScene(Info.Type.ScenePath());
    }

    public void LoadMainGame(bool openMiniGameSelectScene)
    {
        if (!m_isLoading)
        {
            m_isLoading = true;
            Pause = false;
            RunSequence(Leave(openMiniGameSelectScene));
        }
    }

    protected override void OnCreated() => Initialize();

    protected override void OnStart() => SoundMgr.Instance.Play(eSoundType.Bgm, MiniGameSounds.BGM);

    // The clock outlives the scene, and the next one could never lift a pause that it knows nothing of.
    protected override void OnDisabled() => Pause = false;

    private static IEnumerable<Wait> Leave(bool openMiniGameSelectScene)
    {
        UIMgr.Instance.FadeIn();
        yield return Wait.Seconds(LEAVE_SECONDS);
        TempCache.OpenMiniGameScene = openMiniGameSelectScene;
        yield return Wait.NextFrame;
        World.LoadScene(AppMgr.SceneNameConst.Init);
    }

    private static void Enter()
    {
        UIMgr.Instance.FadeOut();
        if (Device.Display.IsLandscape)
        {
            Device.Display.IsLandscape = false;
            UIMgr.Instance.UpdateSafeArea();
        }
    }

    private void Initialize()
    {
        TableMgr.Instance.Initialize();
        DataMgr.Instance.Load();
        SoundMgr.Instance.SetVolume(eSoundType.Bgm, Profile.option.soundBGMVolume);
        SoundMgr.Instance.SetVolume(eSoundType.Effect, Profile.option.soundEffectVolume);
        Course.Generate(Info.CourseSize);
        GachaHandler.Initialize();

        if (s_playFadeOut.Value)
        {
            Enter();
        }

        s_playFadeOut.Value = true;
        Info.Screens.Lobby.Open();
    }

    private bool TryPay()
    {
        if (GachaHandler.Record is { CanFreePlay: true } record)
        {
            record.freeCount--;
            DataMgr.Instance.Save(eUserDataType.MiniGames);
            return true;
        }

        if (!Profile.currency.IsEnoughCoin(COST))
        {
            return false;
        }

        Profile.currency.ConsumeCoin(COST);
        DataMgr.Instance.Save(eUserDataType.Currency);
        return true;
    }

    private void ShowResult(int playtime, int fromRewardPoint) => GachaHandler.Gacha(code =>
    {
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentScene);
        Info.Screens.Result.Open(run =>
        {
            (run.score, run.point, run.playtime, run.fromRewardPoint) = (Score, Point, playtime, fromRewardPoint);
            run.gachaIdxList = code == ResultCode.DONE ? GachaHandler.RecentlyGachaIdxList : null;
        });
    });
}
