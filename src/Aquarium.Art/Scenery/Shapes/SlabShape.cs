namespace Aquarium.Art;

/// <summary>An upright outline given depth, like a biscuit. Every corner must be in sight of the outline's middle.</summary>
internal sealed class SlabShape : Shape
{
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

    public override MeshBuilder Build(Detail detail, int seed)
    {
        float half = m_depth / 2f;
        Vector2[] rings = [new(0f, -half - m_puff), new(1f, -half), new(1f, half), new(0f, half + m_puff)];
        rings = IsThin ? rings[..2] : rings;
        return new MeshBuilder().Sheet(m_outline.Length, rings.Length - 1, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * (rings.Length - 1))];
            var corner = m_outline[(int)MathF.Round((1f - u) * m_outline.Length) % m_outline.Length];
            var point = Vector2.Lerp(m_middle, corner, ring.X);
            return new Vertex(new Vector3(point, ring.Y), default, point / Size);
        }).Faceted();
    }

    public override float Height(in Vertex vertex) => (vertex.Position.Y - m_low) / MathF.Max(m_high - m_low, SMALLEST);
}
