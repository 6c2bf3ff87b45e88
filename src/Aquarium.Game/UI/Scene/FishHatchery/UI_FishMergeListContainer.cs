/*
 * Shows entries in the order given, so filtering and sorting are the caller's work. Landscape
 * screens fit two cells to a row, others one.
 */
namespace Aquarium.Game.UI;

/// <summary>The stacks of fish that can be traded in.</summary>
public sealed class UI_FishMergeListContainer : UIListContainer<UI_FishMergeListItemData, UI_FishMergeListItem>
{
    protected override float CellSize => 210;

    protected override int CellsPerRow => UIScreen.IsLandscape ? 2 : 1;

    public void SetData(IEnumerable<UI_FishMergeListItemData> entries) => SetRows(entries);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.HatcheryMergeEmpty);
}
