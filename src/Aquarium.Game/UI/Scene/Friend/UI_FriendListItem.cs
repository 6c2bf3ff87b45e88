/*
 * Draws one player and leads to their card. A tap on the row or on its arrow reads the player's
 * tank through Visits.ReadTank, and OpenCard shows the popup when the tank has arrived.
 */
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.UI;

/// <summary>A friend or a recommended player in a list. A tap opens their card.</summary>
public sealed class UI_FriendListItem : UIListItem<UI_FriendListItemData>
{
    public const float HEIGHT = 130;

    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private UIButton m_enterBtn = null!;
    /// <summary>
    /// Decides which kind of card opens. Rows filled without the three-argument SetData keep
    /// Friend.
    /// </summary>
    private UI_FriendInfoPopup.ePopupType m_type = UI_FriendInfoPopup.ePopupType.Friend;

    public void SetData(int dataIndex, UI_FriendInfoPopup.ePopupType type, UI_FriendListItemData data)
    {
        m_type = type;
        SetData(dataIndex, data, null);
    }

    public override void RefreshCellView()
    {
        m_iconTex.ShowAvatar(Data.friendData.inDate);
        m_nicknameText.Text = Data.friendData.nickname ?? "";
    }

    protected override UINode Layout() =>
        Kit.PlayerRow(out m_iconTex,
            Kit.PlayerText("Nickname", out m_nicknameText).Grow(),
            Kit.RoundButton("Enter_Btn", Icons.RIGHT, out m_enterBtn, size: Theme.Size.Control)).AsButton(out m_itemBtn);

    protected override void OnInitialize()
    {
        m_itemBtn!.SetClickEvent(OnItemBtnClick, UIButton.eButtonTweenType.None);
        m_enterBtn.SetClickEvent(OnItemBtnClick);
    }

    /// <summary>
    /// OpenCard is passed as a method of this row, not as a lambda, so that ReadTank can drop the
    /// answer when the row is gone.
    /// </summary>
    private void OnItemBtnClick(SceneObject? go) => Visits.ReadTank(Data.friendData.nickname, Data.friendData.inDate, OpenCard);

    private void OpenCard(FriendFishbowlData tank) =>
        UIMgr.Instance.Create<UI_FriendInfoPopup>(new UI_FriendInfoPopupParam { type = m_type, friendFishbowlData = tank });
}
