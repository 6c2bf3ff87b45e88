namespace Quillmere.Desktop;

/// <summary>
/// One room of corners and indices that many meshes share, so that the copies of all of them can be drawn in one call.
/// A software rasteriser spends more on starting a draw than on the triangles of a small fish.
/// </summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private const int FIRST_VERTICES = 1 << 16;
    private const int FIRST_INDICES = 1 << 18;

    private readonly FreeRoom m_vertexRoom = new(FIRST_VERTICES);
    private readonly FreeRoom m_indexRoom = new(FIRST_INDICES);

    public Geometry Geometry { get; } = Geometry.Reserve(gl, FIRST_VERTICES, FIRST_INDICES);

    /// <summary>Writes a mesh into the room, which grows when it is full.</summary>
    public StoredMesh Put(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int firstVertex = m_vertexRoom.Take(vertices.Length);
        int firstIndex = m_indexRoom.Take(indices.Length);
        if (firstVertex < 0 || firstIndex < 0)
        {
            m_vertexRoom.Free(firstVertex, vertices.Length);
            m_indexRoom.Free(firstIndex, indices.Length);
            int vertexCapacity = Larger(Geometry.VertexCount, vertices.Length);
            int indexCapacity = Larger(Geometry.IndexCount, indices.Length);
            m_vertexRoom.Extend(vertexCapacity);
            m_indexRoom.Extend(indexCapacity);
            Geometry.Grow(vertexCapacity, indexCapacity);
            return Put(vertices, indices);
        }

        Geometry.Write(firstVertex, vertices, firstIndex, indices);
        return new StoredMesh(this, firstVertex, vertices.Length, firstIndex, indices.Length)
        {
            TriangleSize = Geometry.TypicalTriangleSize(vertices, indices),
        };
    }

    public void Free(StoredMesh mesh)
    {
        m_vertexRoom.Free(mesh.FirstVertex, mesh.VertexCount);
        m_indexRoom.Free(mesh.FirstIndex, mesh.IndexCount);
    }

    public void Dispose() => Geometry.Dispose();

    private static int Larger(int capacity, int needed) => Math.Max(capacity * 2, capacity + needed);
}
