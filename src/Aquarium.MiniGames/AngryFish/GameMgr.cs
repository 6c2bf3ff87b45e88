/*
 * Keeps the state of a run: whether a fish is in the air, where the launcher stands and the score.
 * Player.Fire sets IsFishFlying, and a landing or the end of the run clears it; until then the
 * launcher cannot charge again. A landing moves the launcher, and OnFrame recycles platforms
 * according to how far it has come.
 */
namespace MiniGames.AngryFish;

/// <summary>The run of Frogfish Fling: the farthest platform reached is the score, and one miss ends it.</summary>
public sealed class GameMgr : GameMgrBase<GameMgr>
{
    private const float RECYCLE_DISTANCE = 20;

    public override MiniGameInfo Info { get; } = new(eMiniGameType.AngryFish)
    {
        TitleKey = Texts.MinigameNameAngryFish,
        Music = "bgm_angry_fish",
        CourseSize = 15,
        ResultDelay = 2,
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

    public bool IsFishFlying { get; set; }

    /// <summary>The flung fish has landed, and the launcher takes its place.</summary>
    public void SetLandingPoint(Vector3 pos, int platformIndex)
    {
        IsFishFlying = false;
        Player.Owner.Position = pos;
        // Land has to come first: it brings back the launcher and its aim, and Idle then fades in
        // over the landing clip.
        Player.PlayAnimation(Player.eAnimationState.Land);
        Player.PlayAnimation(Player.eAnimationState.Idle);
        // Falling back never costs points: with a score of 4, a landing on platform 3 leaves it at
        // 4.
        Score = Math.Max(Score, platformIndex);
    }

    public override void GameOver()
    {
        IsFishFlying = false;
        base.GameOver();
    }

    protected override void OnFrame()
    {
        // Moves at most one platform a frame, so a longer backlog is worked off over several
        // frames.
        if (IsPlaying && Player.Owner.Position.X - LevelHandler.FirstPlatform.Owner.Position.X > RECYCLE_DISTANCE)
        {
            LevelHandler.RaisePlatformToRight();
        }
    }
}
