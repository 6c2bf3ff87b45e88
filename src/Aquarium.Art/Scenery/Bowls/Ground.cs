namespace Aquarium.Art;

/// <summary>Sand, gravel or a table top: its level, its relief and its colours.</summary>
internal sealed class Ground(Recipe recipe)
{
    private readonly float m_dunes = recipe.Number("dunes", 0f, 0f);
    private readonly float m_slope = recipe.Number("slope", 0f, 0f);
    private readonly Ramp m_colors = Ramp.Read(recipe["colors"]);
    private readonly ePattern m_pattern = recipe.Choice("pattern", ePattern.Sand);
    private readonly float m_tile = recipe.Number("tile", 4f, 0.1f);

    public float Level { get; } = recipe.Number("level", BowlArt.SEABED_Y);

    public Material Material(bool isDry) => new Coat(eFinish.Matte, m_pattern).Material(isDry) with
    {
        IsGround = !isDry,
        Rim = 0f,
        Gloss = 0f,
        Glow = 0f,
        Caustics = isDry ? 0f : 1f,
    };

    /// <summary>It climbs toward the back, as an aquarist banks it.</summary>
    public float HeightAt(float x, float z) => Level + m_dunes * Noise.At(x * 0.45f + 7f, z * 0.45f + 3f) + m_slope * z;

    public Color ColorAt(float t) => m_colors.At(t);

    /// <summary>A disc from its edge, at v = 0, in to its middle.</summary>
    /// <param name="patch">The size of the patches of its colours.</param>
    public MeshBuilder Disc(int sides, int rings, float patch, Func<float, float, Vector3> pointAt) =>
        new MeshBuilder().Sheet(sides, rings, (u, v) =>
        {
            var point = pointAt(u, v);
            var color = m_colors.At(0.5f + 0.75f * Noise.At(point.X / patch, point.Z / patch, 5));
            return new Vertex(point, default, new Vector2(point.X, point.Z) / m_tile) { Color = color };
        });
}
