namespace MiniGames;

/// <summary>Opens the four screens of one game, for the shared code that does not know their classes.</summary>
public sealed record ScreenSet(
    Action<UI_MiniGameSceneParam> OpenLobby,
    Action CloseLobby,
    Action<UI_MiniGameLeaderboardPopupParam> OpenLeaderboard,
    Action<UI_MiniGameResultPopupParam> OpenResult,
    Action<UI_MiniGameRewardPopupParam> OpenReward)
{
    public static ScreenSet Of<TLobby, TLeaderboard, TResult, TReward>()
        where TLobby : UI_MiniGameSceneBase, new()
        where TLeaderboard : UI_MiniGameLeaderboardPopupBase, new()
        where TResult : UI_MiniGameResultPopupBase, new()
        where TReward : UI_MiniGameRewardPopupBase, new() =>
        new(Open<TLobby>, () => UIMgr.Instance.RemoveScene<TLobby>(), Open<TLeaderboard>, Open<TResult>, Open<TReward>);

    private static void Open<T>(UIBaseParam param) where T : UIBase, new() => UIMgr.Instance.Create<T>(param);
}
