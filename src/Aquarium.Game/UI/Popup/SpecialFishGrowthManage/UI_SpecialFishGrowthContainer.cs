/*
 * Lists the special fish, with a text and icon for when there are none.
 */
namespace Aquarium.Game.UI;

/// <summary>A row for each special fish.</summary>
public sealed class UI_SpecialFishGrowthContainer : UIListContainer<UI_SpecialFishGrowthItemData, UI_SpecialFishGrowthItem>
{
    protected override float CellSize => 200;

    /// <summary>
    /// Worked out on each read, so it follows the screen's present orientation.
    /// </summary>
    protected override int CellsPerRow => UIScreen.IsLandscape ? 2 : 1;

    public void SetData(List<UI_SpecialFishGrowthItemData> itemDataList) => SetRows(itemDataList);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.PopupSpecialFishEmpty, Icons.FISH_SPECIAL);
}
