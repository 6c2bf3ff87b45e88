/*
 * Lists guest-book entries in a scroller, with a cell size of 130. SetData passes the entries to
 * the base list, and Layout also supplies the notice for an empty book.
 */
namespace Aquarium.Game.UI;

/// <summary>The scrolling list of guest-book entries.</summary>
public sealed class UI_GuestBookListContainer : UIListContainer<UI_GuestBookListItemData, UI_GuestBookListItem>
{
    protected override float CellSize => 130;

    public void SetData(IEnumerable<UI_GuestBookListItemData> itemDataList) => SetRows(itemDataList);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.GuestbookEmpty, Icons.GUEST_BOOK);
}
