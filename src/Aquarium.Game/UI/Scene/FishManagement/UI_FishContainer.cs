using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The grid of the fish that swim in the current preset.</summary>
public sealed class UI_FishContainer : UIListContainer<UI_FishElementItemData, UI_FishElementItem>
{
    public const int CELLS_PER_ROW = 4;

    protected override float CellSize => 230;

    protected override int CellsPerRow => CELLS_PER_ROW;

    protected override UIGridRow<UI_FishElementItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new UI_FishItem(cellsPerRow, spacing, isVertical);

    /// <summary>Keeps its scroll position and the mark on the same fish, as it is rebuilt at every step of the slider.</summary>
    public void SetData(List<(int idx, int uniqueID, int count)> fishCountList, OnSelectedEventHandler? selectedEventHandler)
    {
        var marked = DataList.FirstOrDefault(entry => entry.Selected)?.Key;
        var entries =
            from fish in fishCountList
            let row = TableMgr.Instance.Fish[fish.idx]
            where row is not null
            orderby fish.idx, fish.uniqueID
            select new UI_FishElementItemData(row, fish.uniqueID, fish.count) { Selected = (fish.idx, fish.uniqueID) == marked };
        SetRows(entries, selectedEventHandler, ScrollPosition);
    }

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.PlacementTankEmpty, Icons.TANK);
}
