/*
 * Turns places into Drifters, which Drift.Build gathers into one batch of specks and moves by the
 * clock. Each kind of speck has a material whose texture holds mainly its shape, as alpha, while
 * the speck brings its own colour and size. The dice are drawn while Drift.Build reads the
 * sequence, so the order of the draws decides how a scene looks.
 */
namespace Aquarium.Art;

/// <summary>What keeps water from looking like air: bubbles, motes, shafts of light and halos.</summary>
internal static class Ambience
{
    /// <summary>How far above a decoration its bubbles fade, where there is no surface for them to reach.</summary>
    public const float FREE_BUBBLE_RISE = 5f;

    private const int BUBBLES_PER_VENT = 14;
    /// <summary>
    /// A bubble's size is added to this, so that large ones rise faster. A draw of 0.5 gives size
    /// 0.15, and a rise of 22 then takes 22 / 1.25 = 17.6 seconds.
    /// </summary>
    private const float BUBBLE_SPEED = 1.1f;
    private const float SHAFT_SLANT = 14f;

    /// <summary>
    /// Must stay above the materials copied from it, since static initializers run in the order
    /// they are written.
    /// </summary>
    public static Material Light { get; } = new() { Surface = eSurface.Additive, Texture = Texture.SoftDot, Lit = false, Fog = 0.6f };

    public static Material Sparkle { get; } = Light with { Texture = Texture.Paint(48, 48, SparkleAt) };

    private static Material Bubble { get; } =
        new() { Surface = eSurface.Translucent, Texture = Texture.Paint(48, 48, BubbleAt), Lit = false };

    private static Material Halo { get; } = Light with { Texture = Texture.Paint(48, 48, HaloAt) };

    private static Material Shaft { get; } = Light with { Texture = Texture.Paint(32, 32, ShaftAt) };

    /// <param name="topAt">The height at which a vent's bubbles end.</param>
    public static SceneObject Bubbles(IEnumerable<Vector3> vents, Func<Vector3, float> topAt, Dice dice) =>
        Drift.Build("Bubbles", Bubble,
            from vent in vents
            from i in Enumerable.Range(0, BUBBLES_PER_VENT)
            let rise = MathF.Max(topAt(vent) - vent.Y, 1f)
            let size = 0.1f + 0.2f * MathF.Pow(dice.Next(), 2f)
            let bubble = new Speck(vent, new Vector2(size), Color.White)
            select new Drifter(bubble, Vector3.UnitY * rise, rise / (BUBBLE_SPEED + size), dice.Next())
            {
                Wobble = dice.Range(0.04f, 0.14f),
                Fade = 0.05f,
            });

    public static SceneObject Motes(IEnumerable<Vector3> places, Color color, float size, Dice dice) => Drift.Build("Motes", Light,
        places.Select(place => new Drifter(new Speck(place, new Vector2(size * dice.Range(0.5f, 1.4f)), color),
            dice.Spread(new Vector3(0.5f)), dice.Range(7f, 14f), dice.Next())
        { Wobble = 0.05f }));

    /// <param name="shafts">The middle, width and length of each.</param>
    public static SceneObject Shafts(IEnumerable<(Vector3 Middle, Vector2 Size)> shafts, Color color, Dice dice) =>
        Drift.Build("Shafts", Shaft,
            shafts.Select(shaft => new Drifter(new Speck(shaft.Middle, shaft.Size, color, SHAFT_SLANT + dice.Spread(3f)),
                Vector3.UnitX * dice.Spread(shaft.Size.X * 0.5f), dice.Range(9f, 16f), dice.Next())
            { Fade = 0.4f }));

    /// <summary>
    /// These stay in place and pulse between 65% and 100% of their alpha every 4 seconds. The
    /// golden turn sets their phases apart without dice; Drifter drops the whole laps.
    /// </summary>
    public static SceneObject Halos(IEnumerable<Speck> halos) => Drift.Build("Halos", Halo,
        halos.Select((halo, i) => new Drifter(halo, Vector3.Zero, 4f, i * Shape.GOLDEN_TURN) { Fade = 0.5f, Steady = 0.65f }));

    private static Vector2 FromMiddle(float u, float v) => new(u * 2f - 1f, v * 2f - 1f);

    private static Color BubbleAt(float u, float v)
    {
        var at = FromMiddle(u, v);
        // The skin's alpha is 0.12 in the middle, climbs toward the rim, and falls to 0 at radius
        // 1 to leave the corners clear.
        float skin = (0.12f + 0.7f * Maths.SmoothStep(0.55f, 0.95f, at.Length())) * Maths.SmoothStep(1f, 0.9f, at.Length());
        float glint = Maths.SmoothStep(0.3f, 0.12f, Vector2.Distance(at, new Vector2(-0.33f, 0.38f)));
        return new Color(0.92f, 0.99f, 1f, MathF.Max(skin, glint));
    }

    /// <summary>
    /// Clamped before squaring, or the corners would light up again: there 1 - 1.41 is -0.41, whose
    /// square is 0.17.
    /// </summary>
    private static Color HaloAt(float u, float v) =>
        Color.White.WithAlpha(MathF.Pow(MathF.Max(0f, 1f - FromMiddle(u, v).Length()), 2f));

    private static Color SparkleAt(float u, float v)
    {
        // Square roots pinch the shape into a four-pointed star: (0.25, 0.25) and the tip (1, 0)
        // both sum to 1, and so are equally faint.
        var at = Vector2.SquareRoot(Vector2.Abs(FromMiddle(u, v)));
        return Color.White.WithAlpha(Maths.SmoothStep(1.1f, 0.7f, at.X + at.Y));
    }

    /// <summary>
    /// The beam narrows as v grows, its half-width edge going from 1 toward 0.6. The added 0.04
    /// brings the sides to 0 before the texture ends, and the last two steps fade both ends, the
    /// low one far more slowly.
    /// </summary>
    private static Color ShaftAt(float u, float v) => Color.White.WithAlpha(
        Maths.SmoothStep(1f - 0.4f * v, 0.1f, MathF.Abs(u * 2f - 1f) + 0.04f)
        * Maths.SmoothStep(0.02f, 0.8f, v) * Maths.SmoothStep(0.98f, 0.86f, v));
}
