namespace Aquarium.Game.UI;

/// <summary>The grid of a bowl's places.</summary>
public sealed class UI_FishGrowthContainer : UIListContainer<UI_FishGrowthRowItemData, UI_FishGrowthRowItem>
{
    /// <summary>The same in both orientations: the tutorials find the first place by its cell's name.</summary>
    public const int CELLS_PER_ROW = 3;

    protected override float CellSize => UI_FishGrowthRowItem.CardHeight;

    protected override int CellsPerRow => CELLS_PER_ROW;

    protected override UIGridRow<UI_FishGrowthRowItem> CreateGridRow(int cellsPerRow, float spacing, bool isVertical) =>
        new UI_FishGrowthItem(cellsPerRow, spacing, isVertical);

    public void SetData(IEnumerable<UI_FishGrowthRowItemData> list) => SetRows(list);

    /// <summary>Puts new fish into the empty places, and leaves the order and the scroll position alone.</summary>
    public void UpdateData(IEnumerable<UI_FishGrowthRowItemData> list)
    {
        foreach (var (shown, latest) in DataList.Zip(list))
        {
            shown.fishData ??= latest.fishData;
        }

        Refresh();
    }

    protected override UINode Layout() => Kit.List(out m_scroller);
}
