namespace MiniGames;

/// <summary>One row of the leaderboard's list.</summary>
public abstract class UI_MiniGameLeaderboardItemDataBase : UISelectedItemData
{
    public BackendManager.LeaderboardData leaderboardData = null!;
}
