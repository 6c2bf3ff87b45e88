namespace Quillmere.Engine;

/// <summary>One level of detail. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshLevel
{
    private readonly Lazy<MeshLevel>? m_deferred;
    private readonly Lazy<Task<MeshLevel>>? m_later;

    public MeshLevel(Vertex[] vertices, int[] indices) => (Vertices, Indices, TriangleCount) = (vertices, indices, indices.Length / 3);

    /// <summary>A level that is only built when something comes near enough to show it.</summary>
    /// <param name="triangleCount">About how many it will have.</param>
    public MeshLevel(int triangleCount, Func<MeshLevel> build) => (m_deferred, TriangleCount) = (new(build), triangleCount);

    /// <summary>
    /// A level that the renderer has built on a spare core when it first wants it, and draws a finer one meanwhile, so
    /// that a scene opens no later for a level that it may never need.
    /// </summary>
    /// <param name="start">Starts the building; it is called once at most.</param>
    public MeshLevel(Func<Task<MeshLevel>> start) => m_later = new(start);

    public Vertex[] Vertices => field ?? Built.Vertices;

    public int[] Indices => field ?? Built.Indices;

    /// <summary>Of a level built on a spare core, known once it is built; asking for it waits until then.</summary>
    public int TriangleCount => m_later is null ? field : Built.TriangleCount;

    internal bool IsDeferred => m_deferred is not null || m_later is not null;

    private MeshLevel Built => m_deferred?.Value ?? m_later!.Value.Result;

    /// <summary>Whether the level can be drawn now. One built on a spare core is started there when first asked for.</summary>
    public bool Prepare()
    {
        if (m_later is null)
        {
            return true;
        }

        Task<MeshLevel> building = m_later.Value;

        // A fault in the building is the recipe's, and shows here rather than as a level that never comes.
        return building.IsCompleted && building.Result is not null;
    }
}
