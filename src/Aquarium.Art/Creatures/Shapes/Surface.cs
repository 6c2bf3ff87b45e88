namespace Aquarium.Art;

/// <summary>
/// The skin of one part. U runs along it from 0 (nose, root) to 1 (tail, tip) and v across it from 0 (back) to 1 (belly).
/// A round surface has a second flank at negative v, which wears the same paint.
/// </summary>
internal abstract class Surface
{
    public virtual bool IsRound => true;

    /// <summary>Whether its inside can be seen.</summary>
    public virtual bool IsOpen => !IsRound;

    public abstract Vector3 At(float u, float v);

    /// <summary>Rises from 0 to 1 behind a closed nose.</summary>
    public virtual float Opening(float u) => 1f;

    /// <summary>The u at a share of the mesh's rows and the texture's columns, which crowd where the surface bends most.</summary>
    public virtual float Along(float share) => share;

    /// <summary>Where a point of the mesh lies on its sheet of paint.</summary>
    public virtual Vector2 PaintAt(float share, float v) => new(share, MathF.Abs(v));

    /// <summary>How the surface stirs by itself.</summary>
    public virtual Swing Flutter(float u, float v) => default;

    public Vector3 NormalAt(float u, float v)
    {
        const float STEP = 0.01f;
        u = Math.Clamp(u, STEP, 1f - STEP);
        return MeshBuilder.Unit(Vector3.Cross(At(u, v + STEP) - At(u, v - STEP), At(u + STEP, v) - At(u - STEP, v)));
    }

    /// <summary>The lengths of the surface's longest lines along it and across it.</summary>
    public Vector2 Measure(Matrix4x4 pose)
    {
        const int STEPS = 8;
        float first = IsRound ? -1f : 0f;
        var longest = Vector2.Zero;
        for (float line = 0.1f; line < 1f; line += 0.4f)
        {
            var length = Vector2.Zero;
            for (int step = 0; step < STEPS; step++)
            {
                float from = step / (float)STEPS, to = from + 1f / STEPS;
                length.X += Span(At(Along(from), line), At(Along(to), line));
                length.Y += Span(At(line, float.Lerp(first, 1f, from)), At(line, float.Lerp(first, 1f, to)));
            }

            longest = Vector2.Max(longest, length);
        }

        return longest;

        float Span(Vector3 from, Vector3 to) => Vector3.TransformNormal(to - from, pose).Length();
    }
}
