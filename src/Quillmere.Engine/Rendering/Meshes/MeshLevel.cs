namespace Quillmere.Engine;

/// <summary>One level of detail. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshLevel
{
    private readonly Lazy<MeshLevel>? m_deferred;
    private Vertex[]? m_vertices;
    private int[]? m_indices;

    public MeshLevel(Vertex[] vertices, int[] indices) => (m_vertices, m_indices, TriangleCount) = (vertices, indices, indices.Length / 3);

    /// <summary>A level that is only built when something comes near enough to show it.</summary>
    /// <param name="triangleCount">About how many it will have.</param>
    public MeshLevel(int triangleCount, Func<MeshLevel> build) => (m_deferred, TriangleCount) = (new(build), triangleCount);

    /// <summary>
    /// While the window shows the level, only a readable one has them: the others leave the only copy to the renderer,
    /// which gives it back once unused. <see cref="Mesh.Bounds"/> and <see cref="Mesh.Outline"/> stay for measuring.
    /// </summary>
    public Vertex[] Vertices => m_deferred is not null ? m_deferred.Value.Vertices : m_vertices ?? throw GivenUp();

    public int[] Indices => m_deferred is not null ? m_deferred.Value.Indices : m_indices ?? throw GivenUp();

    public int TriangleCount { get; }

    /// <summary>Keeps its vertices once drawn, for a level that is read or changed after it is drawn.</summary>
    public bool IsReadable { get; init; }

    /// <summary>Whether it still has its vertices, so that the renderer can upload it again.</summary>
    /// <remarks>A deferred level that is not built yet has them, in that it can build them.</remarks>
    public bool HasVertices => m_deferred is not null ? !m_deferred.IsValueCreated || m_deferred.Value.HasVertices : m_vertices is not null;

    internal bool IsDeferred => m_deferred is not null;

    /// <summary>Lets the collector have the vertices once the renderer holds the only copy that it needs, unless it is readable.</summary>
    /// <remarks>The renderer gives them back, through <see cref="TakeBackVertices"/>, when it lets go of its copy.</remarks>
    public void GiveUpVertices()
    {
        if (m_deferred is not null)
        {
            if (!IsReadable)
            {
                m_deferred.Value.GiveUpVertices();
            }
        }
        else if (!IsReadable)
        {
            (m_vertices, m_indices) = (null, null);
        }
    }

    /// <summary>Holds its vertices again, given back by the renderer that had the only copy of them.</summary>
    public void TakeBackVertices(Vertex[] vertices, int[] indices)
    {
        if (m_deferred is not null)
        {
            m_deferred.Value.TakeBackVertices(vertices, indices);
            return;
        }

        ArgumentOutOfRangeException.ThrowIfNotEqual(indices.Length, TriangleCount * 3, nameof(indices));
        (m_vertices, m_indices) = (vertices, indices);
    }

    private InvalidOperationException GivenUp() => new(
        $"This level of {TriangleCount} triangles left its vertices to the renderer; a mesh that is read after it is drawn must be made readable, or measured by its bounds or outline.");
}
