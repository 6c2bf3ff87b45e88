/*
 * Finds where a line enters a box by intersecting the stretches it spends between each pair of
 * faces, in the shape's own space with the box centred on 0.
 */
namespace Quillmere.Engine;

/// <summary>A box-shaped collider.</summary>
public sealed class HitBox(Vector3 size) : Collider
{
    private readonly Vector3 m_half = size / 2f;

    private protected override float Reach => m_half.Length();

    private protected override float Enter(Vector3 origin, Vector3 step)
    {
        float enter = float.NegativeInfinity;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // A line parallel to these faces is between them throughout or never, and would divide
            // by zero below.
            if (step[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > m_half[axis])
                {
                    return -1f;
                }

                continue;
            }

            // With a half size of 1, an origin of -5 and a step of 2, the stretch is 2.5 ± 0.5, or
            // 2 to 3.
            float middle = -origin[axis] / step[axis];
            float halfSpan = m_half[axis] / MathF.Abs(step[axis]);
            enter = MathF.Max(enter, middle - halfSpan);
            leave = MathF.Min(leave, middle + halfSpan);
        }

        return enter <= leave ? enter : -1f;
    }

    private protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, -m_half, m_half);
}
