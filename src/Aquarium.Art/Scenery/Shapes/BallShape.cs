namespace Aquarium.Art;

/// <summary>A ball or an egg about its origin, smooth or lumpy.</summary>
internal sealed class BallShape(Recipe recipe) : Shape
{
    // With fewer sides a ball seen from afar reads as a block; a bead is too small for that to show.
    private const int LEAST_SIDES = 8;
    private const int LEAST_BEAD_SIDES = 5;
    private const float BEAD_RADIUS_IN_TOLERANCES = 3f;

    private readonly Vector3 m_size = ReadSize(recipe);
    private readonly float m_lumps = recipe.Number("lumps", 0f, 0f, 1f);

    public override float Size => Longest(m_size);

    public override MeshBuilder Build(Detail detail, int seed)
    {
        float radius = Size * 0.42f;
        int sides = detail.Sides(radius, radius > detail.Tolerance * BEAD_RADIUS_IN_TOLERANCES ? LEAST_SIDES : LEAST_BEAD_SIDES);
        return new MeshBuilder().Sheet(sides, Math.Max(2, (sides + 1) / 2), (u, v) =>
        {
            var direction = Solids.OnSphere(u, v);
            return direction * m_size / 2f * (m_lumps > 0f ? 1f + m_lumps * Noise.At(direction * 2f, seed) : 1f);
        });
    }
}
