namespace Aquarium.Game.Data;

/// <summary>The arithmetic that the profile's counters and gauges share.</summary>
internal static class Amounts
{
    /// <summary>Adds to a counter, which stops at zero and at the largest integer.</summary>
    public static int Add(int held, int change) => (int)Math.Clamp((long)held + change, 0, int.MaxValue);

    /// <summary>The sum of counters, which stops at the largest integer.</summary>
    public static int Total(IEnumerable<int> counts) => (int)Math.Min(counts.Sum(count => (long)Math.Max(count, 0)), int.MaxValue);

    /// <summary>How full a gauge is, from 0 to 1; a gauge without a size is empty.</summary>
    public static float Share(double value, double full) => full > 0 ? (float)Math.Clamp(value / full, 0, 1) : 0;
}
