namespace MiniGames;

/// <summary>The scrolling list of ranks.</summary>
public abstract class UI_MiniGameLeaderboardContainerBase<TData, TItem> : UIListContainer<TData, TItem>, ILeaderboardList
    where TData : UI_MiniGameLeaderboardItemDataBase, new()
    where TItem : UI_MiniGameLeaderboardItemBase<TData>, new()
{
    private UILabel m_emptyText = null!;

    protected override float CellSize => 130;

    protected override int CellsPerRow => UIScreen.IsLandscape ? 2 : 1;

    public void SetData(IEnumerable<BackendManager.LeaderboardData> rows, float scrollPositionFactor, OnSelectedEventHandler visit)
    {
        List<BackendManager.LeaderboardData> board = [.. rows];

        // A week in which nobody has scored yet is an empty board, not fifty places held by nobody.
        bool isScored = board.Exists(row => !row.IsNull);
        m_emptyText.Key = board.Count == 0 ? Texts.MinigameLeaderboardEmpty : Texts.MinigameLeaderboardNoScores;
        SetRows(isScored ? board.Select(row => new TData { leaderboardData = row }) : [], visit, scrollPositionFactor);
    }

    protected override UINode Layout() =>
        Kit.List(out m_scroller).With((UINode)(m_emptyObj = Kit.EmptyState(Kit.Paragraph(out m_emptyText), Icons.TROPHY).Hidden()));
}
