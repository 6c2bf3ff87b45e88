namespace Quillmere.Desktop;

/// <summary>A mesh level's place in a <see cref="MeshStore"/>; its indices count from its first corner.</summary>
internal sealed class StoredMesh(MeshStore store, int firstVertex, int vertexCount, int firstIndex, int indexCount) : IDisposable
{
    public int FirstVertex { get; } = firstVertex;

    public int VertexCount { get; } = vertexCount;

    public int FirstIndex { get; } = firstIndex;

    public int IndexCount { get; } = indexCount;

    /// <inheritdoc cref="Geometry.TriangleSize"/>
    public float TriangleSize { get; init; }

    public Geometry Geometry => store.Geometry;

    public (Vertex[] Vertices, int[] Indices) ReadBack()
    {
        var vertices = new Vertex[VertexCount];
        var indices = new int[IndexCount];
        Geometry.ReadBack(FirstVertex, vertices, FirstIndex, indices);
        return (vertices, indices);
    }

    public void Dispose() => store.Free(this);
}
