namespace Aquarium.Game.UI;

/// <summary>What both request lists share: they are about as high as their rows need.</summary>
public abstract class UI_FriendRequestListContainer<TData, TItem> : UIListContainer<TData, TItem>
    where TData : UI_FriendRequestListItemData
    where TItem : UI_FriendRequestListItem<TData>, new()
{
    private const int FEWEST_ROWS_IN_VIEW = 4;
    private const int MOST_ROWS_IN_VIEW = 10;

    private int m_rowsInView = FEWEST_ROWS_IN_VIEW;

    protected override float CellSize => 120;

    public void SetData(IEnumerable<TData> itemDataList)
    {
        SetRows(itemDataList);

        // An open list never shrinks, which would move another request's button under the pointer.
        m_rowsInView = Math.Clamp(DataList.Count, m_rowsInView, MOST_ROWS_IN_VIEW);
        FitHeight(m_rowsInView);
    }
}
