/*
 * Runs the lobby and the counters on top of an IGameMgr, which owns the run, the payment and the
 * way out. OnSetup shows the price, the reward gauge and the best ranks, and the ranks are drawn
 * again when the backend answers. A start press passes the settle and reset checks and goes
 * through RequestStart to OnStartAnswered, which swaps the lobby for the counters. During the run
 * OnFrame copies the score and points from the manager. Another run comes with a fresh load of the
 * scene, not by turning back to the lobby.
 */
namespace MiniGames;

/// <summary>A mini-game's only scene: the lobby before a run, and the score and exit button during it.</summary>
public abstract partial class UI_MiniGameSceneBase(IGameMgr game) : UIScene
{
    private const int TOP_RANKS = 3;
    private const string NOBODY = "-";
    private const float COUNTER_PUNCH = 0.25f;

    private readonly UILabel[] m_topLeaderboardNicknameText = new UILabel[TOP_RANKS];
    private readonly UILabel[] m_topLeaderboardScoreText = new UILabel[TOP_RANKS];

    private UINode m_lobby = null!;
    private UINode m_hud = null!;
    private UINode m_tip = null!;
    private UIImage m_tipPicture = null!;
    private UINode m_leaderboardLoading = null!;
    private UINode m_topRanks = null!;
    private UINode m_noScores = null!;
    private UIButton m_exitBtn = null!;
    private UIButton m_tipsBtn = null!;
    private UIButton m_tipsCloseBtn = null!;
    private UIButton m_startBtn = null!;
    private UIButton m_adBtn = null!;
    private UIButton m_leaderboardShowBtn = null!;
    private UILabel m_scoreText = null!;
    private UILabel m_pointText = null!;
    private UILabel m_startBtnFreeText = null!;
    private UILabel m_startBtnCostText = null!;
    private UI_ProgressItem m_rewardProgressItem = null!;
    /// <summary>
    /// The numbers last written to the counters, which OnFrame compares with the game's.
    /// </summary>
    private int m_shownScore;
    private int m_shownPoint;
    /// <summary>
    /// Restarted whenever the tip opens, so that the dim layer can tell a press that came too soon
    /// after it from one meant to close it.
    /// </summary>
    private readonly TouchSettle m_tipDim = new();

    // The lobby comes with a scene load, whose frame is long: a press made meanwhile, such as the one after the press
    // that closed the last result, reaches it only after that frame and would pass the screen's settle. A run is spent
    // by a press that begins once the lobby has been in sight for the settle time.
    private readonly TouchSettle m_startSettle = new();
    /// <summary>
    /// Set by the first frame and not cleared again; until then start and ad presses are ignored.
    /// </summary>
    private bool m_isInSight;

    private static BackendManager Backend => BackendManager.Instance;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        ShowPrice();
        m_rewardProgressItem.SetData(game.GachaHandler.Record.rewardPoint, game.GachaHandler.Cost);

        // Asking comes first, since that is what drops the rows of another game's board.
        m_leaderboardLoading.SetActive(true);
        // The loading icon is switched on before this call, so that an answer that comes at once
        // can still switch it off.
        Backend.GetLeaderboard(game.Info.Type, OnLeaderboardRead);
        ShowTopRanks();

        // Left behind by the leaderboard popup when the player went to visit a tank: coming back
        // reopens the list where it was scrolled to.
        if (TempCache.MiniGameVisitData is { } visit && !Backend.IsLeaderboardResetting)
        {
            game.Info.Screens.Leaderboard.Open(board => board.scrollPositionFactor = visit.ScrollPosition);
        }

        // Cleared even if the list was not opened, so that a later Refresh does not open it
        // unasked.
        TempCache.MiniGameVisitData = null;
    }

    public void Refresh() => OnSetup(m_param);

    /// <summary>
    /// The same button means three things, tried in this order: ask to give up a run, close the
    /// tip, or leave for the aquarium.
    /// </summary>
    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (game.IsPlaying)
        {
            AskToGiveUp();
        }
        else if (m_tip.Active)
        {
            m_tip.SetActive(false);
        }
        else
        {
            StopSequences();
            game.LoadMainGame(openMiniGameSelectScene: true);
        }
    }

    /// <summary>
    /// An override must pass on an answer: without ResultCode.DONE the lobby stays up.
    /// </summary>
    protected virtual void RequestStart(Action<int> result) => game.GameStart(result);

    /// <summary>
    /// Called once the counters are in sight and the lobby is hidden.
    /// </summary>
    protected virtual void OnRunStarted()
    {
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_tipsBtn.SetClickEvent(OnTipBtnClick);
        m_tipsCloseBtn.SetClickEvent(OnTipCloseBtnClick);
        m_tip.Find(UIPopup.DIM_LAYER)!.Get<UIButton>()!.SetClickEvent(m_tipDim.Closing(OnTipCloseBtnClick), UIButton.eButtonTweenType.None);
        m_startBtn.SetClickEvent(OnStartBtnClick);
        m_adBtn.SetClickEvent(OnAdBtnClick);
        m_leaderboardShowBtn.SetClickEvent(OnLeaderboardShowBtnClick);
    }

    protected override void OnFrame()
    {
        if (!m_isInSight)
        {
            m_isInSight = true;
            m_startSettle.Restart();
        }

        ShowCount(m_scoreText, ref m_shownScore, game.Score);
        ShowCount(m_pointText, ref m_shownPoint, game.Point);
    }

    /// <summary>
    /// An unchanged count returns without touching the label, so the punch plays on a change and
    /// not in every frame. A jump from 5 to 8 within one frame gives a single punch.
    /// </summary>
    private static void ShowCount(UILabel label, ref int shown, int count)
    {
        if (shown != count)
        {
            shown = count;
            label.Text = Numbers.Plain(count);
            label.Punch(COUNTER_PUNCH);
        }
    }

    /// <summary>
    /// A free play shows the free tag and hides both the cost and the ad button. Without one the
    /// cost shows, and the button needs the coins: 999 against a cost of 1000 leave it disabled.
    /// </summary>
    private void ShowPrice()
    {
        var record = game.GachaHandler.Record;
        m_startBtn.IsInteractable = record.CanFreePlay || DataMgr.Instance.userData.currency.IsEnoughCoin(game.Cost);
        m_startBtnFreeText.Text = Localization.Format(Texts.MinigameFreeCount, record.freeCount);
        m_startBtnFreeText.Parent!.SetActive(record.CanFreePlay);
        m_startBtnCostText.Text = Numbers.Plain(game.Cost);
        m_startBtnCostText.Parent!.SetActive(!record.CanFreePlay);
        m_adBtn.Owner.SetActive(!record.CanFreePlay && game.AdvertisementHandler.IsReady(eAdvertisementType.MiniGame_FreeCount));
    }

    private void OnLeaderboardRead()
    {
        m_leaderboardLoading.SetActive(false);
        ShowTopRanks();
    }

    private void ShowTopRanks()
    {
        // A board that has been read and holds nobody says so, instead of three empty places.
        var board = Backend.LeaderboardDataList;
        // TrueForAll is true for an empty list, so the count keeps a board not yet read from being
        // reported as one without scores.
        bool isUnscored = board.Count > 0 && board.TrueForAll(row => row.IsNull);
        m_topRanks.SetActive(!isUnscored);
        m_noScores.SetActive(isUnscored);
        for (int i = 0; i < TOP_RANKS; i++)
        {
            string rank = Numbers.Plain(i + 1);
            // Rows are found by their rank and not by their position, so the list's order does not
            // matter; a missing or unheld rank leaves a dash and no score.
            var row = board.Find(listed => listed.rank == rank && !listed.IsNull);
            m_topLeaderboardNicknameText[i].Text = row?.nickname ?? NOBODY;
            m_topLeaderboardScoreText[i].Text = row is null ? "" : Numbers.Plain(row.score);
        }
    }

    private void OnTipBtnClick(SceneObject? go)
    {
        m_tipPicture.Show(CourseArt.POSTER_FOLDER + game.Info.Type);
        m_tip.SetActive(true);
        m_tipDim.Restart();
    }

    private void OnTipCloseBtnClick(SceneObject? go) => m_tip.SetActive(false);

    /// <summary>
    /// Goes by the moment the press began, not by when the click arrives; without a button to ask,
    /// the present moment is used.
    /// </summary>
    private bool IsStartSettled(SceneObject? go) => m_isInSight && m_startSettle.Takes(go?.Get<UIButton>()?.PressedAt ?? Clock.UnscaledNow);

    private void OnStartBtnClick(SceneObject? go)
    {
        // The settle check comes first, so that a stray press does not bring up the reset message
        // either.
        if (IsStartSettled(go) && !SendHomeIfClosed())
        {
            RequestStart(OnStartAnswered);
        }
    }

    private void OnStartAnswered(int code)
    {
        if (code == ResultCode.DONE)
        {
            m_lobby.SetActive(false);
            m_hud.SetActive(true);
            OnRunStarted();
        }
    }

    private void OnAdBtnClick(SceneObject? go)
    {
        if (IsStartSettled(go) && !SendHomeIfClosed())
        {
            game.AdvertisementHandler.Use(eAdvertisementType.MiniGame_FreeCount, OnAdWatched);
        }
    }

    private void OnAdWatched(int code)
    {
        if (code == ResultCode.DONE)
        {
            // The refill is saved before the lobby is drawn again, and Refresh then switches the
            // price to the free tag.
            game.GachaHandler.Record.ResetFreeCount();
            DataMgr.Instance.Save(eUserDataType.MiniGames);
            Refresh();
        }
    }

    private void OnLeaderboardShowBtnClick(SceneObject? go)
    {
        if (!SendHomeIfClosed())
        {
            game.Info.Screens.Leaderboard.Open();
        }
    }

    /// <summary>While the week's boards are being reset, says so; both ways out of that message lead to the aquarium.</summary>
    private bool SendHomeIfClosed()
    {
        if (!Backend.IsLeaderboardResetting)
        {
            return false;
        }

        // The true that follows tells the caller to drop what it was about to do.
        Tell.Message(Texts.PopupNotification, Texts.MinigameResetDesc, GoHome, GoHome);
        return true;

        void GoHome() => game.LoadMainGame(openMiniGameSelectScene: false);
    }

    /// <summary>
    /// The pause keeps IsPlaying set but stops TakesInput. Giving up goes straight to Restart
    /// without GameOver, so the run's points are not stored; the manager lifts the pause when its
    /// scene is disabled.
    /// </summary>
    private void AskToGiveUp()
    {
        game.Pause = true;
        Tell.Message(Texts.PopupMinigameExit, Texts.PopupMinigameExitDesc, game.Restart, Resume);

        void Resume() => game.Pause = false;
    }
}
