namespace Quillmere.Engine;

/// <summary>One level of detail. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshLevel
{
    private readonly Lazy<MeshLevel>? m_deferred;
    private readonly Lazy<Task<MeshLevel>>? m_later;
    private readonly int m_triangleCount;
    private Vertex[]? m_vertices;
    private int[]? m_indices;

    public MeshLevel(Vertex[] vertices, int[] indices) => (m_vertices, m_indices, m_triangleCount) = (vertices, indices, indices.Length / 3);

    /// <summary>A level that is only built when something comes near enough to show it.</summary>
    /// <param name="triangleCount">About how many it will have.</param>
    public MeshLevel(int triangleCount, Func<MeshLevel> build) => (m_deferred, m_triangleCount) = (new(build), triangleCount);

    /// <summary>
    /// A level that the renderer has built on a spare core when it first wants it, and draws a finer one meanwhile, so
    /// that a scene opens no later for a level that it may never need.
    /// </summary>
    /// <param name="start">Starts the building; it is called once at most.</param>
    public MeshLevel(Func<Task<MeshLevel>> start) => m_later = new(start);

    /// <summary>
    /// While the window shows the level, only a readable one has them: the others leave the only copy to the renderer,
    /// which gives it back once unused. <see cref="Mesh.Bounds"/> and <see cref="Mesh.Outline"/> stay for measuring.
    /// </summary>
    public Vertex[] Vertices => IsDeferred ? Built.Vertices : m_vertices ?? throw GivenUp();

    public int[] Indices => IsDeferred ? Built.Indices : m_indices ?? throw GivenUp();

    /// <summary>Of a level built on a spare core, known once it is built; asking for it waits until then.</summary>
    public int TriangleCount => m_later is null ? m_triangleCount : Built.TriangleCount;

    /// <summary>Keeps its vertices once drawn, for a level that is read or changed after it is drawn.</summary>
    public bool IsReadable { get; init; }

    /// <summary>Whether it still has its vertices, so that the renderer can upload it again.</summary>
    /// <remarks>A deferred level that is not built yet has them, in that it can build them.</remarks>
    public bool HasVertices =>
        m_deferred is not null ? !m_deferred.IsValueCreated || m_deferred.Value.HasVertices
#pragma warning disable RS0030 // Read only once it has finished.
        : m_later is not null ? !m_later.IsValueCreated || !m_later.Value.IsCompleted || m_later.Value.Result.HasVertices
#pragma warning restore RS0030
        : m_vertices is not null;

    internal bool IsDeferred => m_deferred is not null || m_later is not null;

#pragma warning disable RS0030 // Read only once it has finished.
    private MeshLevel Built => m_deferred?.Value ?? m_later!.Value.Result;
#pragma warning restore RS0030

    /// <summary>Whether the level can be drawn now. One built on a spare core is started there when first asked for.</summary>
    public bool Prepare()
    {
        if (m_later is null)
        {
            return true;
        }

        Task<MeshLevel> building = m_later.Value;

        // A fault in the building is the recipe's, and shows here rather than as a level that never comes.
#pragma warning disable RS0030 // Read only once it has finished.
        return building.IsCompleted && building.Result is not null;
#pragma warning restore RS0030
    }

    /// <summary>Lets the collector have the vertices once the renderer holds the only copy that it needs, unless it is readable.</summary>
    /// <remarks>The renderer gives them back, through <see cref="TakeBackVertices"/>, when it lets go of its copy.</remarks>
    public void GiveUpVertices()
    {
        if (IsReadable)
        {
            return;
        }

        if (IsDeferred)
        {
            Built.GiveUpVertices();
        }
        else
        {
            (m_vertices, m_indices) = (null, null);
        }
    }

    /// <summary>Holds its vertices again, given back by the renderer that had the only copy of them.</summary>
    public void TakeBackVertices(Vertex[] vertices, int[] indices)
    {
        if (IsDeferred)
        {
            Built.TakeBackVertices(vertices, indices);
            return;
        }

        ArgumentOutOfRangeException.ThrowIfNotEqual(indices.Length, m_triangleCount * 3, nameof(indices));
        (m_vertices, m_indices) = (vertices, indices);
    }

    private InvalidOperationException GivenUp() => new(
        $"This level of {m_triangleCount} triangles left its vertices to the renderer; a mesh that is read after it is drawn must be made readable, or measured by its bounds or outline.");
}
