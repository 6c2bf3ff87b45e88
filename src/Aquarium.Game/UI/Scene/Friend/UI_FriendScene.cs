/*
 * Runs the list mode and decides what closing means in either mode. OnInitialize binds the buttons
 * that the layout has created, OnSetup fills in the avatar, friends and counts, and OnFrame keeps
 * the coins and the guest book dot current. Most buttons open a popup, some of them after a
 * backend answer that comes back to a method here. The visit mode shares the fields, the Backend
 * and UI shortcuts and the refresh methods.
 */
using Aquarium.Game.App;
using Aquarium.Game.Backend;
using Aquarium.Game.Data;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>The social hub: friends, requests, search and the guest book. A sister file holds its visit mode.</summary>
[UIPrefabPath("UI/Scene/UI_FriendScene")]
public sealed partial class UI_FriendScene : UIScene<UI_FriendSceneParam>
{
    /// <summary>
    /// Slot 0 is the whole card and slot 1 the round button on it. Door fills both while the layout
    /// is built, and BindCard relies on this order.
    /// </summary>
    private readonly UIButton[] m_myInfoBtn = new UIButton[2];
    private readonly UIButton[] m_officialFishbowlBtn = new UIButton[2];
    private UINode m_listMode = null!;
    private UIButton m_exitBtn = null!;
    private UIImage m_goldItemPoint = null!;
    private LiveText m_goldText = null!;
    private UIImage m_myIconTex = null!;
    private TextField m_searchInputField = null!;
    private UIButton m_searchBtn = null!;
    private UILabel m_friendCountText = null!;
    private UIButton m_guestBookBtn = null!;
    private UINode m_guestBookBtnRedDot = null!;
    private UI_FriendListContainer m_friendListContainer = null!;
    private UIButton m_sentRequestBtn = null!;
    private UINode m_sentRequestBtnCountBgImg = null!;
    private UILabel m_sentRequestBtnCountText = null!;
    private UIButton m_receivedRequestBtn = null!;
    private UINode m_receivedRequestBtnCountBgImg = null!;
    private UILabel m_receivedRequestBtnCountText = null!;

    /// <summary>Where the guest book's coins fly to.</summary>
    public SceneObject GoldItemPoint => m_goldItemPoint;

    private static BackendManager Backend => BackendManager.Instance;

    private static UIMgr UI => UIMgr.Instance;

    protected override void OnSetup(UI_FriendSceneParam param)
    {
        m_myIconTex.ShowAvatar(Backend.MyInDate);
        RefreshFriendList();
        RefreshRequestBtnCount();
        // Fills the live marks at once, so that they need not wait for the first OnFrame.
        RefreshLiveMarks();
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // Tested before the visit mode, so a player who came from a mini game returns to it from
        // either mode instead of landing in the friend list.
        if (TempCache.MiniGameVisitData is { } visit)
        {
            GameMgr.Instance.LoadMiniGame(visit.Type.ScenePath());
        }
        else if (m_visitMode.Active)
        {
            // Leaves the visit but keeps the scene open, so a second close is needed to reach the
            // main scene.
            EndVisit();
        }
        else
        {
            base.OnCloseBtnClick(go);
            UI.Create<UI_MainScene>(new UI_MainSceneParam());
        }
    }

    /// <summary>
    /// Updates rows and count from the same backend list. Call it whenever that list may have
    /// changed, as after a friend is removed.
    /// </summary>
    public void RefreshFriendList()
    {
        m_friendListContainer.SetData(Backend.FriendDataList.Select(friend => new UI_FriendListItemData { friendData = friend }));
        m_friendCountText.Text = $"{Backend.FriendDataList.Count} / {Limits.FRIENDS}";
    }

    /// <summary>
    /// Reads both lists again. Call it after a request has been sent, or the badges keep the old
    /// counts.
    /// </summary>
    public void RefreshRequestBtnCount()
    {
        ShowCount(m_sentRequestBtnCountBgImg, m_sentRequestBtnCountText, Backend.FriendSentRequestList.Count);
        ShowCount(m_receivedRequestBtnCountBgImg, m_receivedRequestBtnCountText, Backend.FriendReceivedRequestList.Count);
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_searchBtn.SetClickEvent(OnSearchBtnClick);
        // The submitted text is ignored, because OnSearchBtnClick reads the field itself. Enter
        // and the button thus pass the same checks.
        m_searchInputField.Submitted += _ => OnSearchBtnClick(null);
        BindCard(m_myInfoBtn, OnMyInfoBtnClick);
        BindCard(m_officialFishbowlBtn, OnOfficialFishbowlBtnClick);
        m_guestBookBtn.SetClickEvent(OnGuestBookBtnClick);
        m_sentRequestBtn.SetClickEvent(OnSentRequestBtnClick);
        m_receivedRequestBtn.SetClickEvent(OnReceivedRequestBtnClick);
        BindVisitButtons();
    }

    /// <summary>
    /// Polled each frame, so a new message or a changed coin count appears without anyone having to
    /// notify the scene.
    /// </summary>
    protected override void OnFrame() => RefreshLiveMarks();

    /// <summary>A card answers as a whole, without moving, and so does the button on it.</summary>
    private static void BindCard(UIButton[] buttons, OnButtonClickEventHandler handler)
    {
        buttons[0].SetClickEvent(handler, UIButton.eButtonTweenType.None);
        buttons[1].SetClickEvent(handler);
    }

    /// <summary>
    /// A count of 0 hides the badge and empties its text, while 1 or more shows both.
    /// </summary>
    private static void ShowCount(UINode badge, UILabel text, int count)
    {
        badge.SetActive(count > 0);
        text.Text = count > 0 ? Numbers.Plain(count) : "";
    }

    private static void OnSentRequestBtnClick(SceneObject? go) => UI.Create<UI_FriendRequestWaitingPopup>(
        new UI_FriendRequestWaitingPopupParam { type = UI_FriendRequestWaitingPopup.ePopupType.SentRequest });

    private static void OnReceivedRequestBtnClick(SceneObject? go) => UI.Create<UI_FriendRequestWaitingPopup>(
        new UI_FriendRequestWaitingPopupParam { type = UI_FriendRequestWaitingPopup.ePopupType.ReceivedRequest });

    private void RefreshLiveMarks()
    {
        m_guestBookBtnRedDot.SetActive(Backend.HasNewMessage);
        m_goldText.Show(DataMgr.Instance.userData.currency.coin);
    }

    private void OnSearchBtnClick(SceneObject? go)
    {
        string nickname = m_searchInputField.Text;
        // Blank input and the player's own nickname are dropped without a search. The comparison
        // is exact, including letter case and spaces.
        if (!string.IsNullOrWhiteSpace(nickname) && nickname != Backend.MyNickname)
        {
            Backend.SearchUser(nickname, OnSearched);
        }
    }

    /// <summary>
    /// The recommended players are requested first, and the popup opens when the answer comes.
    /// </summary>
    private void OnMyInfoBtnClick(SceneObject? go) => Backend.GetRecommendedFriendData(checkCaching: true, OpenMyInfo);

    private void OnGuestBookBtnClick(SceneObject? go) => Backend.GetReceivedMessageList(isBackgroundMode: false, OpenGuestBook);

    // The three answers are methods of the scene, so that they are dropped when the player has left it meanwhile.
    private void OnSearched(bool isFound, BackendManager.SearchUserData? player)
    {
        // A missing player decides here, not isFound, since the card below cannot be built without
        // one.
        if (player == null)
        {
            Tell.Toast(Texts.PopupSearchError);
            return;
        }

        // The search answer already carries the tank and fish data, so TankOf wraps them and no
        // second request is made. The card is of the kind used for recommended players, as the one
        // found need not be a friend.
        UI.Create<UI_FriendInfoPopup>(new UI_FriendInfoPopupParam
        {
            type = UI_FriendInfoPopup.ePopupType.RecommendedFriend,
            friendFishbowlData = Visits.TankOf(player),
        });
    }

    /// <summary>
    /// Opens whatever the answer was. The two parameters are there to fit the callback.
    /// </summary>
    private void OpenMyInfo(bool isOk, string status) => UI.Create<UI_FriendMyInfoPopup>(new UI_FriendMyInfoPopupParam());

    private void OpenGuestBook(bool isOk, string status) => UI.Create<UI_GuestBookListPopup>(new UI_GuestBookListPopupParam());
}
