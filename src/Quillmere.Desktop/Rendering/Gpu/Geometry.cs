namespace Quillmere.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class Geometry(GL gl) : IDisposable
{
    private const uint FIRST_SWING_LOCATION = 3;
    private const uint FIRST_INSTANCE_LOCATION = 6;
    private const int VECTOR_SIZE = 16;

    private readonly uint m_layout = gl.GenVertexArray();
    private readonly uint m_vertices = gl.GenBuffer();
    private readonly uint m_swings = gl.GenBuffer();
    private readonly uint m_indices = gl.GenBuffer();

    public static Geometry Upload(GL gl, MeshLevel level)
    {
        var geometry = new Geometry(gl) { TriangleSize = TypicalTriangleSize(level) };
        GpuVertex[] vertices = Array.ConvertAll(level.Vertices, v => new GpuVertex(v.Position, v.Normal, v.Uv, v.Color.Rgba));
        geometry.SetVertices(vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(level.Indices);
        if (Array.Exists(level.Vertices, vertex => vertex.Stroke != default || vertex.Drift != default))
        {
            (Swing, Swing)[] swings = Array.ConvertAll(level.Vertices, vertex => (vertex.Stroke, vertex.Drift));
            geometry.Fill<(Swing, Swing)>(geometry.m_swings, swings, FIRST_SWING_LOCATION, BufferUsageARB.StaticDraw);
            geometry.HasSwings = true;
        }

        return geometry;
    }

    public bool HasSwings { get; private set; }

    /// <summary>The side of a square as large as the triangles that make up most of its surface.</summary>
    public float TriangleSize { get; private init; }

    /// <summary>Tells geometries apart in a sort key.</summary>
    public uint Id => m_layout;

    public void SetVertices(ReadOnlySpan<GpuVertex> vertices, BufferUsageARB usage) => Fill(m_vertices, vertices, 0, usage);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws a range of its indices once for each of some instances in the bound array buffer.</summary>
    public void Draw(int firstIndex, int indexCount, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(m_layout);
        for (int i = 0; i < GpuInstance.VECTORS; i++)
        {
            gl.SetAttribute(FIRST_INSTANCE_LOCATION + (uint)i, GpuInstance.SIZE, firstInstance * GpuInstance.SIZE + i * VECTOR_SIZE, 1);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)), (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(m_layout);
        gl.DeleteBuffers([m_vertices, m_swings, m_indices]);
    }

    private static float TypicalTriangleSize(MeshLevel level)
    {
        (Vertex[] vertices, int[] indices) = (level.Vertices, level.Indices);
        float total = 0f;
        float weighted = 0f;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 corner = vertices[indices[i]].Position;
            float area =
                Vector3.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner).Length() / 2f;
            total += area;
            weighted += area * area;
        }

        return total > 0f ? MathF.Sqrt(weighted / total) : 0f;
    }

    private void Fill<T>(uint buffer, ReadOnlySpan<T> items, uint firstLocation, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
        for (int i = 0; i < sizeof(T) / VECTOR_SIZE; i++)
        {
            gl.SetAttribute(firstLocation + (uint)i, sizeof(T), i * VECTOR_SIZE);
        }
    }
}
