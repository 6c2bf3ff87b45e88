/*
 * Computes the grey tiles that Coat uses as textures, each painted on first use and then kept.
 * Paint chooses the size and asks Light for the brightness of every pixel, and Light hands most
 * patterns on to a helper of their own. Only a frond has transparency, which Leaflets cuts out.
 * All but the two leaf patterns repeat, so their functions must give the same value at both edges
 * of the tile.
 */
using System.Collections.Concurrent;

namespace Aquarium.Art;

/// <summary>Paints the patterns: pale grey tiles that the scenery's own colours show through.</summary>
internal static class Patterns
{
    private const int SIDE = 96;
    private const int GROUND_SIDE = 192;

    private static readonly ConcurrentDictionary<ePattern, Texture> TEXTURES = new();

    /// <summary>
    /// Threads that ask at the same moment may both paint, but one texture is kept, and Paint
    /// depends on the pattern alone.
    /// </summary>
    public static Texture? Get(ePattern pattern) => pattern == ePattern.Plain ? null : TEXTURES.GetOrAdd(pattern, Paint);

    /// <summary>Noise from -1 to 1 that meets itself at the edges of the tile, with so many features across and up.</summary>
    public static float Tiled(float u, float v, int across, int up, int seed = 0)
    {
        float x = u * across, y = v * up;
        int i = (int)x, j = (int)y;
        float s = Maths.SmoothStep(0f, 1f, x - i), t = Maths.SmoothStep(0f, 1f, y - j);
        return float.Lerp(Line(j), Line(j + 1), t) * 2f - 1f;

        // The remainder makes the last point the first again: with 5 across, point 5 is point 0.
        float Line(int row) => float.Lerp(Noise.Hash(i % across, row % up, seed), Noise.Hash((i + 1) % across, row % up, seed), s);
    }

    /// <summary>Cells that meet themselves at the edges of the tile: the way to the nearest centre, and to the next.</summary>
    public static (float Nearest, float Second, float Id) Cells(float u, float v, int count)
    {
        float x = u * count, y = v * count, nearest = 9f, second = 9f, id = 0f;
        for (int j = (int)y - 1; j <= (int)y + 1; j++)
        {
            for (int i = (int)x - 1; i <= (int)x + 1; i++)
            {
                // Adding the count keeps the remainder positive: cell -1 of 14 becomes 13. The
                // distance below uses the plain i and j, so it is measured across the edge.
                float hash = Noise.Hash((i + count) % count, (j + count) % count);
                float dx = i + 0.15f + 0.7f * hash - x, dy = j + 0.15f + 0.7f * (hash * 97f % 1f) - y, distance = dx * dx + dy * dy;
                // Must come before nearest changes. With 0.5 and 0.8 so far, a distance of 0.2
                // moves 0.5 into second, while 0.6 goes there itself.
                second = MathF.Min(second, MathF.Max(distance, nearest));
                (nearest, id) = distance < nearest ? (distance, hash * 31f % 1f) : (nearest, id);
            }
        }

        return (MathF.Sqrt(nearest), MathF.Sqrt(second), id);
    }

    private static Texture Paint(ePattern pattern)
    {
        int side = pattern is ePattern.Sand or ePattern.Gravel or ePattern.Boards or ePattern.Maze ? GROUND_SIDE : SIDE;
        return Texture.Paint(side, side, (u, v) =>
        {
            float light = Light(pattern, u, v);
            return new Color(light, light, light, pattern == ePattern.Frond ? Leaflets(u, v) : 1f);
        }, repeats: pattern is not (ePattern.Veins or ePattern.Frond));
    }

    /// <summary>
    /// Counts across and up are whole so that the tiles meet. Blocks and Shingles also need an even
    /// number of rows, since every other row is shifted by half a block.
    /// </summary>
    private static float Light(ePattern pattern, float u, float v) => pattern switch
    {
        ePattern.Stone => 0.92f + 0.05f * Tiled(u, v, 5, 7) + 0.04f * Tiled(u, v, 16, 16) + 0.035f * Tiled(u, v, 48, 48),
        ePattern.Wood => 0.89f + 0.08f * Tiled(u, v, 14, 2) + 0.05f * Tiled(u, v, 40, 4),
        ePattern.Planks => Blocks(u, v * 4f, 1f, 0.03f) * (0.95f + 0.05f * Tiled(u, v, 3, 40)),
        ePattern.Boards => Blocks(u, v * 6f, 0.25f, 0.02f)
            * (0.95f + 0.03f * Tiled(u, v, 4, 90) + 0.02f * Tiled(u, v, 9, GROUND_SIDE)),
        ePattern.Brick => Blocks(u * 2f, v * 4f, 2f, 0.07f),
        ePattern.Shingle => Shingles(u * 4f, v * 4f),
        ePattern.Maze => Ridge(Maze.Height(u, v)),
        ePattern.Pores => 0.68f + 0.32f * Maths.SmoothStep(0.12f, 0.34f, Cells(u, v, 6).Nearest),
        ePattern.Veins or ePattern.Frond => Veins(MathF.Abs(u - 0.5f), v),
        ePattern.Gravel => Gravel(Cells(u, v, 14)),
        _ => 0.94f + 0.04f * float.SinPi(8f * v + 2f * u + 0.9f * Tiled(u, v, 3, 3)) + 0.035f * Tiled(u, v, GROUND_SIDE, GROUND_SIDE),
    };

    private static float Ridge(float height) =>
        0.58f + 0.26f * Maths.SmoothStep(-0.8f, -0.2f, height) + 0.16f * Maths.SmoothStep(-0.3f, 0.75f, height);

    private static float Blocks(float x, float y, float across, float joint)
    {
        x += (int)y % 2 * 0.5f;
        // The way to the nearest joint, in row heights: a brick is two rows wide, so its sideways
        // distance counts double.
        float edge = MathF.Min((0.5f - MathF.Abs(x % 1f - 0.5f)) * 4f / across, 0.5f - MathF.Abs(y % 1f - 0.5f));
        return float.Lerp(0.74f, 0.91f + 0.09f * Noise.Hash((int)(x % MathF.Max(across, 1f)), (int)y),
            Maths.SmoothStep(joint * 0.4f, joint * 1.6f, edge));
    }

    private static float Shingles(float x, float y)
    {
        float across = (x + (int)y % 2 * 0.5f) % 1f * 2f - 1f;
        // The lower edge is an arc, at 0 in the middle and 0.45 at the sides; what lies below it
        // is the dark gap.
        float aboveEdge = y % 1f - 0.45f * across * across;
        return aboveEdge < 0f ? 0.66f : float.Lerp(1f, 0.78f, aboveEdge * aboveEdge);
    }

    private static float Veins(float fromRib, float v)
    {
        // Eight side veins, slanted: one that leaves the rib at 0.5 reaches the leaf's edge at
        // 0.7.
        float sideVein = Maths.SmoothStep(0.75f, 1f, float.CosPi((v - fromRib * 0.4f) * 16f));
        return 0.88f - 0.1f * fromRib + 0.06f * sideVein + 0.12f * Maths.SmoothStep(0.06f, 0.02f, fromRib);
    }

    private static float Leaflets(float u, float v)
    {
        // Adding 1 keeps the remainder positive: at v = 0 by the outer edge, -0.77 becomes 0.23.
        // Each of the 11 leaflets narrows from 0.46 to nothing at its tip.
        float fromRib = MathF.Abs(u - 0.5f) * 2f, across = MathF.Abs(((v - fromRib * 0.07f) * 11f + 1f) % 1f - 0.5f);
        return fromRib < 0.1f ? 1f : Maths.SmoothStep(0.08f, -0.08f, across - 0.46f * MathF.Sqrt(1f - fromRib * fromRib));
    }

    /// <summary>
    /// The two distances are equal on the border between stones, which makes the dark joint.
    /// </summary>
    private static float Gravel((float Nearest, float Second, float Id) cell) =>
        float.Lerp(0.7f, 0.84f + 0.2f * cell.Id - 0.14f * cell.Nearest * cell.Nearest,
            Maths.SmoothStep(0f, 0.25f, cell.Second - cell.Nearest));
}
