/*
 * Turns signed distances into an antialiased texture. The static methods return Outline functions,
 * which Union and Grown wrap into new ones; Fill pairs an outline with a colour function and
 * queues it, and nothing is evaluated until Paint. Paint then runs through the queue for each
 * pixel, so the order of the Fill calls is the order from back to front.
 */
namespace Aquarium.Art;

/// <summary>Paints a small picture from shapes laid over one another. Its middle is (0, 0) and its top is at y = 1.</summary>
internal sealed class Sticker(int width, int height)
{
    private readonly List<(Outline Outline, Func<Vector2, Color> ColorAt)> m_layers = [];

    /// <summary>How far a point is outside a shape; negative inside it.</summary>
    public delegate float Outline(Vector2 point);

    public static Outline Disc(float x, float y, float radius) => point => Vector2.Distance(point, new Vector2(x, y)) - radius;

    /// <summary>
    /// Exact only for a circle: scaling by the shorter half understates distances along the longer
    /// axis, so Grown adds a wider rim at an oval's long ends.
    /// </summary>
    public static Outline Oval(float x, float y, float halfWidth, float halfHeight) =>
        point => (((point - new Vector2(x, y)) / new Vector2(halfWidth, halfHeight)).Length() - 1f) * MathF.Min(halfWidth, halfHeight);

    /// <summary>A box with its corners rounded outward.</summary>
    public static Outline Box(float x, float y, float halfWidth, float halfHeight, float rounding) => point =>
        Vector2.Max(Vector2.Abs(point - new Vector2(x, y)) - new Vector2(halfWidth, halfHeight), Vector2.Zero).Length() - rounding;

    /// <summary>A line with round ends.</summary>
    public static Outline Stroke(float fromX, float fromY, float toX, float toY, float radius) => point =>
    {
        Vector2 from = new(fromX, fromY), along = new Vector2(toX, toY) - from;
        // Clamping keeps the nearest point between the two ends, which rounds them; the ends must
        // differ, or the division is by zero.
        return Vector2.Distance(point, from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared())) - radius;
    };

    /// <summary>A triangle, given anticlockwise, with its corners rounded outward.</summary>
    public static Outline Triangle(Vector2 a, Vector2 b, Vector2 c, float rounding)
    {
        Outline edges = Union(Stroke(a.X, a.Y, b.X, b.Y, 0f), Stroke(b.X, b.Y, c.X, c.Y, 0f), Stroke(c.X, c.Y, a.X, a.Y, 0f));
        // The edges give an unsigned distance, made negative where the point is left of all three.
        // Clockwise corners would leave no inside, only a line along the edges.
        return point => edges(point) * (IsLeft(a, b, point) && IsLeft(b, c, point) && IsLeft(c, a, point) ? -1f : 1f) - rounding;

        static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0f;
    }

    /// <summary>
    /// The nearest shape wins; with no shapes the distance stays at MaxValue and nothing is
    /// painted.
    /// </summary>
    public static Outline Union(params Outline[] shapes) => point =>
    {
        float nearest = float.MaxValue;
        foreach (Outline shape in shapes)
        {
            nearest = MathF.Min(nearest, shape(point));
        }

        return nearest;
    };

    public static Outline Grown(Outline shape, float by) => point => shape(point) - by;

    public Sticker Fill(Outline shape, Func<Vector2, Color> colorAt)
    {
        m_layers.Add((shape, colorAt));
        return this;
    }

    public Sticker Fill(Outline shape, Color color) => Fill(shape, _ => color);

    /// <summary>Fills with a gradient from the top of the picture to its bottom.</summary>
    public Sticker Fill(Outline shape, Color top, Color bottom) =>
        Fill(shape, point => Color.Lerp(bottom, top, point.Y * 0.7f + 0.5f));

    public Texture Paint()
    {
        float pixel = 2f / height;
        return Texture.Paint(width, height, (u, v) =>
        {
            var point = new Vector2((u * 2f - 1f) * width / height, v * 2f - 1f);
            Vector4 sum = Vector4.Zero;
            foreach ((Outline shape, Func<Vector2, Color> colorAt) in m_layers)
            {
                // The edge fades over one pixel: half a pixel inside gives 1, on the edge 0.5,
                // half a pixel outside 0.
                float cover = Maths.Clamp01(0.5f - shape(point) / pixel);
                if (cover > 0f)
                {
                    Color color = colorAt(point);
                    // The sum holds colour already multiplied by its alpha: white at 0.5 over
                    // nothing gives 0.5 in all four parts.
                    sum = Vector4.Lerp(sum, new Vector4(color.Rgb, 1f), cover * color.A);
                }
            }

            // Dividing by W undoes that multiplication, and the test avoids dividing by zero where
            // no layer reached.
            return sum.W > 0f ? Color.From(new Vector4(sum.AsVector3() / sum.W, sum.W)) : Color.Clear;
        });
    }
}
