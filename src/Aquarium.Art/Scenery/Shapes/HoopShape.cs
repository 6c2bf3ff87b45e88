namespace Aquarium.Art;

/// <summary>An upright ring that faces the front, or the top "arc" degrees of one. "size" is its width, or [width, height].</summary>
internal sealed class HoopShape(Recipe recipe) : Shape
{
    private readonly Vector2 m_half = recipe["size"].Vector2() / 2f;
    private readonly float m_arc = recipe.Number("arc", 360f, 1f, 360f) / 360f;
    private readonly float[] m_radius = recipe["radius"].OneOrMore(item => item.Number(SMALLEST));

    public override float Size => 2f * MathF.Max(m_half.X, m_half.Y);

    public override MeshBuilder Build(Detail detail, int seed)
    {
        int rows = Math.Max(3, (int)MathF.Ceiling(detail.Sides(Size * 0.75f, 7) * m_arc));
        int sides = detail.Sides(m_radius.Max(), 3);
        return new MeshBuilder().Tube(sides, rows, PointAt, v => Spline.At(m_radius, v), m_arc < 1f, m_arc < 1f);
    }

    private Vector3 PointAt(float v)
    {
        var (sin, cos) = float.SinCosPi((2f * v - 1f) * m_arc);
        return new Vector3(sin * m_half.X, cos * m_half.Y, 0f);
    }
}
