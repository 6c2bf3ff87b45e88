/*
 * Shows who sent the request and passes the choice on to BackendManager or Visits. OnSetup stores
 * the player and picks one of two views, with or without tank data; Bind ties each button to an
 * action that receives that player. The callbacks of Accept and Reject close the popups whatever
 * the result, and update the friend scene, if it exists, only when the request went through.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.UI;

/// <summary>A received friend request: accept it, reject it, or look at the player's tank first.</summary>
[UIPrefabPath("UI/Popup/UI_FriendAcceptPopup")]
public sealed partial class UI_FriendAcceptPopup : UIPopup<UI_FriendAcceptPopupParam>
{
    private UIImage m_iconTex = null!;
    private UINode m_hasDataView = null!;
    private UINode m_noDataView = null!;
    private UILabel m_fishbowlNameText = null!;
    private UILabel m_nicknameText = null!;
    private UILabel m_messageText = null!;
    private UIButton m_enterBtn = null!;
    private UIButton m_rejectBtn = null!;
    private UIButton m_acceptBtn = null!;
    private FriendFishbowlData? m_friendFishbowlData;

    private static UIMgr UI => UIMgr.Instance;

    protected override void OnSetup(UI_FriendAcceptPopupParam request)
    {
        if (request.friendFishbowlData is not { } player)
        {
            return;
        }

        m_friendFishbowlData = player;
        m_iconTex.ShowAvatar(player.inDate);
        m_nicknameText.Text = player.nickname;
        // Exactly one of the two views is shown. The enter button lies in the first, so without
        // tank data there is no visit from here.
        m_hasDataView.SetActive(player.tankData != null);
        m_noDataView.SetActive(player.tankData == null);
        m_fishbowlNameText.Text = player.tankData?.fishbowlName ?? "";
        m_messageText.Text = Localization.Format(Texts.StatusNoFishbowlData, player.nickname);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Bind(m_enterBtn, player => Visits.Enter(player, ClosePopups));
        Bind(m_rejectBtn, Reject);
        Bind(m_acceptBtn, Accept);
    }

    // The answers are static, so that the friend scene hears of them even when this popup was closed before they came.
    private static void Accept(FriendFishbowlData player) =>
        BackendManager.Instance.AcceptFriend(player.inDate, player.nickname, (isAccepted, status) =>
        {
            // Closed before the result is looked at, so a failed accept closes them too; of the
            // failures, only the friend limit gets a message here.
            ClosePopups();
            if (isAccepted)
            {
                Tell.Toast(Texts.PopupFriendConfirmed, player.nickname);
                // Accepting changes both the friend list and the number of requests; rejecting
                // changes only the latter, so Reject refreshes just the count.
                UI.GetScene<UI_FriendScene>()?.RefreshFriendList();
                UI.GetScene<UI_FriendScene>()?.RefreshRequestBtnCount();
            }
            else if (status == BackendManager.FRIEND_LIMIT)
            {
                Tell.Toast(Texts.PopupMaxFriend);
            }
        });

    private static void Reject(FriendFishbowlData player) => BackendManager.Instance.RejectFriend(player.inDate, (isRejected, _) =>
    {
        ClosePopups();
        if (isRejected)
        {
            Tell.Toast(Texts.PopupFriendRejected, player.nickname);
            UI.GetScene<UI_FriendScene>()?.RefreshRequestBtnCount();
        }
    });

    private static void ClosePopups()
    {
        UI.RemovePopup<UI_FriendAcceptPopup>();
        UI.RemovePopup<UI_FriendRequestWaitingPopup>();
    }

    /// <summary>
    /// The field is read at the click and not when the button is bound, so the action gets the
    /// player OnSetup stored last, and nothing happens while there is none.
    /// </summary>
    private void Bind(UIButton button, Action<FriendFishbowlData> act) => button.SetClickEvent(_ =>
    {
        if (m_friendFishbowlData is { } player)
        {
            act(player);
        }
    });
}
