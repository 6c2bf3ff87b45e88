/*
 * Gathers quads as four vertices each in a list and sends them to the card in one upload, for a
 * draw of IndexCount indices from Geometry. A picture goes through Clear, an Add per quad, then
 * Upload. The index pattern depends only on the number of quads, so it stays on the card between
 * pictures.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Quads that are made anew for each picture.</summary>
internal sealed class QuadStream(GL gl) : IDisposable
{
    private static readonly int[] QUAD = [0, 1, 2, 0, 2, 3];

    private readonly List<GpuVertex> m_vertices = [];
    private int m_indexedQuads;

    public Geometry Geometry { get; } = new(gl);

    public int IndexCount => m_vertices.Count / 4 * QUAD.Length;

    public void Clear() => m_vertices.Clear();

    /// <param name="right">From the centre to the right edge.</param>
    /// <param name="up">From the centre to the top edge.</param>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Vector4 color)
    {
        m_vertices.Add(new GpuVertex(centre - right - up, Vector3.UnitY, Vector2.Zero, color));
        m_vertices.Add(new GpuVertex(centre - right + up, Vector3.UnitY, Vector2.UnitY, color));
        m_vertices.Add(new GpuVertex(centre + right + up, Vector3.UnitY, Vector2.One, color));
        m_vertices.Add(new GpuVertex(centre + right - up, Vector3.UnitY, Vector2.UnitX, color));
    }

    public void Upload()
    {
        if (m_vertices.Count == 0)
        {
            return;
        }

        Geometry.SetVertices(CollectionsMarshal.AsSpan(m_vertices), BufferUsageARB.StreamDraw);
        if (m_indexedQuads < m_vertices.Count / 4)
        {
            // Indexing the list's whole capacity spares a new index array for each added quad: 5
            // quads are 20 vertices, the list holds 32, so 8 quads are indexed and the next three
            // need nothing.
            m_indexedQuads = m_vertices.Capacity / 4;
            int[] indices = new int[m_indexedQuads * QUAD.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                // For i = 8 this is quad 1, corner 2: 8 / 6 * 4 + QUAD[2] = 6.
                indices[i] = i / QUAD.Length * 4 + QUAD[i % QUAD.Length];
            }

            Geometry.SetIndices(indices);
        }
    }

    public void Dispose() => Geometry.Dispose();
}
