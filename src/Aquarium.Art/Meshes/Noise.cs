namespace Aquarium.Art;

/// <summary>Smooth repeatable noise, for relief and for patterns.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, with features about one unit across.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        var t = point - new Vector3(x, y, z);
        t = t * t * (new Vector3(3f) - 2f * t);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z) * 2f - 1f;

        float Layer(int k) => float.Lerp(Line(y, k), Line(y + 1, k), t.Y);
        float Line(int j, int k) => float.Lerp(Hash(x, j, k, seed), Hash(x + 1, j, k, seed), t.X);
    }

    public static float At(float x, float y, int seed = 0)
    {
        int i = (int)MathF.Floor(x), j = (int)MathF.Floor(y);
        var t = new Vector2(x - i, y - j);
        t = t * t * (new Vector2(3f) - 2f * t);
        return float.Lerp(Line(j), Line(j + 1), t.Y) * 2f - 1f;

        float Line(int row) => float.Lerp(Hash(i, row, 0, seed), Hash(i + 1, row, 0, seed), t.X);
    }

    /// <summary>Layers of ever finer and fainter noise, from -1 to 1.</summary>
    public static float Fractal(Vector3 point, int octaves, int seed = 0)
    {
        float sum = 0f, total = 0f, weight = 1f;
        for (int octave = 0; octave < octaves; octave++, weight *= 0.5f, point *= 2.03f)
        {
            sum += weight * At(point, seed + octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>A number from 0 up to 1 that belongs to a point of the grid.</summary>
    public static float Hash(int x, int y, int z = 0, int seed = 0) =>
        (Scramble(unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177))) >> 8) / (float)(1 << 24);

    internal static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
