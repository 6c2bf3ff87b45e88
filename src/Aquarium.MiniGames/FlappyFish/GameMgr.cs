/*
 * Runs the game from start to endless course. GameStart lets the base class begin the run and
 * frees the fish only after a delay, and OnFrame then keeps moving the rearmost rock pair to the
 * front. Both rely on Player and LevelHandler, which the scene's initializer must set.
 */
namespace MiniGames.FlappyFish;

/// <summary>The run of Reef Dash: after a countdown the fish swims until it touches a rock.</summary>
public sealed class GameMgr : GameMgrBase<GameMgr>
{
    private const float RECYCLE_DISTANCE = 15;

    public override MiniGameInfo Info { get; } = new(eMiniGameType.FlappyFish)
    {
        TitleKey = Texts.MinigameNameFlappyFish,
        Music = "bgm_flappy_fish",
        CourseSize = 5,
        ResultDelay = 1,
        Screens = new ScreenSet(
            new ScreenOpener<UI_MiniGameScene, UI_MiniGameSceneParam>(),
            new ScreenOpener<UI_MiniGameLeaderboardPopup, UI_MiniGameLeaderboardPopupParam>(),
            new ScreenOpener<UI_MiniGameResultPopup, UI_MiniGameResultPopupParam>(),
            new ScreenOpener<UI_MiniGameRewardPopup, UI_MiniGameRewardPopupParam>()),
    };

    public override GachaHandler GachaHandler { get; } = new();

    public override LevelHandlerBase Course => LevelHandler;

    public LevelHandler LevelHandler { get; init; } = null!;

    public Player Player { get; init; } = null!;

    /// <summary>Starts a run in which the fish hangs still for some seconds first.</summary>
    public void GameStart(float delay, Action<int>? result) => GameStart(code =>
    {
        if (code == ResultCode.DONE)
        {
            // The delay counts from a successful start; after any other code the fish stays held.
            CallAfter(nameof(Player.SetPlayerControl), delay, () => Player.SetPlayerControl(true));
        }

        result.SafeInvoke(code);
    });

    protected override void OnFrame()
    {
        // The pair at x = 14 moves once the fish passes 29. One move a frame keeps up, as pairs
        // stand 21 apart and the fish swims 10 units a second.
        if (IsPlaying && Player.Owner.Position.X - LevelHandler.FirstPlatform.Owner.Position.X > RECYCLE_DISTANCE)
        {
            LevelHandler.RaisePlatformToRight();
        }
    }
}
