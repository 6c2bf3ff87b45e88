namespace Aquarium.Game;

/// <summary>The scrolling list of sent requests.</summary>
public sealed class UI_FriendSentRequestListContainer : UIListContainer<UI_FriendSentRequestListItemData, UI_FriendSentRequestListItem>
{
    protected override float CellSize => UI_FriendSentRequestListItem.HEIGHT;

    public void SetData(IEnumerable<UI_FriendSentRequestListItemData> itemDataList) => SetRows(itemDataList);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.FriendSentEmpty, Icons.MAIL);
}
