/*
 * Shows the fish in rows of three, while the popup owns the choice. SetData keeps the popup's
 * handler; a tap reaches it through OnItemSelected, the popup changes its list and then calls
 * UpdateSelectedList to bring the marks into line.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>A grid of fish, any number of which may be chosen.</summary>
public sealed class UI_FishQuickContainer : UIListContainer<UI_FishQuickRowItemData, UI_FishQuickRowItem>
{
    public const int CELLS_PER_ROW = 3;

    private OnSelectedEventHandler? m_selectedEventHandler;
    private UILabel m_emptyText = null!;

    /// <summary>Shown while there are no fish.</summary>
    public UILabel EmptyText => m_emptyText;

    protected override float CellSize => UI_FishQuickRowItem.CardHeight;

    protected override int CellsPerRow => CELLS_PER_ROW;

    protected override UIGridRow<UI_FishQuickRowItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new UI_FishQuickItem(cellsPerRow, spacing, isVertical);

    public void SetData(
        UI_FishQuickManagePopup.eFishQuickManagePopupType type, List<UI_FishQuickRowItemData> list, OnSelectedEventHandler handler)
    {
        m_selectedEventHandler = handler;
        // Every entry must know its mode before SetRows hands the entries to the cells.
        list.ForEach(entry => entry.type = type);
        SetRows(list);
    }

    public void UpdateSelectedList(List<FishbowlFishData> selected)
    {
        foreach (var entry in DataList)
        {
            // Worked out anew for each entry, so a fish that has left the choice loses its mark
            // too.
            entry.Selected = selected.Contains(entry.fishData);
        }
    }

    protected override void OnItemSelected(UIListItem<UI_FishQuickRowItemData> item) => m_selectedEventHandler.SafeInvoke(item.Data);

    protected override UINode Layout() =>
        Kit.List(out m_scroller).With((UINode)(m_emptyObj = Kit.EmptyState(Kit.Paragraph(out m_emptyText)).Hidden()));
}
