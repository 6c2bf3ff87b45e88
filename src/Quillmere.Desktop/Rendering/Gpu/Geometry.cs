/*
 * Keeps one mesh in a vertex array with three buffers of its own: corners, swings and indices.
 * Upload converts engine vertices to the card's form in native memory, fills the buffers and
 * records the counts that ReadBack later relies on to turn the data into engine vertices again.
 * The vertex array remembers which buffer each attribute reads from, so drawing only binds it, and
 * the instanced Draw points the per-instance attributes at an InstanceBuffer that belongs to the
 * caller. Every call needs the OpenGL context to be current.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class Geometry(GL gl) : IDisposable
{
    /// <summary>
    /// A GpuVertex is 48 bytes, three vectors, and takes locations 0 to 2, so the swings begin at
    /// 3.
    /// </summary>
    private const uint FIRST_SWING_LOCATION = 3;
    /// <summary>
    /// The six vectors of a GpuInstance take locations 6 to 11.
    /// </summary>
    private const uint FIRST_INSTANCE_LOCATION = 6;
    /// <summary>
    /// Bytes in one attribute of four floats, the only shape that SetAttribute describes.
    /// </summary>
    private const int VECTOR_SIZE = 16;

    private readonly uint m_layout = gl.GenVertexArray();
    private readonly uint m_vertices = gl.GenBuffer();
    private readonly uint m_swings = gl.GenBuffer();
    private readonly uint m_indices = gl.GenBuffer();

    // Where its instance attributes point now.
    private InstanceBuffer? m_instances;
    /// <summary>
    /// Stays 0 for a buffer that can start anywhere; otherwise it is the first instance of the last
    /// run drawn.
    /// </summary>
    private int m_firstInstance;

    public static Geometry Upload(GL gl, MeshLevel level) => Upload(gl, level.Vertices, level.Indices);

    public static Geometry Upload(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var geometry = new Geometry(gl)
        {
            TriangleSize = TypicalTriangleSize(vertices, indices),
            VertexCount = vertices.Length,
            IndexCount = indices.Length,
        };
        geometry.FillFrom(vertices, geometry.m_vertices, 0, static v => new GpuVertex(v.Position, v.Normal, v.Uv, v.Color.Rgba));
        geometry.SetIndices(indices);
        // One moving corner is enough to upload the swings of all corners. A mesh with none leaves
        // its swing attributes disabled, and the swing buffer empty.
        foreach (ref readonly Vertex vertex in vertices)
        {
            if (vertex.Stroke != default || vertex.Drift != default)
            {
                geometry.FillFrom(vertices, geometry.m_swings, FIRST_SWING_LOCATION, static v => (v.Stroke, v.Drift));
                geometry.HasSwings = true;
                break;
            }
        }

        return geometry;
    }

    public bool HasSwings { get; private set; }

    /// <summary>The side of a square as large as the triangles that make up most of its surface.</summary>
    public float TriangleSize { get; private init; }

    public int VertexCount { get; private init; }

    public int IndexCount { get; private init; }

    /// <summary>Tells geometries apart in a sort key.</summary>
    public uint Id => m_layout;

    /// <summary>
    /// Replaces the whole corner buffer but leaves VertexCount as it was.
    /// </summary>
    public void SetVertices(ReadOnlySpan<GpuVertex> vertices, BufferUsageARB usage) => Fill(m_vertices, vertices, 0, usage);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The element buffer binding is stored in the bound vertex array, so the layout comes
        // first; otherwise the indices would attach to whichever layout was bound before.
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_indices);
        gl.UploadInPieces(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws a range of its indices once.</summary>
    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(m_layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws a range of its indices once for each of a run of instances.</summary>
    public void Draw(int firstIndex, int indexCount, InstanceBuffer instances, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(m_layout);
        // With a base instance the attributes can stay at the buffer's start; without one they
        // must be moved to the run's first instance.
        int pointedAt = instances.StartsAnywhere ? 0 : firstInstance;
        if (m_instances != instances || m_firstInstance != pointedAt)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances.Handle);
            for (int i = 0; i < GpuInstance.VECTORS; i++)
            {
                // For a run from instance 5, vector 2 begins at byte 5 * 96 + 2 * 16 = 512. The
                // divisor 1 moves on once per instance instead of once per corner.
                gl.SetAttribute(FIRST_INSTANCE_LOCATION + (uint)i, GpuInstance.SIZE, pointedAt * GpuInstance.SIZE + i * VECTOR_SIZE, 1);
            }

            (m_instances, m_firstInstance) = (instances, pointedAt);
        }

        // With an element buffer bound, this pointer is read as a byte offset into it, not as an
        // address.
        void* indices = (void*)(firstIndex * sizeof(int));
        if (instances.StartsAnywhere)
        {
            gl.DrawElementsInstancedBaseInstance(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, indices,
                (uint)instanceCount, (uint)firstInstance);
        }
        else
        {
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, indices,
                (uint)instanceCount);
        }
    }

    /// <summary>Reads back what it was uploaded from, for a mesh level that gave up its own copy.</summary>
    public (Vertex[] Vertices, int[] Indices) ReadBack()
    {
        var vertices = new Vertex[VertexCount];
        var indices = new int[IndexCount];
        ReadBack(vertices, indices);
        return (vertices, indices);
    }

    /// <summary>Reads back the vertices and indices that it was uploaded from into the starts of two spans.</summary>
    public void ReadBack(Span<Vertex> vertices, Span<int> indices)
    {
        // Binding the index buffer in Read changes the bound layout, so this one must be bound to
        // leave others intact.
        gl.BindVertexArray(m_layout);
        // The spans may be longer than the mesh, but a shorter one throws.
        Read(BufferTargetARB.ElementArrayBuffer, m_indices, indices[..IndexCount]);
        void* start = NativeMemory.Alloc((nuint)VertexCount, (nuint)sizeof(GpuVertex));
        var read = new Span<GpuVertex>(start, VertexCount);
        Read(BufferTargetARB.ArrayBuffer, m_vertices, read);
        for (int i = 0; i < read.Length; i++)
        {
            GpuVertex corner = read[i];
            vertices[i] = new Vertex(corner.PositionAndU.AsVector3(), corner.NormalAndV.AsVector3(),
                new Vector2(corner.PositionAndU.W, corner.NormalAndV.W))
            { Color = Color.From(corner.Color) };
        }

        NativeMemory.Free(start);
        // Swings are read as the same pair, stroke then drift, that Upload wrote, and only where
        // they were uploaded.
        if (HasSwings)
        {
            start = NativeMemory.Alloc((nuint)VertexCount, (nuint)sizeof((Swing, Swing)));
            var swings = new Span<(Swing Stroke, Swing Drift)>(start, VertexCount);
            Read(BufferTargetARB.ArrayBuffer, m_swings, swings);
            for (int i = 0; i < swings.Length; i++)
            {
                (vertices[i].Stroke, vertices[i].Drift) = swings[i];
            }

            NativeMemory.Free(start);
        }
    }

    public void Dispose()
    {
        // The instance buffer is left alone, since its creator disposes of it.
        gl.DeleteVertexArray(m_layout);
        gl.DeleteBuffers([m_vertices, m_swings, m_indices]);
    }

    /// <summary>
    /// Averages the triangle areas weighted by area itself, so many tiny triangles hardly count.
    /// Areas 1 and 9 give (1 + 81) / 10 = 8.2, a side of about 2.9, where the plain mean of 5 would
    /// give 2.2. Indices must come in threes.
    /// </summary>
    private static float TypicalTriangleSize(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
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

        // An empty mesh, or one whose triangles are all flat, answers 0 instead of dividing by
        // zero.
        return total > 0f ? MathF.Sqrt(weighted / total) : 0f;
    }

    // A level may first be needed in any frame, so it leaves no garbage.
    private void FillFrom<T>(ReadOnlySpan<Vertex> vertices, uint buffer, uint firstLocation, Func<Vertex, T> convert)
        where T : unmanaged
    {
        void* start = NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof(T));
        var items = new Span<T>(start, vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            items[i] = convert(vertices[i]);
        }

        Fill<T>(buffer, items, firstLocation, BufferUsageARB.StaticDraw);
        // OpenGL has copied the data by the time the upload returns, so the memory can go at once.
        NativeMemory.Free(start);
    }

    private void Read<T>(BufferTargetARB target, uint buffer, Span<T> items)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* start = items)
        {
            gl.GetBufferSubData(target, 0, (nuint)(items.Length * sizeof(T)), start);
        }
    }

    /// <summary>
    /// T must consist of whole vectors of four floats, as its size alone decides how many
    /// attributes are set.
    /// </summary>
    private void Fill<T>(uint buffer, ReadOnlySpan<T> items, uint firstLocation, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.UploadInPieces(BufferTargetARB.ArrayBuffer, items, usage);
        for (int i = 0; i < sizeof(T) / VECTOR_SIZE; i++)
        {
            // Each attribute keeps the array buffer bound at this moment, so the buffer must still
            // be bound here.
            gl.SetAttribute(firstLocation + (uint)i, sizeof(T), i * VECTOR_SIZE);
        }
    }
}
