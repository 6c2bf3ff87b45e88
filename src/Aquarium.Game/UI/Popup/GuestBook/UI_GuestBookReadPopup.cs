/*
 * Shows one entry in full and hands out its reward. Setup fills the nodes, and ShowButtons offers
 * either the reward button or the plain confirm button. Taking the reward either reads the entry
 * at once, flies coins and closes, or opens the bonus popup, which then does the reading. The
 * visit button looks the writer up at the backend and opens the friend popup.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>One guest-book entry, with its reward while it is unread and a way to its writer's tank.</summary>
[UIPrefabPath("UI/Popup/UI_GuestBookReadPopup")]
public sealed partial class UI_GuestBookReadPopup : UIPopup<UI_GuestBookReadPopupParam>
{
    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private UIButton m_enterBtn = null!;
    private UILabel m_contentText = null!;
    private UILabel m_dateText = null!;
    private UIButton m_clipboardBtn = null!;
    private UIButton m_confirmBtn = null!;
    private UIButton m_rewardBtn = null!;
    private UILabel m_rewardBtnAmountText = null!;
    /// <summary>
    /// Id of the entry. It names the entry to read, and the time of writing is parsed from it.
    /// </summary>
    private string m_messageInDate = "";
    private string m_senderUserInDate = "";

    /// <summary>Whether the entry offers an advertisement's bonus. About half do: those written at an even second.</summary>
    private bool m_flag;

    protected override void OnSetup(UI_GuestBookReadPopupParam entry)
    {
        m_messageInDate = entry.messageInDate;
        m_senderUserInDate = entry.senderUserInDate;
        // A second of 44 gives true and 45 gives false. If the id holds no readable time, null % 2
        // stays null, which does not equal 0, so no bonus is offered.
        m_flag = GuestBook.TimeOf(entry.messageInDate)?.Second % 2 == 0;
        m_iconTex.ShowAvatar(entry.senderUserInDate);
        m_nicknameText.Text = entry.senderUserNickname;
        m_contentText.Text = entry.contents;
        m_dateText.Text = GuestBook.DateText(entry.messageInDate, "yyyy/MM/dd  HH:mm");
        m_rewardBtnAmountText.Text = Numbers.Plain(BackendManager.MESSAGE_REWARD_AMOUNT);
        ShowButtons(entry.isRead);
    }

    /// <summary>Once the entry is read the reward button goes, and with it the way to a second bonus.</summary>
    public void ShowButtons(bool isRead)
    {
        m_confirmBtn.Owner.SetActive(isRead);
        m_rewardBtn.Owner.SetActive(!isRead);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_enterBtn.SetClickEvent(OnEnterBtnClick);
        m_clipboardBtn.SetClickEvent(OnClipboardBtnClick);
        m_confirmBtn.SetClickEvent(OnCloseBtnClick);
        m_rewardBtn.SetClickEvent(OnRewardBtnClick);
    }

    private void OnEnterBtnClick(SceneObject? go) => BackendManager.Instance.SearchUserByInDate(m_senderUserInDate, (_, writer) =>
    {
        // The search answers through this callback; without a writer there is no tank to show, so
        // a toast takes the place of the friend popup.
        if (writer == null)
        {
            Tell.Toast(Texts.GuestbookErrorNoUserInformation);
            return;
        }

        // Any status other than Friend opens the popup in its form for a recommended friend.
        bool isFriend = BackendManager.Instance.GetFriendStatus(m_senderUserInDate) == BackendManager.eFriendStatus.Friend;
        UIMgr.Instance.Create<UI_FriendInfoPopup>(new UI_FriendInfoPopupParam
        {
            type = isFriend ? UI_FriendInfoPopup.ePopupType.Friend : UI_FriendInfoPopup.ePopupType.RecommendedFriend,
            friendFishbowlData = Visits.TankOf(writer),
            isHideFriendDeleteBtn = true,
        });
    });

    private void OnClipboardBtnClick(SceneObject? go) => Device.Native.ClipboardText = m_contentText.Text;

    private void OnRewardBtnClick(SceneObject? go)
    {
        // The bonus needs both an entry that offers it and an advertisement that is ready. The
        // entry is still unread when the bonus popup opens, so its own reward is left for that
        // popup to collect.
        if (m_flag && GameMgr.Instance.AdvertisementHandler.IsReady(eAdvertisementType.GuestBook_Reward))
        {
            UIMgr.Instance.Create<UI_GuestBookRewardPopup>(new UI_GuestBookRewardPopupParam { messageInDate = m_messageInDate });
        }
        else
        {
            // GuestBook.Read has already hidden the reward button through ShowButtons when the
            // coins start, so the button serves just as their starting position. The popup closes
            // after the flight because the animation is given the popup's own node.
            GuestBook.Read(m_messageInDate, () => GuestBook.FlyCoins(this, m_rewardBtn, () => OnCloseBtnClick(null)));
        }
    }
}
