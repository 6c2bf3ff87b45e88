namespace MiniGames.FishUp;

/// <summary>The weekly leaderboard of Tower Hop.</summary>
[UIPrefabPath("FishUp/UI/Popup/UI_MiniGameLeaderboardPopup")]
public sealed class UI_MiniGameLeaderboardPopup() : UI_MiniGameLeaderboardPopupBase(GameMgr.Instance);
