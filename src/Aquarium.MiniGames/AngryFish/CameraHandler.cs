namespace MiniGames.AngryFish;

/// <summary>Glides after the launcher each time it lands.</summary>
public sealed class CameraHandler(SceneObject player) : CameraHandlerBase(player, Vector3.UnitX, offset: 0, moveSpeed: 18);
