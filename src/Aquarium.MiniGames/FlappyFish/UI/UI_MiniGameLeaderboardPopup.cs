namespace MiniGames.FlappyFish;

/// <summary>The weekly leaderboard of Reef Dash.</summary>
[UIPrefabPath("FlappyFish/UI/Popup/UI_MiniGameLeaderboardPopup")]
public sealed class UI_MiniGameLeaderboardPopup() : UI_MiniGameLeaderboardPopupBase(GameMgr.Instance);
