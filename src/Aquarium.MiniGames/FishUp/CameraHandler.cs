namespace MiniGames.FishUp;

/// <summary>Follows the fish up the tower.</summary>
public sealed class CameraHandler(SceneObject player) : CameraHandlerBase(player, Vector3.UnitY, offset: 4, moveSpeed: 18);
