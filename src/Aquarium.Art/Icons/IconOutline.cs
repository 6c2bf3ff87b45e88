using System.Buffers;

namespace Aquarium.Art;

/// <summary>The dark line around an icon, without which a white fish would vanish on a cream panel.</summary>
internal static class IconOutline
{
    private const float WIDTH_SHARE = 0.008f;
    private const float BLUR = 1.6f;
    private const float OPACITY = 0.9f;
    private const float DIAGONAL = 1.41f;

    /// <summary>Even glass counts as the subject, or the line would be drawn around all that is inside it.</summary>
    private const byte FAINTEST_ALPHA = 4;

    private static readonly Vector3 NAVY = new(0.09f, 0.215f, 0.37f);

    public static void Draw(Texture icon)
    {
        int width = icon.Width, count = width * icon.Height;
        float[] distances = ArrayPool<float>.Shared.Rent(count);
        for (int pixel = 0; pixel < count; pixel++)
        {
            distances[pixel] = icon.Pixels[pixel * Texture.BYTES_PER_PIXEL + 3] >= FAINTEST_ALPHA ? 0f : count;
        }

        // Turning the picture half round lets the same sweep carry distances the other way.
        for (int sweep = 0; sweep < 2; sweep++)
        {
            Sweep(distances, width, icon.Height);
            distances.AsSpan(0, count).Reverse();
        }

        float reach = width * WIDTH_SHARE + 1f;
        for (int pixel = width; pixel < count - width; pixel++)
        {
            // The subject's own outermost pixels are backed too, which leaves no pale seam where its edge is smoothed.
            bool isInside = distances[pixel - 1] + distances[pixel + 1] + distances[pixel - width] + distances[pixel + width] == 0f;
            float cover = MathF.Min(1f, (reach - distances[pixel]) / BLUR);
            if (!isInside && cover > 0f)
            {
                PaintBehind(icon, pixel % width, pixel / width, OPACITY * cover);
            }
        }

        ArrayPool<float>.Shared.Return(distances);
    }

    /// <summary>Carries each pixel's distance from the subject to the right and downward.</summary>
    private static void Sweep(float[] distances, int width, int height)
    {
        for (int y = 1; y < height; y++)
        {
            for (int at = y * width + 1; at < (y + 1) * width - 1; at++)
            {
                float straight = float.MinNative(distances[at - 1], distances[at - width]) + 1f;
                float slanted = float.MinNative(distances[at - width - 1], distances[at - width + 1]) + DIAGONAL;
                distances[at] = float.MinNative(distances[at], float.MinNative(straight, slanted));
            }
        }
    }

    private static void PaintBehind(Texture icon, int x, int y, float opacity)
    {
        Color front = icon[x, y];
        float alpha = front.A + opacity * (1f - front.A);
        var color = Vector3.Lerp(NAVY, new Vector3(front.R, front.G, front.B), front.A / alpha);
        icon[x, y] = new Color(color.X, color.Y, color.Z, alpha);
    }
}
