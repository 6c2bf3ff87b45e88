/*
 * Lists a package's rewards in the order of their index, five to a row, and selects the first one
 * so that the turntable has something to show.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The items of a package, one of which is on the turntable.</summary>
public sealed class UI_ShopPackagePreviewListContainer
    : UIListContainer<UI_ShopPackagePreviewListItemData, UI_ShopPackagePreviewListItem>
{
    private const int MOST_ROWS_IN_VIEW = 2;

    protected override float CellSize => 220;

    protected override int CellsPerRow => 5;

    public void SetData(IEnumerable<ShopPackageRewardTableRowData> rewards, OnSelectedEventHandler selectedEventHandler)
    {
        var items = rewards.OrderBy(reward => reward.Index).Select(reward => new UI_ShopPackagePreviewListItemData(reward));
        SetRows(items, selectedEventHandler);
        // Shows at most two rows, and two for an empty list as well, which leaves room for its
        // notice: 0 gives 2, 1 gives 1, and 3 gives 2.
        FitHeight(m_scroller.CellCount is 0 or > MOST_ROWS_IN_VIEW ? MOST_ROWS_IN_VIEW : m_scroller.CellCount);
        Select(0);
    }

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.ShopPackageEmpty, Icons.GIFT);
}
