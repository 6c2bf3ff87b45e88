namespace Aquarium.Art;

/// <summary>A smooth curve through evenly spaced points: the first is at 0 and the last at 1.</summary>
public static class Spline
{
    public static float At(ReadOnlySpan<float> points, float t)
    {
        var (a, b, c, d, weights) = Span(points.Length, t);
        return points[a] * weights.X + points[b] * weights.Y + points[c] * weights.Z + points[d] * weights.W;
    }

    public static Vector2 At(ReadOnlySpan<Vector2> points, float t)
    {
        var (a, b, c, d, weights) = Span(points.Length, t);
        return points[a] * weights.X + points[b] * weights.Y + points[c] * weights.Z + points[d] * weights.W;
    }

    public static Vector3 At(ReadOnlySpan<Vector3> points, float t)
    {
        var (a, b, c, d, weights) = Span(points.Length, t);
        return points[a] * weights.X + points[b] * weights.Y + points[c] * weights.Z + points[d] * weights.W;
    }

    /// <summary>The four points around t and their Catmull-Rom weights.</summary>
    private static (int, int, int, int, Vector4) Span(int count, float t)
    {
        int last = count - 1;
        float place = Math.Clamp(t, 0f, 1f) * last;
        int index = Math.Min((int)place, Math.Max(last - 1, 0));
        float u = place - index, u2 = u * u, u3 = u2 * u;
        var weights = 0.5f * new Vector4(2f * u2 - u3 - u, 3f * u3 - 5f * u2 + 2f, 4f * u2 - 3f * u3 + u, u3 - u2);

        // Beyond an end the curve carries straight on, so that two points make an even line.
        if (index == 0)
        {
            weights = new Vector4(0f, weights.Y + 2f * weights.X, weights.Z - weights.X, weights.W);
        }

        if (index + 2 > last)
        {
            weights = new Vector4(weights.X, weights.Y - weights.W, weights.Z + 2f * weights.W, 0f);
        }

        return (Math.Max(index - 1, 0), index, Math.Min(index + 1, last), Math.Min(index + 2, last), weights);
    }
}
