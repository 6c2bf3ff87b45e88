using System.Collections.Concurrent;

namespace Aquarium.Art;

/// <summary>Three pale rising bubbles, which an icon shows until its model has been photographed.</summary>
internal static class WaitingPicture
{
    private const float SOFTNESS = 0.006f;
    private static readonly Color WATER = new(0.35f, 0.76f, 0.88f, 1f);

    /// <summary>Measured from the middle of the picture, in its heights.</summary>
    private static readonly (Vector2 Centre, float Radius)[] BUBBLES =
        [(new(-0.07f, -0.12f), 0.15f), (new(0.13f, 0.09f), 0.095f), (new(-0.02f, 0.23f), 0.06f)];

    private static readonly ConcurrentDictionary<(int Width, int Height), Texture> PAINTED = new();

    /// <summary>Paints the picture of a size on another thread, so that the first screen to wait for an icon does not paint it.</summary>
    public static void Prepaint(int width, int height) => Task.Run(() => PAINTED.GetOrAdd((width, height), Paint));

    /// <summary>A copy that the caller may paint over.</summary>
    public static Texture Create(int width, int height) => new(width, height, [.. Of(width, height).Pixels]) { IsReadable = true };

    /// <summary>The picture itself, shared by every icon of its size, so never to be painted over.</summary>
    public static Texture Of(int width, int height) => PAINTED.GetOrAdd((width, height), Paint);

    private static Texture Paint((int Width, int Height) size) =>
        Texture.Paint(size.Width, size.Height, (u, v) => ColorAt(new Vector2((u - 0.5f) * size.Width / size.Height, v - 0.5f)));

    private static Color ColorAt(Vector2 point)
    {
        foreach (var (centre, radius) in BUBBLES)
        {
            Vector2 within = (point - centre) / radius;
            if (within.LengthSquared() < 1f)
            {
                float glint = Maths.SmoothStep(0.26f, 0.16f, Vector2.Distance(within, new Vector2(-0.35f, 0.4f)));
                float film = 0.25f + 0.5f * Maths.SmoothStep(0.65f, 0.95f, within.Length());
                float edge = Maths.Clamp01((1f - within.Length()) * radius / SOFTNESS);
                return Color.Lerp(WATER.WithAlpha(film * edge), Color.White, glint);
            }
        }

        return WATER.WithAlpha(0f);
    }
}
