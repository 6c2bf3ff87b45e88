namespace Aquarium.Game;

/// <summary>The little pictures that the bowls' effects are made of. They are white, so that each particle can tint them.</summary>
public static class EffectMaterials
{
    private const int SIZE = 64;

    /// <summary>An air bubble: a bright rim, a clear middle and a glint.</summary>
    public static Material Bubble { get; } = Paint(eSurface.Translucent, at =>
    {
        var radius = at.Length();
        var film = (0.1f + (0.8f * MathF.Pow(radius / 0.92f, 6))) * Maths.SmoothStep(0.98f, 0.9f, radius);
        return MathF.Max(film, Maths.SmoothStep(0.24f, 0.1f, Vector2.Distance(at, new Vector2(-0.36f, 0.4f))));
    });

    /// <summary>A four-pointed twinkle.</summary>
    public static Material Sparkle { get; } = Paint(eSurface.Translucent, at =>
    {
        var star = Maths.SmoothStep(1, 0.86f, MathF.Pow(MathF.Abs(at.X), 0.56f) + MathF.Pow(MathF.Abs(at.Y), 0.56f));
        return MathF.Max(star, 0.45f * Maths.SmoothStep(0.65f, 0, at.Length()));
    });

    /// <summary>A wave front that trails off inward.</summary>
    public static Material Ring { get; } = Paint(eSurface.Additive, at =>
        MathF.Pow(Maths.SmoothStep(0.6f, 0.92f, at.Length()), 3) * Maths.SmoothStep(0.99f, 0.92f, at.Length()), size: 128);

    /// <summary>Spokes of light.</summary>
    public static Material Rays { get; } = Paint(eSurface.Additive, at =>
    {
        var angle = MathF.Atan2(at.Y, at.X);
        var spokes = Maths.SmoothStep(-0.1f, 0.9f, MathF.Sin(angle * 11)) * (0.75f + (0.25f * MathF.Sin(angle * 4)));
        return spokes * Maths.SmoothStep(1, 0.15f, at.Length()) * Maths.SmoothStep(0.05f, 0.3f, at.Length());
    }, size: 128);

    public static Material Glow { get; } = Flat(eSurface.Additive, Texture.SoftDot);

    /// <summary>A share of the full size for a particle that swells and shrinks again.</summary>
    public static float Twinkle(float age) => MathF.Sin(age * MathF.PI);

    /// <summary>A share of the full size for a particle that spreads fast and then slows.</summary>
    public static float Spread(float age) => Ease.OutCubic.At(age);

    private static Material Paint(eSurface surface, Func<Vector2, float> alphaAt, int size = SIZE) =>
        Flat(surface, Texture.Paint(size, size, (u, v) => Color.White.WithAlpha(alphaAt((new Vector2(u, v) * 2) - Vector2.One))));

    private static Material Flat(eSurface surface, Texture texture) =>
        new() { Surface = surface, Texture = texture, Lit = false, TwoSided = true, Fog = 0 };
}
