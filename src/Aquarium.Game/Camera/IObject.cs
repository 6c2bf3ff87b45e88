namespace Aquarium.Game.Cameras;

/// <summary>Something that the camera can follow and the player can touch.</summary>
public interface IObject
{
    /// <summary>The distance that the camera takes when it starts to follow.</summary>
    float TargetDistance { get; }

    /// <summary>The world point to look at for a zoom from 0 (closest) to 1 (farthest).</summary>
    Vector3 GetPivotPosition(float value);

    void OnTouched();
}
