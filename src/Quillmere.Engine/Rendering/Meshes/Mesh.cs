namespace Quillmere.Engine;

/// <summary>A shape at one or more levels of detail. Its vertices must not change once it has been drawn.</summary>
public sealed class Mesh
{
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

    /// <summary>How far the swings can carry a vertex out of <see cref="Bounds"/>.</summary>
    public float SwingReach { get; }

    /// <summary>Cycles of <see cref="Vertex.Drift"/> a second of game time.</summary>
    public float DriftRate { get; init; } = 0.25f;
}
