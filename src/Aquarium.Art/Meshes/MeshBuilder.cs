using System.Runtime.InteropServices;

namespace Aquarium.Art;

/// <summary>Collects triangles. A triangle a, b, c faces along Cross(b - a, c - a): clockwise, seen from outside.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> m_vertices = [];
    private readonly List<int> m_indices = [];

    /// <summary>The vertices so far, to change in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    public Span<int> Indices => CollectionsMarshal.AsSpan(m_indices);

    public int TriangleCount => m_indices.Count / 3;

    /// <summary>A new mesh of some pieces, which takes no more memory than they need.</summary>
    public static MeshBuilder Join(params ReadOnlySpan<MeshBuilder> pieces)
    {
        var (whole, vertices, indices) = (new MeshBuilder(), 0, 0);
        foreach (var piece in pieces)
        {
            vertices += piece.m_vertices.Count;
            indices += piece.m_indices.Count;
        }

        whole.MakeRoom(vertices, indices);
        foreach (var piece in pieces)
        {
            whole.Append(piece);
        }

        return whole;
    }

    public int Add(Vertex vertex)
    {
        m_vertices.Add(vertex);
        return m_vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => m_indices.AddRange(a, b, c);

    /// <summary>
    /// A smooth sheet over u and v from 0 to 1, which faces the viewer when u runs right and v up. Edges that meet, as
    /// around a tube, and rows that shrink to a point, as at a pole, are shaded as one surface.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> positionAt) =>
        Sheet(columns, rows, (u, v) => new Vertex(positionAt(u, v), default, new Vector2(u, v)));

    /// <inheritdoc cref="Sheet(int, int, Func{float, float, Vector3})"/>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        int first = m_vertices.Count, firstIndex = m_indices.Count, stride = columns + 1;
        MakeRoom(stride * (rows + 1), columns * rows * 6);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                m_vertices.Add(vertexAt(column / (float)columns, row / (float)rows));
            }
        }

        for (int row = 0; row < rows; row++)
        {
            for (int corner = first + row * stride, end = corner + columns; corner < end; corner++)
            {
                TriangleWithArea(corner, corner + stride, corner + stride + 1);
                TriangleWithArea(corner, corner + stride + 1, corner + 1);
            }
        }

        AddFaceNormals(firstIndex);
        for (int start = first; start < m_vertices.Count; start += stride)
        {
            ShareNormals(Vertices.Slice(start, stride));
        }

        Normalize(first);
        return this;
    }

    public MeshBuilder Append(MeshBuilder other)
    {
        int first = m_vertices.Count;
        m_vertices.AddRange(other.Vertices);
        foreach (int index in other.Indices)
        {
            m_indices.Add(first + index);
        }

        return this;
    }

    /// <summary>Moves, turns, scales or mirrors the whole mesh, with its normals and its swings.</summary>
    public MeshBuilder Transform(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalMatrix));
            vertex.Stroke = vertex.Stroke.Transformed(matrix);
            vertex.Drift = vertex.Drift.Transformed(matrix);
        }

        if (matrix.GetDeterminant() < 0f)
        {
            ReverseWinding();
        }

        return this;
    }

    /// <summary>Makes the mesh face the other way.</summary>
    public MeshBuilder TurnInsideOut()
    {
        foreach (ref var vertex in Vertices)
        {
            vertex.Normal = -vertex.Normal;
        }

        ReverseWinding();
        return this;
    }

    /// <summary>Works the normals out afresh from the triangles, as one surface wherever vertices coincide.</summary>
    public MeshBuilder Smooth()
    {
        const float WELDS_PER_UNIT = 2000f;
        foreach (ref var vertex in Vertices)
        {
            vertex.Normal = Vector3.Zero;
        }

        AddFaceNormals(0);
        var sums = new Dictionary<Vector3, Vector3>(m_vertices.Count);
        foreach (ref var vertex in Vertices)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(vertex), out _) += vertex.Normal;
        }

        foreach (ref var vertex in Vertices)
        {
            vertex.Normal = Unit(sums[Place(vertex)]);
        }

        return this;

        static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * WELDS_PER_UNIT) + Vector3.One;
    }

    /// <summary>A copy with flat faces, like a cut gem.</summary>
    public MeshBuilder Faceted()
    {
        var faceted = new MeshBuilder();
        faceted.MakeRoom(m_indices.Count, m_indices.Count);
        foreach (int index in Indices)
        {
            faceted.m_indices.Add(faceted.Add(m_vertices[index] with { Normal = Vector3.Zero }));
        }

        faceted.AddFaceNormals(0);
        faceted.Normalize(0);
        return faceted;
    }

    /// <summary>A copy of the part where a height is below 0, with its triangles cut cleanly along the edge.</summary>
    public MeshBuilder Below(Func<Vector3, float> heightAt)
    {
        var kept = new MeshBuilder();
        float[] heights = [.. m_vertices.Select(vertex => heightAt(vertex.Position))];
        int[] places = [.. m_vertices.Select((vertex, index) => heights[index] < 0f ? kept.Add(vertex) : -1)];
        var corners = new List<int>();
        for (int i = 0; i < m_indices.Count; i += 3, corners.Clear())
        {
            for (int edge = 0; edge < 3; edge++)
            {
                int from = m_indices[i + edge], to = m_indices[i + (edge + 1) % 3];
                if (places[from] >= 0)
                {
                    corners.Add(places[from]);
                }

                if (places[from] >= 0 != places[to] >= 0)
                {
                    corners.Add(kept.Add(Between(m_vertices[from], m_vertices[to], heights[from] / (heights[from] - heights[to]))));
                }
            }

            for (int corner = 2; corner < corners.Count; corner++)
            {
                kept.Triangle(corners[0], corners[corner - 1], corners[corner]);
            }
        }

        return kept;
    }

    public Bounds Extent()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }

    public MeshLevel ToLevel() => new([.. m_vertices], [.. m_indices]);

    /// <summary>A finished mesh with one level of detail, and its material.</summary>
    public MeshPart ToPart(Material material) => new(new Mesh(ToLevel()), material);

    /// <summary>A finished mesh with a level of detail for each of the builders, finest first, and its material.</summary>
    public static MeshPart ToPart(MeshBuilder[] levels, Material material) =>
        new(new Mesh([.. levels.Select(level => level.ToLevel())]), material);

    /// <summary>The direction of a vector, or up when it has none.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private static Vertex Between(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Unit(Vector3.Lerp(a.Normal, b.Normal, t)), Vector2.Lerp(a.Uv, b.Uv, t))
        {
            Color = Color.Lerp(a.Color, b.Color, t),
            Stroke = a.Stroke * (1f - t) + b.Stroke * t,
            Drift = a.Drift * (1f - t) + b.Drift * t,
        };

    private static bool Coincide(in Vertex a, in Vertex b) => Vector3.DistanceSquared(a.Position, b.Position) < 1e-10f;

    private static void ShareNormals(Span<Vertex> row)
    {
        if (!Coincide(row[0], row[^1]))
        {
            return;
        }

        if (!Coincide(row[0], row[1]))
        {
            row[0].Normal = row[^1].Normal += row[0].Normal;
            return;
        }

        var sum = Vector3.Zero;
        foreach (ref var vertex in row)
        {
            sum += vertex.Normal;
        }

        foreach (ref var vertex in row)
        {
            vertex.Normal = sum;
        }
    }

    private void MakeRoom(int vertices, int indices)
    {
        m_vertices.EnsureCapacity(m_vertices.Count + vertices);
        m_indices.EnsureCapacity(m_indices.Count + indices);
    }

    private void TriangleWithArea(int a, int b, int c)
    {
        var vertices = Vertices;
        if (!Coincide(vertices[a], vertices[b]) && !Coincide(vertices[b], vertices[c]) && !Coincide(vertices[a], vertices[c]))
        {
            Triangle(a, b, c);
        }
    }

    private void AddFaceNormals(int firstIndex)
    {
        var vertices = Vertices;
        for (int i = firstIndex; i < m_indices.Count; i += 3)
        {
            ref Vertex a = ref vertices[m_indices[i]], b = ref vertices[m_indices[i + 1]], c = ref vertices[m_indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }
    }

    private void Normalize(int firstVertex)
    {
        foreach (ref var vertex in Vertices[firstVertex..])
        {
            vertex.Normal = Unit(vertex.Normal);
        }
    }

    private void ReverseWinding()
    {
        for (int i = 0; i < m_indices.Count; i += 3)
        {
            (m_indices[i + 1], m_indices[i + 2]) = (m_indices[i + 2], m_indices[i + 1]);
        }
    }
}
