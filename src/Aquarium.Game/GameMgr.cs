using Aquarium.Game.App;
using Aquarium.Game.Backend;
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Handler;
using Aquarium.Game.Notification;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;
using Aquarium.Game.UI;

namespace Aquarium.Game;

/// <summary>Holds every rule handler of the aquarium, starts the game after sign-in, and saves it when the player leaves.</summary>
public sealed partial class GameMgr : Singleton<GameMgr>
{
    private const float FADE_OUT_DELAY = 1;
    private const float MINI_GAME_FADE_SECONDS = 2;

    private bool m_isLoading;
    private bool m_isAway;

    // The game scene sets them all. In a mini-game's scene there are none.
    public CameraHandler CameraHandler { get; init; } = null!;

    public ClickerHandler ClickerHandler { get; init; } = null!;

    public FishHandler FishHandler { get; init; } = null!;

    public FishbowlHandler FishbowlHandler { get; init; } = null!;

    public PhotoHandler PhotoHandler { get; init; } = null!;

    public CollectionHandler CollectionHandler { get; init; } = null!;

    public CloudHandler CloudHandler { get; init; } = null!;

    public DecoHandler DecoHandler { get; init; } = null!;

    public BuffHandler BuffHandler { get; init; } = null!;

    public AdvertisementHandler AdvertisementHandler { get; init; } = null!;

    public MiniQuestHandler MiniQuestHandler { get; init; } = null!;

    public LuckyBoxHandler LuckyBoxHandler { get; init; } = null!;

    public CoinFeverHandler CoinFeverHandler { get; init; } = null!;

    public HatcheryHandler HatcheryHandler { get; init; } = null!;

    public bool Initialized { get; private set; }

    /// <summary>Freezes the aquarium, as the photo mode does.</summary>
    public bool Pause
    {
        get => Clock.Scale == 0;
        set => Clock.Scale = value ? 0 : 1;
    }

    private static UserData Profile => DataMgr.Instance.userData;

    /// <summary>The start-up after sign-in.</summary>
    public void Initialize()
    {
        RestoreOrientation();
        UIMgr.Instance.Fade();
        TableMgr.Instance.Initialize();
        // Watches the save from the first reading on: it tells of damaged sections, and starts again after a failed step.
        DataMgr.Instance.Owner.SafeGetComponent<SaveAlerts>();
        DataMgr.Instance.Load();
        InitializeHandlers();
        InitializeSetting();
        MobileAdsController.Instance.Initialize();
        IsSocialNetworkEnabled = true;
        LocalNotificationMgr.Instance.Initialize();
        Initialized = true;
        Login();

        if (TempCache.MiniGameVisitData is { } visit)
        {
            BackendManager.Instance.GetFriendListAll((isOk, _) => OpenVisit(isOk, visit.Tank));
        }
        else
        {
            OpenHome();
        }

        RunSequence(PlayerAvatar.PhotographOwnWhenIdle());
        RunSequence(ScreensAhead.PaintWhenIdle());
    }

    public void InitializeHandlers()
    {
        CameraHandler.Initialize();
        FishHandler.Initialize();
        FishbowlHandler.Initialize();
        ClickerHandler.Initialize();
        PhotoHandler.Initialize();
        CollectionHandler.Initialize();
        CloudHandler.Initialize();
        DecoHandler.Initialize();
        BuffHandler.Initialize();
        AdvertisementHandler.Initialize();
        MiniQuestHandler.Initialize();
        LuckyBoxHandler.Initialize();
        CoinFeverHandler.Initialize();
        HatcheryHandler.Initialize();
    }

    /// <summary>Stamps the sign-in, and catches up on the time spent away.</summary>
    public void Login()
    {
        if (Initialized)
        {
            Profile.login.Login();
        }
    }

    /// <summary>Saves what changes between saves (countdowns and tap coins), and stamps the sign-out.</summary>
    public void Logout()
    {
        if (Initialized)
        {
            DataMgr.Instance.Save(eUserDataType.Currency);
            Profile.login.Logout();
        }
    }

    /// <summary>Fades out and leaves for a mini-game's scene.</summary>
    public void LoadMiniGame(string path)
    {
        if (!m_isLoading)
        {
            m_isLoading = true;
            RunSequence(LeaveFor(path));
        }
    }

    /// <summary>Called after each level that the player gains.</summary>
    public void OnLevelUp()
    {
        if (FishbowlHandler.IsAlive())
        {
            FishbowlHandler.CheckUnlockFishbowl(AnnounceBowl);
            ClickerHandler.RefreshTapPerCoin();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        m_isAway = paused;
        if (paused)
        {
            Logout();
        }
        else
        {
            Login();
        }
    }

    protected override void OnAppQuit()
    {
        // A paused game has signed out already, and a later stamp would lose the time that it lay paused.
        if (!m_isAway)
        {
            Logout();
        }
    }

    private static void AnnounceBowl(FishbowlTableRowData bowl)
    {
        UIMgr.Instance.GetScene<UI_MainScene>()?.Refresh();
        UIMgr.Instance.CreatePopupWithQueue<UI_MessagePopup>(new UI_MessagePopupParam
        {
            title = Localization.Get(Texts.PopupNewFishbowlUnlocked),
            message = Localization.Format(Texts.PopupNewFishbowlUnlockedDesc, Localization.Get(bowl.TextcodeName)),
        });
    }

    private void OpenHome()
    {
        FishbowlHandler.ShowLatestBowl();
        UIMgr.Instance.FadeOut(FADE_OUT_DELAY);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam { openMiniGameScene = TempCache.OpenMiniGameScene });
        SoundMgr.Instance.Play(eSoundType.Bgm, SoundKeys.MAIN_BGM);
        TutorialManager.Instance.Initialize();
        TutorialManager.Instance.Play(eTutorialType.GameStart);
    }

    private void OpenVisit(bool hasFriendList, FriendFishbowlData tank)
    {
        if (!hasFriendList)
        {
            TempCache.MiniGameVisitData = null;
            OpenHome();
            return;
        }

        UIMgr.Instance.FadeOut(FADE_OUT_DELAY);
        var scene = UIMgr.Instance.Create<UI_FriendScene>(new UI_FriendSceneParam());
        FishbowlHandler.CreateFishbowlFriend(tank, _ => scene?.SwitchToVisitView());
    }

    private IEnumerable<Wait> LeaveFor(string path)
    {
        UIMgr.Instance.FadeIn();
        yield return Wait.Seconds(MINI_GAME_FADE_SECONDS);
        Logout();
        yield return Wait.NextFrame;
        TempCache.IsLandscapeMode = Device.Display.IsLandscape;
        World.LoadScene(path);
    }
}
