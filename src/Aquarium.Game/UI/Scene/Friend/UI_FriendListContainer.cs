/*
 * Feeds friend rows to a scrolling list, and takes the cell height from the row class so that the
 * two agree.
 */
namespace Aquarium.Game.UI;

/// <summary>The scrolling list of friends.</summary>
public sealed class UI_FriendListContainer : UIListContainer<UI_FriendListItemData, UI_FriendListItem>
{
    protected override float CellSize => UI_FriendListItem.HEIGHT;

    public void SetData(IEnumerable<UI_FriendListItemData> itemDataList) => SetRows(itemDataList);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.FriendListEmpty, Icons.FRIENDS);
}
