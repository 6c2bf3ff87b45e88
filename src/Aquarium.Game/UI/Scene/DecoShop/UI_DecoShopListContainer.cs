/*
 * Shows a tab's decorations sorted by ListOrder and selects the one last chosen there. SetData
 * records the category before filling and selecting, because OnItemSelected files the chosen
 * position under that category; in the other order, a choice could land under the previous tab.
 */
using Aquarium.Game.Table;
using eCategoryType = Aquarium.Game.UI.UI_DecoCategoryItem.eCategoryType;

namespace Aquarium.Game.UI;

/// <summary>The shop's grid. For as long as the app runs, it remembers what was chosen in each tab.</summary>
public sealed class UI_DecoShopListContainer : UIListContainer<UI_DecoShopListElementItemData, UI_DecoShopListElementItem>
{
    public const int CELLS_PER_ROW = 4;

    private const int CELLS_PER_LANDSCAPE_ROW = 3;

    private static readonly RunLocal<Dictionary<eCategoryType, int>> s_latestSelectedIndex = new(static () => []);

    private eCategoryType m_currentCategoryType;

    protected override float CellSize => 262;

    private static Dictionary<eCategoryType, int> LatestSelectedIndex => s_latestSelectedIndex.Value;

    /// <summary>
    /// Worked out at each reading, so a turned screen gives three cells and an upright one four.
    /// </summary>
    protected override int CellsPerRow => UIScreen.IsLandscape ? CELLS_PER_LANDSCAPE_ROW : CELLS_PER_ROW;

    protected override UIGridRow<UI_DecoShopListElementItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new UI_DecoShopListItem(cellsPerRow, spacing, isVertical);

    public void SetData(
        eCategoryType categoryType, IEnumerable<DecoTableRowData> tableRowDataList, OnSelectedEventHandler? selectedEventHandler)
    {
        m_currentCategoryType = categoryType;
        var items = tableRowDataList.OrderBy(row => row.ListOrder).Select(row => new UI_DecoShopListElementItemData(row));
        SetRows(items, selectedEventHandler);
        // A tab without a remembered choice gives 0, the first card.
        Select(LatestSelectedIndex.GetValueOrDefault(categoryType));
    }

    protected override UINode Layout() => Kit.List(out m_scroller);

    protected override void OnItemSelected(UIListItem<UI_DecoShopListElementItemData> item)
    {
        // What is kept is the position in the sorted list, not the decoration's own index.
        LatestSelectedIndex[m_currentCategoryType] = item.DataIndex;
        base.OnItemSelected(item);
    }
}
