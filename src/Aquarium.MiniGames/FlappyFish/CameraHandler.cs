namespace MiniGames.FlappyFish;

/// <summary>
/// Keeps pace with the fish, and pans up or down after it where the picture is lower than the course, as it is turned,
/// so that a close view need not hold the floor and the roof at once.
/// </summary>
public sealed class CameraHandler(SceneObject player)
    : CameraHandlerBase(player, Vector3.UnitX, offset: 0, moveSpeed: 2 * Player.MOVE_SPEED, watchMargin: 0.6f)
{
    private const float WATCHED_REACH = GameScene.HALF_HEIGHT - 1.5f;

    // Kept nearer the middle than a flung fish, so that it stays clear of the buttons and the score along the top.
    // Held short of the floor and the roof, so that the picture never shows what lies beyond them.
    protected override Vector3? Watched => GameMgr.Instance.Player.Owner.Position is var fish
        ? fish with { Y = Math.Clamp(fish.Y, -WATCHED_REACH, WATCHED_REACH) }
        : null;
}
