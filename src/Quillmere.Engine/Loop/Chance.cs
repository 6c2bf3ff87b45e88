namespace Quillmere.Engine;

/// <summary>The game's one random generator: the same seed plays the same game.</summary>
public static class Chance
{
    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => GameContext.Current.Chance.NextSingle();

    /// <summary>Uniform in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameContext.Current.Chance.Next(min, max);

    /// <summary>Uniform between the two bounds.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Uniform inside the sphere of radius 1.</summary>
    public static Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }

    /// <summary>A direction, each as likely as any other.</summary>
    public static Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var girth = MathF.Sqrt(1 - (height * height));
        return new Vector3(cos * girth, height, sin * girth);
    }

#pragma warning disable RS0030 // Chance owns the game's one generator.
    internal static void Reset(int seed) => GameContext.Current.Chance = new Random(seed);
#pragma warning restore RS0030
}
