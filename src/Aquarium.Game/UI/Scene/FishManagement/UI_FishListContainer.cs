/*
 * Turns the owned fish into cards, four to a row, and leaves one selected. Fish without a table
 * row are left out.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The grid of the fish that the player owns.</summary>
public sealed class UI_FishListContainer : UIListContainer<UI_FishListElementItemData, UI_FishListElementItem>
{
    public const int CELLS_PER_ROW = 4;

    protected override float CellSize => 262;

    protected override int CellsPerRow => CELLS_PER_ROW;

    protected override UIGridRow<UI_FishListElementItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new UI_FishListItem(cellsPerRow, spacing, isVertical);

    /// <summary>Fills the grid and selects its first fish.</summary>
    public void SetData(List<(int idx, int uniqueID)> fishIdxList, OnSelectedEventHandler? selectedEventHandler)
    {
        // Pairs sort by species and then by unique ID: (7, 2), (3, 0), (7, 1) become (3, 0), (7,
        // 1), (7, 2).
        var entries =
            from fish in fishIdxList.Order()
            let row = TableMgr.Instance.Fish[fish.idx]
            where row is not null
            select new UI_FishListElementItemData(row, fish.uniqueID);
        SetRows(entries, selectedEventHandler);
        // Comes after SetRows, so that it picks from the new entries and not the old ones.
        Select(0);
    }

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.PlacementOwnedEmpty);
}
