/*
 * Shows a bowl that has already been made current and lets the player act on its host.
 * SwitchToVisitView looks at the current bowl, fills the host plate and swaps the modes, and
 * EndVisit goes back to the list. The host is not stored: it is read from the current bowl each
 * time, and is null in the official tank. Friend actions pass through Confirm, then a backend
 * answer, then a refresh of the friendship controls. Apart from that, changes of the camera target
 * drive the fish caption.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Cameras;
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

// The visit mode: another player's tank or the official one, with a few controls around its edge.
public sealed partial class UI_FriendScene
{
    private const string OFFICIAL_NICKNAME = "QUILLMERE";

    private UINode m_visitMode = null!;
    private UIButton m_visitModeExitBtn = null!;
    private UIImage m_visitIconTex = null!;
    private UILabel m_visitFishbowlNameText = null!;
    private UILabel m_visitNicknameText = null!;
    private UIButton m_visitFriendRequestBtn = null!;
    private UINode m_visitFriendRequestWaitingTag = null!;
    private UIButton m_visitFriendBtn = null!;
    private UINode m_visitOfficialTag = null!;
    private UIButton m_writeBtn = null!;
    private UINode m_visitFishInfo = null!;
    private UINode m_visitSpecialTag = null!;
    private UINode m_visitMaxTag = null!;
    private UILabel m_visitNameText = null!;
    private UINode m_visitGrowthLine = null!;
    private UILabel m_visitGrowthDayText = null!;
    private UILabel m_visitSizeText = null!;
    private UIButton m_cameraDefaultViewBtn = null!;

    private static CameraHandler Cameras => GameMgr.Instance.CameraHandler;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    /// <summary>The player whose tank is shown, if it is another player's.</summary>
    private static FriendFishbowlData? Host => (Bowls.Current?.fishbowl as FriendFishbowl)?.FriendFishbowlData;

    public override void OnPush()
    {
        // The event is static, so without the removal in OnPop it would keep the scene alive and
        // go on calling it.
        CameraHandler.onCameraTargetChangedEventHandler += OnCameraTargetChanged;
        // The event reports changes alone. This call covers a target that was set before the scene
        // subscribed.
        OnCameraTargetChanged();
    }

    public override void OnPop() => CameraHandler.onCameraTargetChangedEventHandler -= OnCameraTargetChanged;

    /// <summary>Call it once a friend's tank or the official one is the bowl that is shown.</summary>
    public void SwitchToVisitView()
    {
        // When the current bowl is neither a friend's nor the official one, nothing changes and
        // the list stays up.
        if (Host is { } host)
        {
            // A host without tank data gets an empty tank name, and the visit still begins.
            BeginVisit(host.tankData?.fishbowlName ?? "", host.nickname, isOfficial: false);
            m_visitIconTex.ShowAvatar(host.inDate);
            RefreshVisitViewFriendStatus(host.inDate);
        }
        else if (Bowls.Current?.fishbowl is OfficialFishbowl)
        {
            BeginVisit(Localization.Get(Texts.NameOfficialFishbowl), OFFICIAL_NICKNAME, isOfficial: true);
            m_visitIconTex.Sprite = Icons.Find(Icons.CROWN);
            ShowFriendship(null);
        }
    }

    /// <summary>
    /// Asks for the status afresh, so call it after each action that may have changed the
    /// friendship.
    /// </summary>
    public void RefreshVisitViewFriendStatus(string userInDate) => ShowFriendship(Backend.GetFriendStatus(userInDate));

    private static void OnDefaultViewBtnClick(SceneObject? go)
    {
        // Target, distance and range are all set before Reposition, which moves the camera by
        // them. Photo mode lets the player wander, and this leads back to the bowl's default
        // target.
        Cameras.SetTarget(Bowls.Current?.fishbowl.DefaultTraget, keepDistance: false);
        Cameras.OrbitCamera.SetTargetDistance(Tank.CameraStartDistance, forceDistance: false);
        Cameras.OrbitCamera.SetDistanceRange(Tank.CameraDistanceRange);
        Cameras.Reposition(instance: false);
    }

    private static void OnWriteBtnClick(SceneObject? go)
    {
        // The official tank has no host, and so no guest book to write in.
        if (Host is not { } host)
        {
            return;
        }

        // Comes first because the two checks below go by the written history. The day's total is
        // tested before the single player, so someone who has met both limits is told about the
        // total.
        Backend.LoadGuestBookWrittenHistory();
        if (Backend.IsTodayGuestBookWrittenLimitExceeded)
        {
            Tell.Toast(Texts.GuestbookErrorNoRemainTimes);
        }
        else if (Backend.IsTodayGuestBookWrittenForPlayer(host.inDate))
        {
            Tell.Toast(Texts.GuestbookErrorAlreadyUsed);
        }
        else
        {
            UI.Create<UI_GuestBookInputPopup>(new UI_GuestBookInputPopupParam { nickname = host.nickname, inDate = host.inDate });
        }
    }

    /// <summary>Asks a question about the host, and acts when it is answered with OK.</summary>
    private static void Confirm(string questionKey, Action<FriendFishbowlData> act)
    {
        // The host is fixed when the question is asked. The answer therefore acts on the player
        // named in the message, even if another bowl has become current by then. Without a host no
        // question appears.
        if (Host is { } host)
        {
            UI.Create<UI_MessagePopup>(new UI_MessagePopupParam
            {
                title = Localization.Get(Texts.AlertTitle),
                message = Localization.Format(questionKey, host.nickname),
                okBtnEventHandler = () => act(host),
            });
        }
    }

    private void BindVisitButtons()
    {
        // Shares its handler with the list's exit button. OnCloseBtnClick tells the two apart by
        // the active mode.
        m_visitModeExitBtn.SetClickEvent(OnCloseBtnClick);
        m_visitFriendRequestBtn.SetClickEvent(OnFriendRequestBtnClick);
        m_visitFriendBtn.SetClickEvent(OnFriendBtnClick);
        m_writeBtn.SetClickEvent(OnWriteBtnClick);
        m_cameraDefaultViewBtn.SetClickEvent(OnDefaultViewBtnClick);
    }

    private void BeginVisit(string tankName, string nickname, bool isOfficial)
    {
        m_visitMode.SetActive(true);
        m_listMode.SetActive(false);
        m_visitFishbowlNameText.Text = tankName;
        m_visitNicknameText.Text = nickname;
        // OnCameraTargetChanged reads this tag as the sign of an official visit. It is set ahead
        // of the camera mode, so that a target change set off from there would find the right
        // value.
        m_visitOfficialTag.SetActive(isOfficial);
        m_writeBtn.Owner.SetActive(!isOfficial);
        Cameras.SetCameraMode(eCameraModeType.Photo);
    }

    /// <summary>
    /// Undoes BeginVisit and brings back the latest bowl in place of the visited one. The names and
    /// the official tag keep their last values, which the next BeginVisit overwrites.
    /// </summary>
    private void EndVisit()
    {
        m_visitMode.SetActive(false);
        m_listMode.SetActive(true);
        Bowls.ShowLatestBowl();
        Cameras.SetCameraMode(eCameraModeType.Default);
        UI.Transition();
    }

    /// <summary>
    /// Null matches none of the three states, so it hides all three controls. The official tank
    /// uses this.
    /// </summary>
    private void ShowFriendship(BackendManager.eFriendStatus? status)
    {
        m_visitFriendRequestBtn.Owner.SetActive(status == BackendManager.eFriendStatus.NotFriend);
        m_visitFriendRequestWaitingTag.SetActive(status == BackendManager.eFriendStatus.Pending);
        m_visitFriendBtn.Owner.SetActive(status == BackendManager.eFriendStatus.Friend);
    }

    private void OnOfficialFishbowlBtnClick(SceneObject? go) => Bowls.CreateFishbowlOfficial(code =>
    {
        // The switch has to wait for DONE, since SwitchToVisitView reads the current bowl. With
        // any other code the list stays as it is.
        if (code == ResultCode.DONE)
        {
            UI.Transition();
            SwitchToVisitView();
        }
    });

    private void OnFriendRequestBtnClick(SceneObject? go) => Confirm(Texts.PopupSendFriendRequest, host =>
        Backend.RequestFriend(host.inDate, host.nickname, (isSent, status) =>
        {
            // The question is closed whether or not the request went out. On success the sent
            // count and the controls are both refreshed, since one request changes both.
            UI.RemovePopup<UI_MessagePopup>();
            if (isSent)
            {
                Tell.Toast(Texts.PopupFriendRequestSended);
                RefreshRequestBtnCount();
                RefreshVisitViewFriendStatus(host.inDate);
            }
            else if (status == BackendManager.FRIEND_LIMIT)
            {
                Tell.Toast(Texts.PopupMaxFriend);
            }
        }));

    private void OnFriendBtnClick(SceneObject? go) => Confirm(Texts.PopupFriendDeleteDesc, host =>
        Backend.BreakFriend(host.inDate, (isRemoved, _) =>
        {
            UI.RemovePopup<UI_MessagePopup>();
            if (isRemoved)
            {
                // The list is out of sight during a visit, but must already lack this friend when
                // EndVisit shows it again.
                RefreshFriendList();
                RefreshVisitViewFriendStatus(host.inDate);
            }
        }));

    private void OnCameraTargetChanged()
    {
        // Null when there is no target or when the target is not a fish, and the caption is hidden
        // then.
        var fish = Cameras.GetTarget()?.Get<Fish>();
        if (fish?.FishTableRowData is not { } row)
        {
            m_visitFishInfo.SetActive(false);
        }
        else if (m_visitOfficialTag.Active || !row.IsSpecial)
        {
            // Ordinary fish carry the name of their table row. In the official tank special fish
            // do too, as there is no host whose records could name them.
            ShowCaption(Localization.Get(row.TextcodeName), null);
        }
        else if (Host?.fishData is { } owned && owned.GetFishData(row.Index, fish.UniqueID) != null)
        {
            // GetFishData has just found this fish under the same index and id, which is what the
            // null-forgiving mark rests on.
            var special = UntrustedTank.SafeSpecialFish(owned, row, fish.UniqueID)!;
            ShowCaption(special.FishName, special);
        }
        else
        {
            // A special fish without a record of the host's. This also covers a bowl that has no
            // host, where Host is null.
            m_visitFishInfo.SetActive(false);
        }
    }

    /// <summary>
    /// A null special means a plain caption: the name shows, while both tags and the growth line
    /// are hidden and the growth texts emptied. Otherwise the growth line shows, and the MAX tag
    /// joins it once growth is complete.
    /// </summary>
    private void ShowCaption(string name, SpecialFishData? special)
    {
        m_visitFishInfo.SetActive(true);
        m_visitNameText.Text = name;
        m_visitSpecialTag.SetActive(special != null);
        m_visitMaxTag.SetActive(special is { IsGrowthComplete: true });
        m_visitGrowthLine.SetActive(special != null);
        m_visitGrowthDayText.Text = special == null ? "" : Localization.Format(Texts.NameGrowthDateDetails, special.GrowthDay);
        m_visitSizeText.Text = special == null
            ? ""
            : Localization.Format(Texts.NameSizeDetails, Numbers.Fine(special.CurrentSize));
    }
}
