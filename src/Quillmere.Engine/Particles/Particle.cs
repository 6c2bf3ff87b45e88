/*
 * Works out a particle's place, size, colour and roll in closed form from its birth values and
 * present age, so ParticleEmitter only has to advance Age and ask for a new speck.
 */
namespace Quillmere.Engine;

/// <summary>One particle's life. Where it is follows from its age alone, so it is the same at every frame rate.</summary>
internal struct Particle
{
    private const float WOBBLE_RATE = 3.2f;

    public float Age;
    public float Life;
    public Vector3 Origin;
    public Vector3 Velocity;
    public float Scale;
    public float Size;
    public float Spin;
    public float Phase;
    public Color Color;

    public readonly Speck ToSpeck(ParticleStyle style, float opacity)
    {
        float lived = Age / Life;
        // With drag, speed decays exponentially; the integral of that decay scales the velocity,
        // and the integral of this result scales the acceleration. Without drag, an age of 2 gives
        // 2 for both.
        float coasted = style.Drag > 0f ? (1f - MathF.Exp(-style.Drag * Age)) / style.Drag : Age;
        float pulled = style.Drag > 0f ? (Age - coasted) / style.Drag : Age * Age / 2f;
        Vector3 way = Velocity * coasted + style.Acceleration * pulled;
        if (style.Wobble > 0f)
        {
            (float sin, float cos) = MathF.SinCos(Phase + Age * WOBBLE_RATE);
            // The sway grows over the first second, so a newborn particle does not jump away from
            // its origin.
            way += new Vector3(sin, 0f, cos) * (style.Wobble * MathF.Min(Age, 1f));
        }

        float alpha = Ramp(lived, style.Fade.In) * Ramp(1f - lived, style.Fade.Out) * opacity;
        float size = Size * Scale * (style.SizeOverLife?.Invoke(lived) ?? 1f);
        float roll = style.Spin > 0f ? float.RadiansToDegrees(Phase) + Spin * Age : 0f;
        return new Speck(Origin + way * Scale, new Vector2(size), Color with { A = Color.A * alpha }, roll);
    }

    /// <summary>
    /// A span of 0 gives 1 and never reaches the division.
    /// </summary>
    private static float Ramp(float share, float span) => share >= span ? 1f : share / span;
}
