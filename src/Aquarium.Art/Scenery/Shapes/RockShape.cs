namespace Aquarium.Art;

/// <summary>A worn stone, a little sunk into the ground: a ball with chance slices taken off it.</summary>
internal sealed class RockShape(Recipe recipe) : Shape
{
    private const int CUTS = 14;
    private const float SUNK = 0.2f;
    private const float SOFTNESS = 24f;

    // With five sides a stone seen from afar reads as a block, and a stack of them as a pile of cubes.
    private const int LEAST_SIDES = 7;

    private readonly Vector3 m_size = ReadSize(recipe);
    private readonly float m_rough = recipe.Number("rough", 0.7f, 0f, 1.2f);
    private readonly float m_taper = recipe.Number("taper", 1f, 0f, 2f);

    public override float Size => Longest(m_size);

    public override MeshBuilder Build(Detail detail, int seed)
    {
        var dice = new Dice(seed);
        var cuts = new Vector3[CUTS];
        for (int i = 0; i < CUTS; i++)
        {
            var facing = Solids.OnSphere(i * GOLDEN_TURN + dice.Spread(0.1f), MathF.Acos(1f - (2f * i + 1f) / CUTS) / MathF.PI);
            cuts[i] = facing / (1f - m_rough * dice.Range(0.15f, 0.5f));
        }

        int sides = detail.Sides(Size * 0.42f, LEAST_SIDES);
        return new MeshBuilder().Sheet(sides, Math.Max(3, sides * 3 / 5), (u, v) =>
        {
            var direction = Solids.OnSphere(u, v);

            // A high power lets the nearest cut decide, and rounds the edges where two are equally near.
            float sum = 1f;
            foreach (var cut in cuts)
            {
                float nearness = Vector3.Dot(direction, cut);
                sum += nearness > 0.6f ? MathF.Pow(nearness, SOFTNESS) : 0f;
            }

            float swell = 1.08f + m_rough * (0.3f + 0.07f * Noise.At(direction * 3f, seed));
            var point = direction * MathF.Pow(sum, -1f / SOFTNESS) * swell;
            float taper = float.Lerp(1f, m_taper, point.Y * 0.5f + 0.5f);
            return new Vector3(point.X * taper, MathF.Max(point.Y * 1.45f + 0.55f, -SUNK), point.Z * taper) * m_size / 2f;
        });
    }
}
