namespace Quillmere.Engine;

/// <summary>One level of detail. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshLevel
{
    private readonly Lazy<MeshLevel>? m_deferred;

    public MeshLevel(Vertex[] vertices, int[] indices) => (Vertices, Indices, TriangleCount) = (vertices, indices, indices.Length / 3);

    /// <summary>A level that is only built when something comes near enough to show it.</summary>
    /// <param name="triangleCount">About how many it will have.</param>
    public MeshLevel(int triangleCount, Func<MeshLevel> build) => (m_deferred, TriangleCount) = (new(build), triangleCount);

    public Vertex[] Vertices => field ?? m_deferred!.Value.Vertices;

    public int[] Indices => field ?? m_deferred!.Value.Indices;

    public int TriangleCount { get; }

    internal bool IsDeferred => m_deferred is not null;
}
