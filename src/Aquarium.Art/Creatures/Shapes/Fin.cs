/*
 * Computes the points and the flutter of a fin, with u running from the root (0) to the tip (1)
 * and v across the rays. Cut holds the outline read from a recipe, while the root line and scale
 * are supplied for each placed fin.
 */
namespace Aquarium.Art;

/// <summary>A thin membrane spread over rays, which fan out from a root line.</summary>
internal sealed class Fin(Fin.Cut cut, Vector3[] root, float scale) : Surface
{
    private const float PLEAT_CYCLES = 2.5f;

    public override bool IsRound => false;

    public override Vector3 At(float u, float v)
    {
        Vector2 ray = Spline.At(cut.Rays, v);
        // The ray's angle shrinks toward backward as u grows: with a sweep of 0.15, a ray at 40
        // degrees ends at 34.
        float length = ray.Y * scale * u;
        (float rise, float run) = MathF.SinCos(float.DegreesToRadians(ray.X * (1f - cut.Sweep * u)));
        // The pleat is zero at the root and is multiplied by the length again below, so the folds
        // deepen with the square of u.
        float pleat = cut.Pleat * u * MathF.Sin(v * PLEAT_CYCLES * MathF.Tau);
        Vector3 point = Spline.At(root, v) + (cut.Back * run + cut.Up * rise + cut.Normal * pleat) * length;
        return point - Vector3.UnitY * (cut.Droop * length * length);
    }

    /// <summary>
    /// The square of u holds the root still, and the tip follows 0.45 of a cycle later.
    /// </summary>
    public override Swing Flutter(float u, float v) =>
        Swing.Along(cut.Normal * (cut.Flutter * Spline.At(cut.Rays, v).Y * scale * u * u), u * 0.45f + v * cut.Ripple);

    /// <summary>A fin's outline and set, whatever body it grows on.</summary>
    internal sealed class Cut
    {
        public Cut(LayeredRecipe recipe)
        {
            Rays = recipe["rays"].List(ray => ray.Vector2(), 2);
            Sweep = recipe.Number("sweep", 0.15f, -1f, 1f);
            Droop = recipe.Number("droop", 0f);
            Pleat = recipe.Number("pleat", 0.035f);
            Flutter = recipe.Number("flutter", 0.12f);
            Ripple = recipe.Number("ripple", 0.7f);

            (float spreadSin, float spreadCos) = MathF.SinCos(float.DegreesToRadians(recipe.Number("spread", 0f)));
            (float rollSin, float rollCos) = MathF.SinCos(float.DegreesToRadians(recipe.Number("roll", 0f)));
            // Back and Up are unit vectors at right angles for any spread and roll. With both at 0
            // they are -Z and +Y, and the normal is +X.
            Back = new Vector3(spreadSin, 0f, -spreadCos);
            Up = new Vector3(rollSin * spreadCos, rollCos, rollSin * spreadSin);
            Normal = Vector3.Cross(Back, Up);
        }

        /// <summary>Each ray's angle in degrees, from backward (0) to up (90), and its length.</summary>
        public Vector2[] Rays { get; }

        public float Sweep { get; }

        public float Droop { get; }

        public float Pleat { get; }

        public float Flutter { get; }

        public float Ripple { get; }

        public Vector3 Back { get; }

        public Vector3 Up { get; }

        public Vector3 Normal { get; }
    }
}
