namespace Quillmere.Engine;

/// <summary>A shape at one or more levels of detail. Its vertices must not change once it has been drawn.</summary>
public sealed class Mesh
{
    // Enough directions that even a long round shape reaches past its outline by less than a twentieth of its size,
    // well inside the margin that a framed picture keeps.
    private static readonly Vector3[] s_outlineAxes = OutlineAxes(48);

    /// <param name="levels">Finest first. The renderer picks the finest whose triangles are still worth drawing.</param>
    public Mesh(params MeshLevel[] levels)
    {
        ArgumentOutOfRangeException.ThrowIfZero(levels.Length);
        Levels = levels;
        Vertex[] vertices = levels.First(level => !level.IsDeferred).Vertices;
        Vector3 min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            SwingReach = MathF.Max(SwingReach, vertex.Stroke.Reach + vertex.Drift.Reach);
        }

        Bounds = new Bounds(min, max);
        Outline = OutlineOf(vertices, Bounds);
    }

    public Mesh(Vertex[] vertices, int[] indices)
        : this(new MeshLevel(vertices, indices))
    {
    }

    /// <summary>A square of side 1 in the XY plane that faces -Z, and so an unturned camera.</summary>
    public static Mesh Quad { get; } = new(
        [
            new Vertex(new Vector3(-0.5f, -0.5f, 0f), -Vector3.UnitZ, new Vector2(0f, 0f)),
            new Vertex(new Vector3(-0.5f, 0.5f, 0f), -Vector3.UnitZ, new Vector2(0f, 1f)),
            new Vertex(new Vector3(0.5f, 0.5f, 0f), -Vector3.UnitZ, new Vector2(1f, 1f)),
            new Vertex(new Vector3(0.5f, -0.5f, 0f), -Vector3.UnitZ, new Vector2(1f, 0f)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public IReadOnlyList<MeshLevel> Levels { get; }

    /// <summary>The box around the mesh at rest.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// The corners that stand out farthest along each of many directions: what framing or measuring the mesh in any pose
    /// needs, kept after its vertices went to the renderer.
    /// </summary>
    public IReadOnlyList<Vector3> Outline { get; }

    /// <summary>How far the swings can carry a vertex out of <see cref="Bounds"/>.</summary>
    public float SwingReach { get; }

    /// <summary>Cycles of <see cref="Vertex.Drift"/> a second of game time.</summary>
    public float DriftRate { get; init; } = 0.25f;

    /// <summary>Looks for them in the box squeezed to a cube, where a long body or a flat fin is about as round as a ball.</summary>
    private static Vector3[] OutlineOf(Vertex[] vertices, Bounds bounds)
    {
        if (vertices.Length == 0)
        {
            return [];
        }

        Span<int> lowest = stackalloc int[s_outlineAxes.Length];
        Span<int> highest = stackalloc int[s_outlineAxes.Length];
        Span<float> low = stackalloc float[s_outlineAxes.Length];
        Span<float> high = stackalloc float[s_outlineAxes.Length];
        low.Fill(float.MaxValue);
        high.Fill(float.MinValue);
        Vector3 squeeze = Vector3.One / Vector3.Max(bounds.Size, new Vector3(1e-6f));
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 squeezed = (vertices[i].Position - bounds.Center) * squeeze;
            for (int axis = 0; axis < s_outlineAxes.Length; axis++)
            {
                float along = Vector3.Dot(squeezed, s_outlineAxes[axis]);
                if (along < low[axis])
                {
                    (low[axis], lowest[axis]) = (along, i);
                }

                if (along > high[axis])
                {
                    (high[axis], highest[axis]) = (along, i);
                }
            }
        }

        var corners = new HashSet<int>();
        for (int axis = 0; axis < s_outlineAxes.Length; axis++)
        {
            corners.Add(lowest[axis]);
            corners.Add(highest[axis]);
        }

        return [.. corners.Select(i => vertices[i].Position)];
    }

    /// <summary>The three axes, which keep the box exact, and more spread evenly over a half sphere by the golden angle.</summary>
    private static Vector3[] OutlineAxes(int spread)
    {
        var axes = new Vector3[3 + spread];
        (axes[0], axes[1], axes[2]) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        float goldenAngle = MathF.PI * (3f - MathF.Sqrt(5f));
        for (int i = 0; i < spread; i++)
        {
            float y = (i + 0.5f) / spread;
            float around = MathF.Sqrt(1f - y * y);
            (float sin, float cos) = MathF.SinCos(i * goldenAngle);
            axes[3 + i] = new Vector3(around * cos, y, around * sin);
        }

        return axes;
    }
}
