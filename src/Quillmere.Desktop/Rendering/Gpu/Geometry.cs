using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class Geometry(GL gl) : IDisposable
{
    private const uint FIRST_SWING_LOCATION = 3;
    private const uint FIRST_INSTANCE_LOCATION = 6;
    private const int VECTOR_SIZE = 16;


    private readonly uint m_layout = gl.GenVertexArray();
    private uint m_vertices = gl.GenBuffer();
    private uint m_swings = gl.GenBuffer();
    private uint m_indices = gl.GenBuffer();

    // Where its instance attributes point now.
    private InstanceBuffer? m_instances;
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

    /// <summary>
    /// Room for the triangles of many meshes, written piece by piece and drawn together; see <see cref="MeshStore"/>.
    /// Every corner has swings, which are still where a mesh has none.
    /// </summary>
    public static Geometry Reserve(GL gl, int vertexCapacity, int indexCapacity)
    {
        var geometry = new Geometry(gl) { VertexCount = vertexCapacity, IndexCount = indexCapacity, HasSwings = true };
        geometry.Make(geometry.m_vertices, vertexCapacity * sizeof(GpuVertex));
        geometry.PointCornersAt(geometry.m_vertices, 0, sizeof(GpuVertex));
        geometry.Make(geometry.m_swings, vertexCapacity * sizeof((Swing, Swing)));
        geometry.PointCornersAt(geometry.m_swings, FIRST_SWING_LOCATION, sizeof((Swing, Swing)));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, geometry.m_indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexCapacity * sizeof(int)), null, BufferUsageARB.StaticDraw);
        return geometry;
    }

    public bool HasSwings { get; private set; }

    /// <summary>The side of a square as large as the triangles that make up most of its surface.</summary>
    public float TriangleSize { get; private init; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Tells geometries apart in a sort key.</summary>
    public uint Id => m_layout;

    public void SetVertices(ReadOnlySpan<GpuVertex> vertices, BufferUsageARB usage) => Fill(m_vertices, vertices, 0, usage);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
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
    /// <param name="baseVertex">Added to every index, for a mesh that lies among others.</param>
    public void Draw(int firstIndex, int indexCount, InstanceBuffer instances, int firstInstance, int instanceCount, int baseVertex = 0)
    {
        PointAt(instances, firstInstance);
        void* indices = (void*)(firstIndex * sizeof(int));
        if (baseVertex != 0)
        {
            gl.DrawElementsInstancedBaseVertexBaseInstance(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
                indices, (uint)instanceCount, baseVertex, (uint)firstInstance);
        }
        else if (instances.StartsAnywhere)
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

    /// <summary>
    /// Draws many ranges of its indices in one call, once each, for a shader that finds each one's instance by the
    /// number of its draw.
    /// </summary>
    public void DrawMany(ReadOnlySpan<uint> indexCounts, ReadOnlySpan<nint> firstIndexBytes, ReadOnlySpan<int> baseVertices)
    {
        gl.BindVertexArray(m_layout);
        fixed (uint* counts = indexCounts)
        fixed (nint* offsets = firstIndexBytes)
        fixed (int* bases = baseVertices)
        {
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)indexCounts.Length, bases);
        }
    }

    /// <summary>Writes one mesh's corners and indices into room that <see cref="Reserve"/> made, in small pieces.</summary>
    public void Write(int firstVertex, ReadOnlySpan<Vertex> vertices, int firstIndex, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(m_layout);
        void* start = NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof((Swing, Swing)));
        var gpuVertices = new Span<GpuVertex>(start, vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            Vertex v = vertices[i];
            gpuVertices[i] = new GpuVertex(v.Position, v.Normal, v.Uv, v.Color.Rgba);
        }

        WriteInPieces<GpuVertex>(BufferTargetARB.ArrayBuffer, m_vertices, firstVertex, gpuVertices);
        var swings = new Span<(Swing, Swing)>(start, vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            swings[i] = (vertices[i].Stroke, vertices[i].Drift);
        }

        WriteInPieces<(Swing, Swing)>(BufferTargetARB.ArrayBuffer, m_swings, firstVertex, swings);
        NativeMemory.Free(start);
        WriteInPieces(BufferTargetARB.ElementArrayBuffer, m_indices, firstIndex, indices);
    }

    /// <summary>Copies everything that a smaller room holds into the start of this one, on the card.</summary>
    public void CopyFrom(Geometry smaller)
    {
        Copy(smaller.m_vertices, m_vertices, smaller.VertexCount * sizeof(GpuVertex));
        Copy(smaller.m_swings, m_swings, smaller.VertexCount * sizeof((Swing, Swing)));
        Copy(smaller.m_indices, m_indices, smaller.IndexCount * sizeof(int));
    }

    /// <summary>Makes room that <see cref="Reserve"/> made larger, keeping what it holds.</summary>
    public void Grow(int vertexCapacity, int indexCapacity)
    {
        Geometry larger = Reserve(gl, vertexCapacity, indexCapacity);
        larger.CopyFrom(this);
        (m_vertices, larger.m_vertices) = (larger.m_vertices, m_vertices);
        (m_swings, larger.m_swings) = (larger.m_swings, m_swings);
        (m_indices, larger.m_indices) = (larger.m_indices, m_indices);
        (VertexCount, IndexCount) = (vertexCapacity, indexCapacity);
        larger.Dispose();
        PointCornersAt(m_vertices, 0, sizeof(GpuVertex));
        PointCornersAt(m_swings, FIRST_SWING_LOCATION, sizeof((Swing, Swing)));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_indices);
        m_instances = null;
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
    public void ReadBack(Span<Vertex> vertices, Span<int> indices) => ReadBack(0, vertices[..VertexCount], 0, indices[..IndexCount]);

    /// <summary>Reads back as many corners and indices as the spans hold, from a place in each.</summary>
    public void ReadBack(int firstVertex, Span<Vertex> vertices, int firstIndex, Span<int> indices)
    {
        gl.BindVertexArray(m_layout);
        Read(BufferTargetARB.ElementArrayBuffer, m_indices, firstIndex, indices);
        void* start = NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof(GpuVertex));
        var read = new Span<GpuVertex>(start, vertices.Length);
        Read(BufferTargetARB.ArrayBuffer, m_vertices, firstVertex, read);
        for (int i = 0; i < read.Length; i++)
        {
            GpuVertex corner = read[i];
            vertices[i] = new Vertex(corner.PositionAndU.AsVector3(), corner.NormalAndV.AsVector3(),
                new Vector2(corner.PositionAndU.W, corner.NormalAndV.W))
            { Color = Color.From(corner.Color) };
        }

        NativeMemory.Free(start);
        if (HasSwings)
        {
            start = NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof((Swing, Swing)));
            var swings = new Span<(Swing Stroke, Swing Drift)>(start, vertices.Length);
            Read(BufferTargetARB.ArrayBuffer, m_swings, firstVertex, swings);
            for (int i = 0; i < swings.Length; i++)
            {
                (vertices[i].Stroke, vertices[i].Drift) = swings[i];
            }

            NativeMemory.Free(start);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(m_layout);
        gl.DeleteBuffers([m_vertices, m_swings, m_indices]);
    }

    internal static float TypicalTriangleSize(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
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
        NativeMemory.Free(start);
    }

    private void Read<T>(BufferTargetARB target, uint buffer, int first, Span<T> items)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* start = items)
        {
            gl.GetBufferSubData(target, first * sizeof(T), (nuint)(items.Length * sizeof(T)), start);
        }
    }

    private void WriteInPieces<T>(BufferTargetARB target, uint buffer, int first, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.WriteInPieces(target, first, items);
    }

    /// <summary>Room in a buffer of the layout, its contents left to be written.</summary>
    private void Make(uint buffer, int bytes)
    {
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
    }

    /// <summary>Points the layout's attributes from a location on at a buffer of corners of a size.</summary>
    private void PointCornersAt(uint buffer, uint firstLocation, int stride)
    {
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (int i = 0; i < stride / VECTOR_SIZE; i++)
        {
            gl.SetAttribute(firstLocation + (uint)i, stride, i * VECTOR_SIZE);
        }
    }

    private void Copy(uint from, uint to, int bytes)
    {
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, from);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, to);
        gl.CopyBufferSubData(CopyBufferSubDataTarget.CopyReadBuffer, CopyBufferSubDataTarget.CopyWriteBuffer, 0, 0, (nuint)bytes);
    }

    private void PointAt(InstanceBuffer instances, int firstInstance)
    {
        gl.BindVertexArray(m_layout);
        int pointedAt = instances.StartsAnywhere ? 0 : firstInstance;
        if (m_instances != instances || m_firstInstance != pointedAt)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances.Handle);
            for (int i = 0; i < GpuInstance.VECTORS; i++)
            {
                gl.SetAttribute(FIRST_INSTANCE_LOCATION + (uint)i, GpuInstance.SIZE, pointedAt * GpuInstance.SIZE + i * VECTOR_SIZE, 1);
            }

            (m_instances, m_firstInstance) = (instances, pointedAt);
        }
    }

    private void Fill<T>(uint buffer, ReadOnlySpan<T> items, uint firstLocation, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(m_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.UploadInPieces(BufferTargetARB.ArrayBuffer, items, usage);
        for (int i = 0; i < sizeof(T) / VECTOR_SIZE; i++)
        {
            gl.SetAttribute(firstLocation + (uint)i, sizeof(T), i * VECTOR_SIZE);
        }
    }
}
