namespace MiniGames;

/// <summary>The scrolling list of ranks.</summary>
public sealed class UI_MiniGameLeaderboardContainer : UIListContainer<UI_MiniGameLeaderboardItemData, UI_MiniGameLeaderboardItem>
{
    protected override float CellSize => 130;

    /// <param name="visit">Hears of the row whose visit button is pressed.</param>
    public void SetData(IEnumerable<UI_MiniGameLeaderboardItemData> rows, float scrollPositionFactor, OnSelectedEventHandler visit) =>
        SetRows(rows, visit, scrollPositionFactor);

    protected override UINode Layout() => Kit.List(out m_scroller, out m_emptyObj, Texts.MinigameLeaderboardEmpty, Icons.TROPHY);
}
