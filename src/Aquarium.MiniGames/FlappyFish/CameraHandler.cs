namespace MiniGames.FlappyFish;

/// <summary>Keeps pace with the fish.</summary>
public sealed class CameraHandler(SceneObject player)
    : CameraHandlerBase(player, Vector3.UnitX, offset: 0, moveSpeed: 2 * Player.MOVE_SPEED);
