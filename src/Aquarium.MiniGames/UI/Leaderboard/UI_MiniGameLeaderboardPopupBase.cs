namespace MiniGames;

/// <summary>The week's fifty best, the player's own rank, the time to the reset, and what the ranks are worth.</summary>
public abstract partial class UI_MiniGameLeaderboardPopupBase(IGameMgr game) : UIPopup<UI_MiniGameLeaderboardPopupParamBase>
{
    private UINode m_popup = null!;
    private UINode m_rewardPopup = null!;
    private UIButton m_rewardBtn = null!;
    private UIButton m_rewardPopupCloseBtn = null!;
    private ILeaderboardList m_leaderboardContainer = null!;
    private UILabel m_myRankText = null!;
    private UILabel m_myNicknameText = null!;
    private UILabel m_myScoreText = null!;
    private UILabel m_myNoScoreText = null!;
    private UIImage m_myAvatar = null!;
    private LiveText m_timerText = null!;

    public float ScrollPositionFactor => m_leaderboardContainer.ScrollPosition;

    private static BackendManager Backend => BackendManager.Instance;

    protected override void OnSetup(UI_MiniGameLeaderboardPopupParamBase leaderboard)
    {
        ShowRewards(false);
        m_leaderboardContainer.SetData(Backend.LeaderboardDataList, leaderboard.scrollPositionFactor, Visit);

        var own = Backend.MyLeaderboardData.GetSafe(0) ?? new BackendManager.LeaderboardData("?", Backend.MyNickname);
        m_myAvatar.ShowAvatar(Backend.MyInDate);
        m_myRankText.Text = own.rank;
        m_myNicknameText.Text = own.nickname;
        m_myScoreText.Text = Numbers.Plain(own.score);

        // A player whom the board read does not hold has neither a rank nor a score to show, only that none is there yet.
        // Before any read has come back nothing is known of this week, so the row keeps its "?" and claims no score.
        bool isRead = Backend.MyLeaderboardData.Count > 0;
        m_myRankText.Parent!.SetActive(!own.IsNull || !isRead);
        m_myScoreText.SetActive(!own.IsNull);
        m_myNoScoreText.SetActive(own.IsNull && isRead);
        ShowTimer();
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (m_rewardPopup.Active)
        {
            ShowRewards(false);
        }
        else
        {
            base.OnCloseBtnClick(go);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_rewardBtn.SetClickEvent(_ => ShowRewards(true));
        m_rewardPopupCloseBtn.SetClickEvent(OnCloseBtnClick);
    }

    protected override void OnFrame() => ShowTimer();

    private void ShowTimer() => m_timerText.ShowSeconds(Backend.LeaderboardResetTime.TotalSeconds);

    private void ShowRewards(bool isShown)
    {
        m_popup.SetActive(!isShown);
        m_rewardPopup.SetActive(isShown);

        // The prize panel shares the list's dim layer, where the second click on the prize button may land.
        if (isShown)
        {
            SettleDim();
        }
    }

    private void Visit(UISelectedItemData? itemData)
    {
        if (itemData is UI_MiniGameLeaderboardItemDataBase { leaderboardData: var row })
        {
            Visits.ReadTank(row.nickname, row.gamerInDate, OfferVisit);
        }
    }

    private void OfferVisit(FriendFishbowlData host)
    {
        float scrollPosition = ScrollPositionFactor;
        bool isFriend = Backend.GetFriendStatus(host.inDate) == BackendManager.eFriendStatus.Friend;
        UIMgr.Instance.Create<UI_FriendInfoPopup>(new UI_FriendInfoPopupParam
        {
            type = isFriend ? UI_FriendInfoPopup.ePopupType.Friend : UI_FriendInfoPopup.ePopupType.RecommendedFriend,
            friendFishbowlData = host,
            isHideFriendDeleteBtn = true,
            isOpenedFromMiniGame = true,
            confirmBtnClickEventHandler = () =>
            {
                TempCache.MiniGameVisitData = (game.Info.Type, host, scrollPosition);
                game.LoadMainGame(openMiniGameSelectScene: false);
            },
        });
    }
}
