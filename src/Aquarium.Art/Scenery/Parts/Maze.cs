namespace Aquarium.Art;

/// <summary>A tile of winding ridges of one width, grown from noise: each spot follows its neighbours and opposes those beyond.</summary>
internal static class Maze
{
    private const int SIDE = 64;
    private const int REACH = 6;
    private const int ROUNDS = 30;

    /// <summary>From the middle of one ridge to that of the next, in cells.</summary>
    private const float SPACING = 8f;

    private const float GROWTH = 0.17f;

    private static readonly float[] HEIGHTS = Grow();

    /// <summary>From -1 in a furrow to 1 on a ridge.</summary>
    public static float Height(float u, float v)
    {
        float x = u * SIDE, y = v * SIDE;
        int i = (int)x, j = (int)y;
        return float.Lerp(Line(j), Line(j + 1), y - j);

        float Line(int row) => float.Lerp(HEIGHTS[Index(i, row)], HEIGHTS[Index(i + 1, row)], x - i);
    }

    private static int Index(int x, int y) => (y & (SIDE - 1)) * SIDE + (x & (SIDE - 1));

    private static float[] Grow()
    {
        var pulls = new List<(int X, int Y, float Weight)>();
        for (int y = -REACH; y <= REACH; y++)
        {
            for (int x = -REACH; x <= REACH; x++)
            {
                float spread = (x * x + y * y) * MathF.PI * MathF.PI / (SPACING * SPACING);
                pulls.Add((x, y, (1f - spread) * MathF.Exp(-spread)));
            }
        }

        float[] heights = [.. Enumerable.Range(0, SIDE * SIDE).Select(at => Noise.Hash(at % SIDE, at / SIDE) * 2f - 1f)];
        float[] next = new float[heights.Length];
        for (int round = 0; round < ROUNDS; round++)
        {
            for (int at = 0; at < heights.Length; at++)
            {
                float sum = 0f;
                foreach (var (x, y, weight) in pulls)
                {
                    sum += weight * heights[Index(at % SIDE + x, at / SIDE + y)];
                }

                next[at] = MathF.Tanh(sum * GROWTH);
            }

            (heights, next) = (next, heights);
        }

        return heights;
    }
}
