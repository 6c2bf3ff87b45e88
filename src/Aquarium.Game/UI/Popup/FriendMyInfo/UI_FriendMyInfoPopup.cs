/*
 * Shows the player's own card and opens the popup that renames the player or the tank. OnSetup
 * draws the avatar, then calls Refresh for the names and RefreshRecommendedFriendList for the
 * other players. UI_FriendMyInfoNamePopup calls Refresh again when the answer to a rename arrives.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The player's own nickname and tank name, and a few players to get to know.</summary>
[UIPrefabPath("UI/Popup/UI_FriendMyInfoPopup")]
public sealed partial class UI_FriendMyInfoPopup : UIPopup<UI_FriendMyInfoPopupParam>
{
    private UIImage m_iconTex = null!;
    private UILabel m_fishbowlNameText = null!;
    private UILabel m_nicknameText = null!;
    private UIButton m_fishbowlNameUpdateBtn = null!;
    private UIButton m_nicknameUpdateBtn = null!;
    private UIButton m_nicknameClipboardBtn = null!;
    private UIButton m_friendRecommendedRefreshBtn = null!;
    private UI_FriendRecommendedListContainer m_friendRecommendedListContainer = null!;

    private static BackendManager Backend => BackendManager.Instance;

    protected override void OnSetup(UI_FriendMyInfoPopupParam param)
    {
        m_iconTex.ShowAvatar(Backend.MyInDate);
        Refresh();
        RefreshRecommendedFriendList();
    }

    /// <summary>
    /// Reads the same two sources as the rename popup: the tank name from the local user data, the
    /// nickname from BackendManager.
    /// </summary>
    public void Refresh()
    {
        m_fishbowlNameText.Text = DataMgr.Instance.userData.tank.fishbowlName;
        m_nicknameText.Text = Backend.MyNickname;
    }

    /// <summary>
    /// Draws the list that BackendManager holds at this moment and requests nothing itself. Each
    /// player is wrapped in a FriendData with just a nickname and an inDate, since that is the type
    /// a friend row takes.
    /// </summary>
    public void RefreshRecommendedFriendList() => m_friendRecommendedListContainer.SetData(
        Backend.RecommendedFriendDataList.ConvertAll(player => new UI_FriendListItemData
        {
            friendData = new BackendManager.FriendData { nickname = player.nickname, inDate = player.inDate },
        }));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_fishbowlNameUpdateBtn.SetClickEvent(_ => Rename(UI_FriendMyInfoNamePopup.ePopupType.FishbowlNamePopup));
        m_nicknameUpdateBtn.SetClickEvent(_ => Rename(UI_FriendMyInfoNamePopup.ePopupType.NicknamePopup));
        m_nicknameClipboardBtn.SetClickEvent(OnClipboardBtnClick);
        m_friendRecommendedRefreshBtn.SetClickEvent(OnRefreshBtnClick);
    }

    private static void Rename(UI_FriendMyInfoNamePopup.ePopupType type) =>
        UIMgr.Instance.Create<UI_FriendMyInfoNamePopup>(new UI_FriendMyInfoNamePopupParam { type = type });

    private static void OnClipboardBtnClick(SceneObject? go)
    {
        Device.Native.ClipboardText = Backend.MyNickname;
        Tell.Toast(Texts.ToastNicknameCopy);
    }

    /// <summary>
    /// The callback ignores its second argument and reads RecommendedFriendDataList again, so it
    /// counts on BackendManager having updated that list before answering. After a failure the old
    /// rows stay.
    /// </summary>
    private void OnRefreshBtnClick(SceneObject? go) => Backend.GetRecommendedFriendData(checkCaching: false, (isOk, _) =>
    {
        if (isOk)
        {
            RefreshRecommendedFriendList();
        }
    });
}
