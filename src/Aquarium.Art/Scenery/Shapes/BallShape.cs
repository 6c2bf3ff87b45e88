namespace Aquarium.Art;

/// <summary>A ball or an egg about its origin, smooth or lumpy.</summary>
internal sealed class BallShape(Recipe recipe) : Shape
{
    private readonly Vector3 m_size = ReadSize(recipe);
    private readonly float m_lumps = recipe.Number("lumps", 0f, 0f, 1f);

    public override float Size => Longest(m_size);

    public override MeshBuilder Build(Detail detail, int seed)
    {
        int sides = detail.Sides(Size * 0.42f, 5);
        return new MeshBuilder().Sheet(sides, Math.Max(2, (sides + 1) / 2), (u, v) =>
        {
            var direction = Solids.OnSphere(u, v);
            return direction * m_size / 2f * (m_lumps > 0f ? 1f + m_lumps * Noise.At(direction * 2f, seed) : 1f);
        });
    }
}
