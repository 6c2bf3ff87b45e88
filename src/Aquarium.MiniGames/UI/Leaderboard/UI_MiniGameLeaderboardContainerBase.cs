namespace MiniGames;

/// <summary>The scrolling list of ranks.</summary>
public abstract class UI_MiniGameLeaderboardContainerBase<TData, TItem> : UIListContainer<TData, TItem>, ILeaderboardList
    where TData : UI_MiniGameLeaderboardItemDataBase, new()
    where TItem : UI_MiniGameLeaderboardItemBase<TData>, new()
{
    protected override float CellSize => 130;

    protected override int CellsPerRow => UIScreen.IsLandscape ? 2 : 1;

    public void SetData(IEnumerable<BackendManager.LeaderboardData> rows, float scrollPositionFactor, OnSelectedEventHandler visit) =>
        SetRows(rows.Select(row => new TData { leaderboardData = row }), visit, scrollPositionFactor);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.MinigameLeaderboardEmpty, Icons.TROPHY);
}
