/*
 * Answers ray and contact queries for a ball centred on 0 in the shape's own space.
 */
namespace Quillmere.Engine;

/// <summary>A ball-shaped collider.</summary>
public sealed class HitSphere(float radius) : Collider
{
    public float Radius { get; } = radius;

    private protected override float Reach => Radius;

    private protected override float Enter(Vector3 origin, Vector3 step)
    {
        // The step need not have length 1, hence the divisions. With radius 1, origin -5 and step
        // 2 along one axis, closest is 2.5 and the entry is 2.
        float closest = -Vector3.Dot(origin, step) / step.LengthSquared();
        float inside = Radius * Radius - (origin + step * closest).LengthSquared();
        return inside < 0f ? -1f : closest - MathF.Sqrt(inside / step.LengthSquared());
    }

    private protected override Vector3 Nearest(Vector3 point) =>
        point.Length() <= Radius ? point : Vector3.Normalize(point) * Radius;
}
