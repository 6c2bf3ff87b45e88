/*
 * Lays out the rewards of a box as a scrolling grid. SetData hands the entries to the base list,
 * which takes the cell height, the column count and the row objects from the overrides here.
 */
namespace Aquarium.Game.UI;

/// <summary>The grid of what a box may hold.</summary>
public sealed class UI_GachaRewardListContainer : UIListContainer<UI_GachaRewardListRowItemData, UI_GachaRewardListRowItem>
{
    public const int CELLS_PER_ROW = 3;

    private const float CELL_HEIGHT = 300;

    protected override float CellSize => CELL_HEIGHT;

    /// <summary>
    /// Landscape doubles the columns, from 3 to 6.
    /// </summary>
    protected override int CellsPerRow => UIScreen.IsLandscape ? CELLS_PER_ROW * 2 : CELLS_PER_ROW;

    protected override UIGridRow<UI_GachaRewardListRowItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new UI_GachaRewardListItem(cellsPerRow, spacing, isVertical);

    public void SetData(IEnumerable<UI_GachaRewardListRowItemData> list) => SetRows(list);

    protected override UINode Layout() => Kit.List(out m_scroller);
}
