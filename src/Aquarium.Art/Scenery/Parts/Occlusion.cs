/*
 * Marks the cells of a cubic grid that a sculpture's triangles pass through, blurs them, and
 * darkens vertices by how much solid the grid holds near them. The constructor does all the
 * filling and blurring, and later calls only read the grid. One map can therefore serve several
 * meshes in the same space, as when Figure shades every level of detail from the finest.
 */
using System.Buffers;

namespace Aquarium.Art;

/// <summary>A coarse map of where a sculpture is solid, from which its creases and contact shadows are darkened.</summary>
internal sealed class Occlusion
{
    private const int CELLS = 36;
    private const int MARGIN = 4;
    private const float OPEN_ENOUGH = 0.12f;
    private const int SIDE = CELLS + 2 * MARGIN;

    private static readonly Color SHADE = new(0.52f, 0.5f, 0.62f, 1f);
    private static readonly Vector3 TOWARD_LIGHT = Vector3.Normalize(new Vector3(-0.3f, 1f, -0.25f));

    private readonly float[] m_solid = new float[SIDE * SIDE * SIDE];
    private readonly Vector3 m_corner;
    private readonly float m_cell;

    public Occlusion(Sculpture sculpture)
    {
        MeshBuilder[] meshes = [.. sculpture.Meshes.Where(pair => Takes(pair.Key)).Select(pair => pair.Value)];
        // The small box at the origin keeps the cell size above zero when no mesh is taken.
        var (min, max) = meshes.Aggregate(Bounds.Around(Vector3.Zero, new Vector3(0.1f)), (all, mesh) => all.Including(mesh.Extent()));
        m_cell = MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z)) / CELLS;
        // Geometry thus lies between cells 4 and 40 of 44, so Fill can index without a check and
        // Blur finds the ends of rows empty.
        m_corner = min - new Vector3(m_cell * MARGIN);
        foreach (var mesh in meshes)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Fill(Cell(mesh, i), Cell(mesh, i + 1), Cell(mesh, i + 2));
            }
        }

        // The strides step along x, y and z in turn, which spreads a lone cell evenly over 3 by 3
        // by 3 cells.
        Blur(1);
        Blur(SIDE);
        Blur(SIDE * SIDE);
    }

    /// <param name="floor">The height of the ground, toward which things darken too.</param>
    public void Darken(Sculpture sculpture, Func<float, float, float>? floor)
    {
        foreach (var (coat, mesh) in sculpture.Meshes.Where(pair => Takes(pair.Key)))
        {
            foreach (ref var vertex in mesh.Vertices)
            {
                var at = vertex.Position;
                // Thin coats are drawn two-sided, so the normal speaks for one face only; looking
                // straight up serves both.
                float shade = coat.Finish == eFinish.Thin ? 0.6f * Shade(at, Vector3.UnitY) : Shade(at, vertex.Normal);
                if (floor is not null)
                {
                    // Full at the floor and gone half a unit above it: the foot of an upright wall
                    // gains 0.3, a face that looks up nothing.
                    shade += 0.3f * Maths.SmoothStep(0.5f, 0f, at.Y - floor(at.X, at.Z)) * Maths.Clamp01(1f - vertex.Normal.Y);
                }

                vertex.Color = Darkened(vertex.Color, shade);
            }
        }
    }

    /// <summary>Darkens a floor under and around the sculpture.</summary>
    public void Shadow(MeshBuilder floor)
    {
        foreach (ref var vertex in floor.Vertices)
        {
            float over = 0f;
            for (float cells = 0.5f; cells < CELLS / 2f; cells += 1.5f)
            {
                // Twelve steps, from 0.5 to 17 cells out, whose weights fall from 1.5 to about
                // 0.16.
                over += Solid(vertex.Position + TOWARD_LIGHT * cells * m_cell) * 3f / (1.5f + cells);
            }

            vertex.Color = Darkened(vertex.Color, 1f - MathF.Exp(-1.2f * over));
        }
    }

    private static bool Takes(Coat coat) => coat.Finish is not (eFinish.Glow or eFinish.Glass);

    private static Color Darkened(Color color, float shade) => color * Color.Lerp(Color.White, SHADE, MathF.Min(shade, 1f));

    private Vector3 Cell(MeshBuilder mesh, int index) => (mesh.Vertices[mesh.Indices[index]].Position - m_corner) / m_cell;

    private float Shade(Vector3 at, Vector3 normal)
    {
        var step = normal * m_cell;
        float near = Solid(at + step * 2.6f) + Solid(at + step * 4f) + Solid(at + step * 2.6f + TOWARD_LIGHT * m_cell * 3f);
        return 1f - MathF.Exp(-MathF.Max(0f, near - OPEN_ENOUGH));
    }

    private float Solid(Vector3 at)
    {
        var cell = (at - m_corner) / m_cell - new Vector3(0.5f);
        // Blending also reads the next cell on each axis, so 42.9 is still inside, with 43 as its
        // neighbour, but 43 is not.
        if (!Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) || !Vector3.LessThanAll(cell, new Vector3(SIDE - 1)))
        {
            return 0f;
        }

        var t = cell - Vector3.Truncate(cell);
        int index = Index(cell);
        return float.Lerp(Layer(index), Layer(index + SIDE * SIDE), t.Z);

        float Layer(int i) =>
            float.Lerp(float.Lerp(m_solid[i], m_solid[i + 1], t.X), float.Lerp(m_solid[i + SIDE], m_solid[i + SIDE + 1], t.X), t.Y);
    }

    private static int Index(Vector3 cell) => ((int)cell.Z * SIDE + (int)cell.Y) * SIDE + (int)cell.X;

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        float area = Vector3.Cross(b - a, c - a).Length() / 2f;
        // The area is in cell faces: 2 of them get 7 samples of 2/7 each, so large and small
        // triangles fill the grid alike.
        int samples = 1 + (int)(area * 3f);
        for (int i = 0; i < samples; i++)
        {
            // The square root keeps the samples even, since the triangle widens away from a.
            var at = Vector3.Lerp(a, Vector3.Lerp(b, c, (0.5f + i * Shape.GOLDEN_TURN) % 1f), MathF.Sqrt((i + 0.5f) / samples));
            ref float solid = ref m_solid[Index(at)];
            solid = MathF.Min(solid + area / samples, 1f);
        }
    }

    private void Blur(int stride)
    {
        // Without a copy, cells already blurred would leak into the next. The rented array may be
        // longer than asked for, so the loop goes by m_solid.
        float[] sharp = ArrayPool<float>.Shared.Rent(m_solid.Length);
        m_solid.CopyTo(sharp, 0);
        for (int i = stride; i < m_solid.Length - stride; i++)
        {
            m_solid[i] = (sharp[i - stride] + sharp[i] + sharp[i + stride]) / 3f;
        }

        ArrayPool<float>.Shared.Return(sharp);
    }
}
