/*
 * Builds the textures for growth bars, status icons and a placement mark by stacking Sticker
 * shapes from back to front. Each property paints on its first read and keeps the texture in its
 * backing field, so later reads cost nothing. Simple pictures are chained in place, while
 * PaintHungry and PaintEvolution first name outlines that they use more than once or combine.
 * Coordinates run from -1 to 1 upward and, sideways, to width over height, so BarTrack spans -3 to
 * 3.
 */
using static Aquarium.Art.PropColors;
using static Aquarium.Art.Sticker;

namespace Aquarium.Art;

/// <summary>The pictures that float above fish, and the mark under a decoration in the player's hand.</summary>
public static class MarkerPictures
{
    /// <summary>
    /// Pixels along each side of the square Hungry and Paused icons; shapes are measured in half
    /// heights, so changing this alters sharpness, not layout.
    /// </summary>
    private const int ICON_SIZE = 96;
    /// <summary>
    /// A whole number, so that the pattern joins up where Atan2 jumps from pi to minus pi.
    /// </summary>
    private const int FOOTPRINT_DASHES = 16;

    /// <summary>The empty growth bar, three times as wide as high: a pale glass tube.</summary>
    public static Texture BarTrack => field ??= new Sticker(192, 64)
        .Fill(Stroke(-2f, 0f, 2f, 0f, 0.97f), NAVY.WithAlpha(0.7f))
        .Fill(Stroke(-2f, 0f, 2f, 0f, 0.85f), Color.White)
        .Fill(Stroke(-2f, 0f, 2f, 0f, 0.62f), PALE_AQUA, CREAM)
        .Paint();

    /// <summary>The full growth bar's filling, four times as wide as high.</summary>
    public static Texture BarFill => field ??= new Sticker(192, 48)
        .Fill(Stroke(-3f, 0f, 3f, 0f, 0.98f), GREEN, Color.Lerp(GREEN, NAVY, 0.3f))
        .Fill(Stroke(-2.9f, 0.45f, 2.9f, 0.45f, 0.16f), Color.White.WithAlpha(0.6f))
        .Paint();

    /// <summary>A speech bubble that asks for a meal.</summary>
    public static Texture Hungry => field ??= PaintHungry();

    public static Texture Paused => field ??= new Sticker(ICON_SIZE, ICON_SIZE)
        .Fill(Disc(0f, 0f, 0.96f), NAVY)
        .Fill(Disc(0f, 0f, 0.84f), PEACH, CORAL)
        .Fill(Union(Stroke(-0.25f, -0.3f, -0.25f, 0.3f, 0.15f), Stroke(0.25f, -0.3f, 0.25f, 0.3f, 0.15f)), CREAM)
        .Paint();

    /// <summary>A soap bubble with a golden arrow in it.</summary>
    public static Texture Evolution => field ??= PaintEvolution();

    /// <summary>A white dashed ring around a pale disc, for a projector to tint.</summary>
    public static Texture Footprint => field ??= new Sticker(256, 256)
        .Fill(Disc(0f, 0f, 0.83f), point => Color.White.WithAlpha(0.45f + 0.5f * point.LengthSquared()))
        .Fill(point => MathF.Abs(point.Length() - 0.8f) - 0.05f, Color.White)
        .Fill(Dashes, Color.White)
        .Paint();

    private static float Dashes(Vector2 point)
    {
        const float RADIUS = 0.935f;
        const float PITCH = MathF.Tau / FOOTPRINT_DASHES;
        // Folding the angle into one pitch lets a single dash serve for all 16; the result is the
        // arc length from that dash's middle, from 0 to about 0.18.
        float along = MathF.Abs(Maths.Wrap(MathF.Atan2(point.Y, point.X), PITCH) - PITCH / 2f) * RADIUS;
        // The first PITCH / 5 counts as zero, which gives the dash a straight core, and 0.045
        // rounds its ends. The ring's outer edge is 0.935 + 0.045 = 0.98, just within the picture.
        return new Vector2(MathF.Max(along - PITCH / 5f, 0f), point.Length() - RADIUS).Length() - 0.045f;
    }

    private static Texture PaintHungry()
    {
        Outline balloon = Union(Disc(0f, 0.12f, 0.76f), Triangle(new(-0.2f, -0.5f), new(0f, -0.84f), new(0.2f, -0.5f), 0.04f));
        // The oval joins the three prongs: it spans x from -0.44 to -0.02, exactly their outer
        // edges.
        Outline fork = Union(
            Stroke(-0.23f, -0.32f, -0.23f, 0.52f, 0.055f),
            Stroke(-0.23f, -0.32f, -0.23f, 0.1f, 0.075f),
            Stroke(-0.39f, 0.24f, -0.39f, 0.52f, 0.05f),
            Stroke(-0.07f, 0.24f, -0.07f, 0.52f, 0.05f),
            Oval(-0.23f, 0.21f, 0.21f, 0.13f));
        Outline spoon = Union(Stroke(0.27f, -0.32f, 0.27f, 0.2f, 0.075f), Oval(0.27f, 0.33f, 0.19f, 0.25f));
        return new Sticker(ICON_SIZE, ICON_SIZE)
            .Fill(Grown(balloon, 0.09f), NAVY)
            .Fill(balloon, Color.White, Color.Lerp(CREAM, GOLD, 0.2f))
            .Fill(Union(fork, spoon), CORAL)
            .Paint();
    }

    private static Texture PaintEvolution()
    {
        Outline arrow = Union(Triangle(new(-0.4f, 0.02f), new(0.4f, 0.02f), new(0f, 0.47f), 0.04f), Box(0f, -0.2f, 0.15f, 0.2f, 0.05f));
        // Order matters: the grown arrow must lie under the arrow to show as a rim. The last fill
        // keeps what is inside one disc but outside a larger one shifted up and left, which leaves
        // a thin crescent at the lower right.
        return new Sticker(160, 160)
            .Fill(Disc(0f, 0f, 0.98f), NAVY.WithAlpha(0.3f))
            .Fill(Disc(0f, 0f, 0.94f), Film)
            .Fill(point => MathF.Abs(point.Length() - 0.92f) - 0.025f, Color.White)
            .Fill(Grown(arrow, 0.075f), NAVY)
            .Fill(arrow, LEMON, GOLD)
            .Fill(Stroke(-0.22f, 0.13f, -0.03f, 0.35f, 0.035f), Color.White.WithAlpha(0.9f))
            .Fill(Union(Stroke(-0.62f, 0.38f, -0.46f, 0.57f, 0.08f), Disc(-0.26f, 0.71f, 0.055f)), Color.White)
            .Fill(point => MathF.Max(Disc(0f, 0f, 0.82f)(point), -Disc(-0.12f, 0.14f, 0.92f)(point)), Color.White.WithAlpha(0.55f))
            .Paint();

        static Color Film(Vector2 point)
        {
            // x - y rises towards the lower right, so the tint goes from aqua to pink across the
            // bubble, and the next line strengthens it from the middle to the rim.
            Color sheen = Color.Lerp(PALE_AQUA, Color.FromHex("FFC2F0"), 0.5f + 0.6f * (point.X - point.Y));
            return Color.Lerp(Color.White.WithAlpha(0.55f), sheen.WithAlpha(0.9f), point.LengthSquared() * 1.3f);
        }
    }
}
