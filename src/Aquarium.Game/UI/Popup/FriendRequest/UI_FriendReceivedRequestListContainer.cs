namespace Aquarium.Game;

/// <summary>The scrolling list of received requests.</summary>
public sealed class UI_FriendReceivedRequestListContainer
    : UIListContainer<UI_FriendReceivedRequestListItemData, UI_FriendReceivedRequestListItem>
{
    protected override float CellSize => UI_FriendReceivedRequestListItem.HEIGHT;

    public void SetData(IEnumerable<UI_FriendReceivedRequestListItemData> itemDataList) => SetRows(itemDataList);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.FriendReceivedEmpty, Icons.FRIEND_ADD);
}
