/*
 * Fills one card for a friend or a recommended player and acts on its two buttons. OnSetup copies
 * the player and the opener's flags into fields that the clicks read later. Deleting first asks
 * through UI_MessagePopup, whose OK calls BreakFriend. The confirm button runs the opener's
 * handler when the card came from the mini game, and otherwise calls Visits.Enter with ClosePopups
 * passed along.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.UI;

/// <summary>Another player's card: visit their tank, or end the friendship.</summary>
[UIPrefabPath("UI/Popup/UI_FriendInfoPopup")]
public sealed partial class UI_FriendInfoPopup : UIPopup<UI_FriendInfoPopupParam>
{
    private UILabel m_titleText = null!;
    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private UILabel m_fishbowlNameText = null!;
    private UIButton m_friendDeleteBtn = null!;
    private UIButton m_confirmBtn = null!;
    private FriendFishbowlData? m_friendFishbowlData;
    /// <summary>
    /// Besides hiding the delete button, this makes ClosePopups remove the two guest book popups as
    /// well.
    /// </summary>
    private bool m_isHideFriendDeleteBtn;
    private bool m_isOpenedFromMiniGame;
    private OnEventHandler? m_confirmBtnClickEventHandler;

    /// <summary>Whether the card is a friend's or anybody else's.</summary>
    public enum ePopupType
    {
        Friend = 0,
        RecommendedFriend = 1,
    }

    private static UIMgr UI => UIMgr.Instance;

    protected override void OnSetup(UI_FriendInfoPopupParam card)
    {
        if (card.friendFishbowlData is not { } player)
        {
            return;
        }

        m_friendFishbowlData = player;
        m_isHideFriendDeleteBtn = card.isHideFriendDeleteBtn;
        m_isOpenedFromMiniGame = card.isOpenedFromMiniGame;
        m_confirmBtnClickEventHandler = card.confirmBtnClickEventHandler;

        bool isFriend = card.type == ePopupType.Friend;
        m_titleText.Key = isFriend ? Texts.NameMyFriend : Texts.NameRecommendFriend;
        // A friend's card with the hide flag shows no delete button, and a recommended player's
        // card shows none whatever the flag says.
        m_friendDeleteBtn.Owner.SetActive(isFriend && !m_isHideFriendDeleteBtn);
        m_iconTex.ShowAvatar(player.inDate);
        m_nicknameText.Text = player.nickname;
        m_fishbowlNameText.Text = player.tankData?.fishbowlName ?? Localization.Format(Texts.StatusNoFishbowlData, player.nickname);
        // Without tank data the button is off, even when the mini game supplied a handler, and the
        // line above shows a sentence in place of the tank's name.
        m_confirmBtn.IsInteractable = player.tankData != null;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_friendDeleteBtn.SetClickEvent(OnFriendDeleteBtnClick);
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
    }

    // Static, so that the friend list is brought up to date even when this card was closed before the answer came.
    private static void BreakFriend(string inDate) => BackendManager.Instance.BreakFriend(inDate, (isRemoved, _) =>
    {
        // Both popups go whether or not the removal succeeded; the friend list is refreshed only
        // if it did.
        UI.RemovePopup<UI_MessagePopup>();
        UI.RemovePopup<UI_FriendInfoPopup>();
        if (isRemoved)
        {
            UI.GetScene<UI_FriendScene>()?.RefreshFriendList();
        }
    });

    private void OnFriendDeleteBtnClick(SceneObject? go)
    {
        if (m_friendFishbowlData is { } friend)
        {
            UI.Create<UI_MessagePopup>(new UI_MessagePopupParam
            {
                IsDeactivatePrevPopup = true,
                title = Localization.Get(Texts.AlertTitle),
                message = Localization.Format(Texts.PopupFriendDeleteDesc, friend.nickname),
                okBtnEventHandler = () => BreakFriend(friend.inDate),
            });
        }
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        if (m_isOpenedFromMiniGame)
        {
            // What follows is left to the opener's handler; this branch itself neither enters the
            // tank nor closes a popup.
            m_confirmBtnClickEventHandler.SafeInvoke();
        }
        else if (m_friendFishbowlData is { } player)
        {
            Visits.Enter(player, ClosePopups);
        }
    }

    private void ClosePopups()
    {
        UI.Remove(this);
        UI.RemovePopup<UI_FriendMyInfoPopup>();
        if (m_isHideFriendDeleteBtn)
        {
            UI.RemovePopup<UI_GuestBookReadPopup>();
            UI.RemovePopup<UI_GuestBookListPopup>();
        }
    }
}
