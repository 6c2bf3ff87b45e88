namespace MiniGames;

/// <summary>One row of the leaderboard's list.</summary>
public sealed class UI_MiniGameLeaderboardItemData(BackendManager.LeaderboardData row) : UISelectedItemData
{
    public readonly BackendManager.LeaderboardData leaderboardData = row;
}
