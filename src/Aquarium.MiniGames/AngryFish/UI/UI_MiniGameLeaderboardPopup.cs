namespace MiniGames.AngryFish;

/// <summary>The weekly leaderboard of Frogfish Fling.</summary>
[UIPrefabPath("AngryFish/UI/Popup/UI_MiniGameLeaderboardPopup")]
public sealed class UI_MiniGameLeaderboardPopup() : UI_MiniGameLeaderboardPopupBase(GameMgr.Instance);
