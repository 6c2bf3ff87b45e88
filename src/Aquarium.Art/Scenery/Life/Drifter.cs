namespace Aquarium.Art;

/// <summary>A speck that travels the same way again and again, fading in at its start and out at its end.</summary>
/// <param name="Seconds">How long one journey takes.</param>
/// <param name="Lead">How far along it is when the clock starts, from 0 to 1.</param>
internal readonly record struct Drifter(Speck Start, Vector3 Travel, float Seconds, float Lead)
{
    private const float WOBBLES = 3f;

    /// <summary>How far it swings to either side of its way.</summary>
    public float Wobble { get; init; }

    /// <summary>The share of the journey that each fade takes.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>The share of its colour that never fades.</summary>
    public float Steady { get; init; }

    public Speck At(double time)
    {
        float t = (float)((time / Seconds + Lead) % 1.0);
        var (sin, cos) = float.SinCosPi(2f * (t * WOBBLES + Lead * 7f));
        float shown = float.Lerp(Maths.SmoothStep(0f, Fade, MathF.Min(t, 1f - t)), 1f, Steady);
        return Start with
        {
            Position = Start.Position + Travel * t + new Vector3(sin, 0f, cos) * Wobble,
            Color = Start.Color.WithAlpha(Start.Color.A * shown),
        };
    }
}
