namespace Aquarium.Art;

/// <summary>How the whole animal moves through one stroke, as a swing for each point of its unit-sized model.</summary>
internal sealed class Gait(LayeredRecipe recipe)
{
    private readonly float m_side = recipe.Number("side", 0f);
    private readonly float m_rise = recipe.Number("rise", 0f);
    private readonly float m_wings = recipe.Number("wings", 0f);
    private readonly float m_pulse = recipe.Number("pulse", 0f);
    private readonly float m_bob = recipe.Number("bob", 0f);
    private readonly float m_rock = recipe.Number("rock", 0f);
    private readonly float m_waves = recipe.Number("waves", 0.7f, 0f, 5f);
    private readonly float m_headShare = recipe.Number("head", 0.12f, 0f, 1f);

    public float StrokesPerSecond { get; } = recipe.Number("strokes", 1.2f, 0.05f, 6f);

    public float FluttersPerSecond { get; } = recipe.Number("flutters", 0.9f, 0.05f, 6f);

    /// <summary>The animal's length runs from its top to its bottom, as a jelly's does.</summary>
    public bool IsUpright { get; } = recipe.Flag("upright");

    /// <summary>It walks or lies on the floor, and so never pitches.</summary>
    public bool Crawls { get; } = recipe.Flag("crawls");

    public Swing At(Vector3 point, Vector3 size)
    {
        float aft = Math.Clamp(0.5f - (IsUpright ? point.Y / size.Y : point.Z / size.Z), 0f, 1f);
        float outboard = MathF.Abs(point.X) * 2f / size.X;
        float lag = aft * m_waves;
        Vector3 rise = IsUpright ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 fromAxis = IsUpright ? point with { Y = 0f } : point with { Z = 0f };

        return Swing.Along((Vector3.UnitX * m_side + rise * m_rise) * float.Lerp(m_headShare, 1f, aft * aft), lag)
            + Swing.Along(Vector3.UnitY * (m_wings * outboard * outboard), lag + outboard * 0.2f)
            + Swing.Along(fromAxis * (m_pulse * MathF.Min(1f, 0.25f + aft * 2.5f)), lag)
            + Swing.Along(Vector3.UnitY * m_bob, 0.25f)
            + Swing.Along(new Vector3(point.Y, -point.X, 0f) * m_rock);
    }
}
