namespace MiniGames;

/// <summary>The four screens of one game, for the shared code that does not know their classes.</summary>
public sealed record ScreenSet(
    IScreenOpener<UIBaseParam> Lobby,
    IScreenOpener<UI_MiniGameLeaderboardPopupParamBase> Leaderboard,
    IScreenOpener<UI_MiniGameResultPopupParamBase> Result,
    IScreenOpener<UI_MiniGameRewardPopupParamBase> Reward);
