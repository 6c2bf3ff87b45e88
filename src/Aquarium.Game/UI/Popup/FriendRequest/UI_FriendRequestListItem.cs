/*
 * Holds what the rows of both lists share: Row builds the picture, nickname and waiting time
 * around a trailing node from the derived class, and RefreshCellView fills them from Data. A
 * derived Layout has to call Row, or the fields that RefreshCellView writes to stay null.
 */
using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>What the rows of both request lists show: the other player, and how long the request has waited.</summary>
public abstract class UI_FriendRequestListItem<TData> : UIListItem<TData> where TData : UI_FriendRequestListItemData
{
    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private UILabel m_elapsedTimeText = null!;

    protected BackendManager.FriendRequestData Request => Data.friendRequestData;

    public override void RefreshCellView()
    {
        m_iconTex.ShowAvatar(Request.inDate);
        // A request without a nickname shows an empty name.
        m_nicknameText.Text = Request.nickname ?? "";
        m_elapsedTimeText.Text = Request.GetTimeAgoString;
    }

    protected UIImage Row(UINode trailing) =>
        Kit.PlayerRow(out m_iconTex,
            Kit.Lines(
                Kit.PlayerText("Nickname", out m_nicknameText),
                Kit.Label(out m_elapsedTimeText, eText.Caption).Aligned(eAlign.Start)),
            trailing);
}
