/*
 * Shows up to three recommended players in cells that Layout embeds once and SetData then fills or
 * hides. With no players, the empty message is shown instead.
 */
namespace Aquarium.Game.UI;

/// <summary>Three fixed places for recommended players.</summary>
public sealed class UI_FriendRecommendedListContainer : UIComponent
{
    private const int PLACES = 3;

    private readonly UI_FriendListItem[] m_friendListItemDataList = new UI_FriendListItem[PLACES];
    private UINode m_emptyObj = null!;

    public void SetData(List<UI_FriendListItemData> itemDataList)
    {
        m_emptyObj.SetActive(itemDataList.Count == 0);
        // With two players, cells 0 and 1 are filled and cell 2 is hidden; with five, the last two
        // are left out.
        foreach (var (i, cell) in m_friendListItemDataList.Index())
        {
            cell.Owner.SetActive(i < itemDataList.Count);
            if (i < itemDataList.Count)
            {
                cell.SetData(i, UI_FriendInfoPopup.ePopupType.RecommendedFriend, itemDataList[i]);
            }
        }
    }

    /// <summary>
    /// The spread runs the lazy Select at once, so each array element is set before SetData needs
    /// it. The minimum height has room for all three rows, even when some are hidden.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Well([.. Enumerable.Range(0, PLACES).Select(Cell)])
            .With(m_emptyObj = Kit.EmptyState(Kit.Paragraph(Texts.FriendRecommendedEmpty), Icons.SEARCH))
            .AsColumn(Theme.Gap.Small, eAlign.Start)
            .AtLeast(0, PLACES * (UI_FriendListItem.HEIGHT + Theme.Gap.Small) + Theme.Gap.Small);

    private UINode Cell(int index) =>
        Embed(out m_friendListItemDataList[index]).Named($"Cell {index}").Height(UI_FriendListItem.HEIGHT);
}
