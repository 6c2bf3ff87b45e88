/*
 * Fills a scrolling list with one cell per post, and exposes the cells now in view so that the
 * popup can animate the claimed ones.
 */
namespace Aquarium.Game.UI;

/// <summary>The scrolling list of posts.</summary>
public sealed class UI_MailboxContainer : UIListContainer<UI_MailboxItemData, UI_MailboxItem>
{
    public IEnumerable<UI_MailboxItem> VisibleItems => m_scroller.VisibleCells.Cast<UI_MailboxItem>();

    protected override float CellSize => 200;

    public void SetData(IEnumerable<UI_MailboxItemData> itemDataList) => SetRows(itemDataList);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.MailboxEmpty, Icons.MAIL);
}
