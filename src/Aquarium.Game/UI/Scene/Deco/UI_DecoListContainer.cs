/*
 * Fills the editor's list with the decorations of one tab and marks the sky in use. SetData turns
 * the user's stacks into table rows, hands them to the base list in order of index, and then sets
 * the marks. MarkOnlyCurrentSky can also be called alone, as the preset row does after a switch.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The editor's list of owned decorations, which runs along its drawer.</summary>
public sealed class UI_DecoListContainer : UIListContainer<UI_DecoListItemData, UI_DecoListItem>
{
    private UILabel m_emptyText = null!;

    protected override float CellSize => 261;

    public void SetData(
        UI_DecoCategoryItem.eCategoryType categoryType, IEnumerable<DecoData> decoDataList, OnSelectedEventHandler? selectedEventHandler)
    {
        // A stack whose index has no row in the table is dropped here, so every card can rely on
        // its row.
        var rows = decoDataList.Select(stack => TableMgr.Instance.Deco[stack.idx]).OfType<DecoTableRowData>();
        SetRows(rows.OrderBy(row => row.Index).Select(row => new UI_DecoListItemData(row)), selectedEventHandler);
        m_emptyText.Key = categoryType == UI_DecoCategoryItem.eCategoryType.Gift ? Texts.StatusNoItem : Texts.DecoItemEmpty;
        // Comes after SetRows, so that the marks fall on the new rows.
        MarkOnlyCurrentSky();
    }

    /// <summary>The marks of a list from which nothing is in hand. It tells nobody.</summary>
    public void MarkOnlyCurrentSky()
    {
        foreach (var item in DataList)
        {
            // Assigns every row, so old marks are cleared in the same pass: with sky 30 in use,
            // row 30 is marked and row 12 loses its mark.
            item.Selected = item.decoTableRowData.Index == DataMgr.Instance.userData.tank.Deco.skyDecoIdx;
        }
    }

    protected override UINode Layout()
    {
        var empty = Kit.EmptyState(Kit.Paragraph(out m_emptyText, eText.Small), Icons.DECO_SHOP).Hidden()
            .Turning(portrait: it => it.AsRow(Theme.Gap.Medium), landscape: it => it.AsColumn(Theme.Gap.Small));
        m_emptyObj = empty;
        // The list scrolls sideways in portrait and downwards in landscape, and the empty message
        // turns between row and column with it.
        return Kit.List(out m_scroller).With(empty)
            .Turning(portrait: _ => m_scroller.Axis = eAxis.Horizontal, landscape: _ => m_scroller.Axis = eAxis.Vertical);
    }
}
