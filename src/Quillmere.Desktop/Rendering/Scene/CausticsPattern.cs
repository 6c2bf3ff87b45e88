/*
 * Paints a grey texture from a jittered grid of points, one to a cell. Paint scatters the seeds
 * once, then bends each sampled position and has Seam measure how evenly the nearby seeds compete
 * there. It tiles because the bend repeats with u and v and the seed lookup wraps round the grid.
 */
namespace Quillmere.Desktop;

/// <summary>The net of light that ripples throw: rounded cells with bright seams, as a texture that tiles.</summary>
internal static class CausticsPattern
{
    private const int SIZE = 256;
    private const int CELLS = 5;
    private const float SHARPNESS = 8.5f;
    private const float WARP = 0.13f;

    public static Texture Paint()
    {
#pragma warning disable RS0030 // A pattern of its own, seeded, so that the light is the same in every run and leaves the game's chance alone.
        var random = new Random(7);
#pragma warning restore RS0030
        var seeds = new Vector2[CELLS * CELLS];
        for (int i = 0; i < seeds.Length; i++)
        {
            seeds[i] = new Vector2(0.1f) + new Vector2(random.NextSingle(), random.NextSingle()) * 0.8f;
        }

        return Texture.Paint(SIZE, SIZE, (u, v) =>
        {
            // Only whole multiples of u and v keep the warp equal at opposite edges.
            var warp = new Vector2(MathF.Sin((v * 4f + u) * MathF.Tau), MathF.Sin((u * 3f - v * 2f) * MathF.Tau));
            // The added 1 keeps cell indices positive for the remainder in Seam: at u = 0 the
            // lowest column is 3.
            float light = Seam(seeds, new Vector2(u + 1f, v + 1f) * CELLS + warp * WARP);
            return new Color(light, light, light, 1f);
        }, repeats: true);
    }

    // The less the nearest seed outweighs the others, the closer the point is to a seam.
    private static float Seam(Vector2[] seeds, Vector2 point)
    {
        float sum = 0f;
        float strongest = 0f;
        for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                Vector2 seed = new Vector2(x, y) + seeds[y % CELLS * CELLS + x % CELLS];
                float weight = MathF.Exp(-SHARPNESS * Vector2.Distance(seed, point));
                sum += weight;
                strongest = MathF.Max(strongest, weight);
            }
        }

        // Midway between two equal seeds, others negligible, shared is 0.81 and the result about
        // 0.57; beside a lone seed both near 0.
        float shared = (1f - strongest / sum) * 1.62f;
        return shared * shared * shared * 0.85f + shared * 0.15f;
    }
}
