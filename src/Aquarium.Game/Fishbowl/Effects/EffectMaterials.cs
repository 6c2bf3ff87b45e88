namespace Aquarium.Game.Fishbowls;

/// <summary>The little pictures that the bowls' effects are made of; most are white, for each particle to tint.</summary>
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
    public static Material Ring { get; } = Paint(eSurface.Translucent, at =>
        MathF.Pow(Maths.SmoothStep(0.6f, 0.92f, at.Length()), 3) * Maths.SmoothStep(0.99f, 0.92f, at.Length()), size: 128);

    /// <summary>Spokes of light.</summary>
    public static Material Rays { get; } = Paint(eSurface.Additive, at =>
    {
        var angle = MathF.Atan2(at.Y, at.X);
        var spokes = Maths.SmoothStep(-0.1f, 0.9f, MathF.Sin(angle * 11)) * (0.75f + (0.25f * MathF.Sin(angle * 4)));
        return spokes * Maths.SmoothStep(1, 0.15f, at.Length()) * Maths.SmoothStep(0.05f, 0.3f, at.Length());
    }, size: 128);

    /// <summary>A soft patch of colour. It is not added as light, which would turn white in a sunlit bowl.</summary>
    public static Material Glow { get; } = Flat(eSurface.Translucent, Texture.SoftDot);

    /// <summary>A soap bubble in its own colours: a rainbow film, a white edge and two glints.</summary>
    public static Material SoapBubble { get; } = Flat(eSurface.Translucent, Texture.Paint(256, 256, (u, v) =>
    {
        var at = Centred(u, v);
        var radius = at.Length();
        var hue = MathF.Atan2(at.Y, at.X) + (radius * 5);
        var film = new Color(Wave(hue), Wave(hue + 2.1f), Wave(hue + 4.2f), 0.12f + (0.75f * MathF.Pow(radius, 4)));
        var edge = Maths.SmoothStep(0.92f, 0.95f, radius);
        var glint = Maths.SmoothStep(0.2f, 0.14f, ((at - new Vector2(-0.4f, 0.48f)) * new Vector2(0.9f, 1.2f)).Length());
        var crescent = Maths.SmoothStep(0.06f, 0.03f, MathF.Abs(radius - 0.78f)) * Maths.SmoothStep(0.85f, 1.08f, at.X - at.Y);
        var color = Color.Lerp(film, Color.White, MathF.Max(edge, MathF.Max(glint, crescent)));
        return color.WithAlpha(color.A * Maths.SmoothStep(0.99f, 0.97f, radius));

        static float Wave(float angle) => 0.8f + (0.2f * MathF.Sin(angle));
    })) with
    { OnTop = true };

    /// <summary>A share of the full size for a particle that swells and shrinks again.</summary>
    public static float Twinkle(float age) => MathF.Sin(age * MathF.PI);

    /// <summary>A share of the full size for a particle that spreads fast and then slows.</summary>
    public static float Spread(float age) => Ease.OutCubic.At(age);

    private static Material Paint(eSurface surface, Func<Vector2, float> alphaAt, int size = SIZE) =>
        Flat(surface, Texture.Paint(size, size, (u, v) => Color.White.WithAlpha(alphaAt(Centred(u, v)))));

    private static Vector2 Centred(float u, float v) => (new Vector2(u, v) * 2) - Vector2.One;

    private static Material Flat(eSurface surface, Texture texture) =>
        new() { Surface = surface, Texture = texture, Lit = false, TwoSided = true, Fog = 0 };
}
