namespace MiniGames.AngryFish;

/// <summary>Glides after the launcher each time it lands, and pans to keep a flung fish in sight down to the sea.</summary>
public sealed class CameraHandler(SceneObject player)
    : CameraHandlerBase(player, Vector3.UnitX, offset: 0, moveSpeed: 18, uprightWatch: UPRIGHT_WATCH)
{
    // An upright picture is narrow, and its score, counters and buttons take a larger share of it: there the flung fish
    // is kept nearer the middle, clear of them, or a long throw flies under the score and lands behind a button.
    private static readonly Vector2 UPRIGHT_WATCH = new(0.45f, 0.5f);

    protected override Vector3? Watched => GameMgr.Instance.Player.Flight is { } fish
        ? fish.Owner.Position with { Y = MathF.Max(fish.Owner.Position.Y, GameScene.SEA_LEVEL) }
        : null;
}
