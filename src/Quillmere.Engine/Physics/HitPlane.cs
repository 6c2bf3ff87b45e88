namespace Quillmere.Engine;

/// <summary>An endless collider that faces its object's up axis; everything behind it is solid.</summary>
public sealed class HitPlane : Collider
{
    private protected override float Reach => float.PositiveInfinity;

    private protected override float Enter(Vector3 origin, Vector3 step) => step.Y < 0f ? -origin.Y / step.Y : -1f;

    private protected override Vector3 Nearest(Vector3 point) => point with { Y = MathF.Min(point.Y, 0f) };
}
