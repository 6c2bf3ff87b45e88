/*
 * Blends between the two keys around a time with a cubic Hermite segment, whose end slopes SlopeAt
 * derives from the straight slopes that SlopeAfter measures. It needs at least one key, and the
 * search relies on the keys being sorted by time.
 */
namespace Quillmere.Engine;

/// <summary>A smooth line through keys that are sorted by time. It never overshoots a key, and is flat beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var share = (time - from.Time) / span;
        var rest = 1 - share;
        var bend = (SlopeAt(next - 1) * rest) - (SlopeAt(next) * share);
        return from.Value + ((to.Value - from.Value) * share * share * (3 - (2 * share))) + (bend * span * share * rest);
    }

    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler side, so slopes of 1 and 3 give 1.5; a peak, dip
        // or level stretch gives 0, which prevents overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
