namespace MiniGames;

/// <summary>A game's list of ranks, as the popup that all three games share sees it.</summary>
public interface ILeaderboardList
{
    float ScrollPosition { get; }

    /// <param name="visit">Hears of the row whose visit button is pressed.</param>
    void SetData(IEnumerable<BackendManager.LeaderboardData> rows, float scrollPositionFactor, OnSelectedEventHandler visit);
}
