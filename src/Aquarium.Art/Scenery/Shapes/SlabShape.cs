namespace Aquarium.Art;

/// <summary>An upright outline given depth, like a biscuit. Every corner must be in sight of the outline's middle.</summary>
internal sealed class SlabShape : Shape
{
    // A maple leaf's right half, from the stalk up to the tip, as (degrees from the right, reach): a short lobe low, a
    // long one high and the longest on top, each with a tooth on its flanks and a deep notch before the next.
    private static readonly (float Degrees, float Reach)[] MAPLE_HALF =
    [
        (-90f, 0.86f), (-87f, 0.1f), (-70f, 0.24f), (-44f, 0.42f), (-36f, 0.4f), (-18f, 0.64f), (-7f, 0.46f), (-3f, 0.46f),
        (10f, 0.36f), (15f, 0.6f), (19f, 0.6f), (31f, 1f), (41f, 0.72f), (45f, 0.72f), (58f, 0.38f), (67f, 0.72f),
        (71f, 0.72f), (90f, 1.08f),
    ];

    private readonly Vector2[] m_outline;
    private readonly Vector2 m_middle;
    private readonly float m_depth;
    private readonly float m_puff;
    private readonly float m_low;
    private readonly float m_high;

    private SlabShape(Recipe recipe, Vector2[] outline)
    {
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        m_outline = area > 0f ? outline : [.. Enumerable.Reverse(outline)];
        m_middle = outline.Aggregate(Vector2.Add) / outline.Length;
        m_depth = recipe.Number("depth", 0.05f, 0f);
        m_puff = recipe.Number("puff", 0f, 0f);
        m_low = outline.Min(point => point.Y);
        m_high = outline.Max(point => point.Y);
        Size = outline.Max(point => Vector2.Distance(point, m_middle)) * 2f;
    }

    public override float Size { get; }

    public override bool IsThin => m_depth + m_puff == 0f;

    public static Shape ReadOutline(Recipe recipe) => new SlabShape(recipe, recipe["outline"].List(point => point.Vector2(), 3));

    public static Shape ReadStar(Recipe recipe)
    {
        int points = recipe.Integer("points", 5, 3, 32);
        float radius = recipe["size"].Number(SMALLEST) / 2f, inner = recipe.Number("inner", 0.48f, 0.05f, 1f);
        var outline = Enumerable.Range(0, points * 2)
            .Select(i => Solids.Around(i / (2f * points)) * radius * (i % 2 == 0 ? 1f : inner))
            .Select(corner => new Vector2(corner.X, corner.Z));
        return new SlabShape(recipe, [.. outline]);
    }

    /// <summary>A flat maple leaf with its tip up, <c>size</c> across its outer lobes.</summary>
    public static Shape ReadMaple(Recipe recipe)
    {
        float radius = recipe["size"].Number(SMALLEST) / 2f;
        var half = MAPLE_HALF.Select(corner => new Vector2(float.CosPi(corner.Degrees / 180f), float.SinPi(corner.Degrees / 180f)) * corner.Reach);
        var left = half.Skip(1).SkipLast(1).Reverse().Select(point => point with { X = -point.X });
        return new SlabShape(recipe, [.. half.Concat(left).Select(point => point * radius)]);
    }

    public override MeshBuilder Build(Detail detail, int seed)
    {
        float half = m_depth / 2f;
        Vector2[] rings = [new(0f, -half - m_puff), new(1f, -half), new(1f, half), new(0f, half + m_puff)];
        rings = IsThin ? rings[..2] : rings;
        var corners = Corners(detail);
        return new MeshBuilder().Sheet(corners.Length, rings.Length - 1, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * (rings.Length - 1))];
            var corner = corners[(int)MathF.Round((1f - u) * corners.Length) % corners.Length];
            var point = Vector2.Lerp(m_middle, corner, ring.X);
            return new Vertex(new Vector3(point, ring.Y), default, point / Size);
        }).Faceted();
    }

    /// <summary>The outline without the corners that stand out from the line past them by less than the tolerance.</summary>
    private Vector2[] Corners(Detail detail)
    {
        List<Vector2> corners = [.. m_outline];
        while (corners.Count > 3)
        {
            var (flattest, least) = (-1, detail.Tolerance);
            for (int i = 0; i < corners.Count; i++)
            {
                var (before, after) = (corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]);
                var line = after - before;
                float off = MathF.Abs(Vector2.Cross(line, corners[i] - before)) / MathF.Max(line.Length(), SMALLEST);
                (flattest, least) = off < least ? (i, off) : (flattest, least);
            }

            if (flattest < 0)
            {
                break;
            }

            corners.RemoveAt(flattest);
        }

        return [.. corners];
    }

    public override float Height(in Vertex vertex) => (vertex.Position.Y - m_low) / MathF.Max(m_high - m_low, SMALLEST);
}
