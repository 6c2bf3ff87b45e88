namespace MiniGames;

/// <summary>Where the leaderboard's list opens.</summary>
public abstract class UI_MiniGameLeaderboardPopupParamBase : UIBaseParam
{
    /// <summary>From 0 at the top of the list to 1 at its end.</summary>
    public float scrollPositionFactor;
}
