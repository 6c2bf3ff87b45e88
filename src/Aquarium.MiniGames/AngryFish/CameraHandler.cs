namespace MiniGames.AngryFish;

/// <summary>Glides after the launcher each time it lands, and pans to keep a flung fish in sight down to the sea.</summary>
public sealed class CameraHandler(SceneObject player) : CameraHandlerBase(player, Vector3.UnitX, offset: 0, moveSpeed: 18)
{
    protected override Vector3? Watched => GameMgr.Instance.Player.Flight is { } fish
        ? fish.Owner.Position with { Y = MathF.Max(fish.Owner.Position.Y, GameScene.SEA_LEVEL) }
        : null;
}
