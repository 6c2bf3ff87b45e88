namespace Aquarium.Art;

/// <summary>How finely a shape is built: its triangles stray from the true curve by about the tolerance.</summary>
internal readonly record struct Detail(float Tolerance)
{
    private const int MOST_SIDES = 48;
    private const int MOST_STEPS = 24;

    /// <summary>The sides of a circle.</summary>
    public int Sides(float radius, int least = 4) =>
        Math.Clamp((int)MathF.Round(MathF.PI * MathF.Sqrt(radius / (2f * Tolerance))), least, MOST_SIDES);

    /// <summary>The steps along a gently bent length.</summary>
    public int Steps(float length, int least = 1) =>
        Math.Max(least, Math.Min((int)MathF.Round(0.42f * MathF.Sqrt(length / Tolerance)), MOST_STEPS));
}
