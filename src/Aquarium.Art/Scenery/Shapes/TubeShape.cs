/*
 * Sweeps a round tube along a recipe's path, with the radius read off a spline of its own at the
 * same share of the way. The mesh and the anchors both start from the path as shifted by the seed,
 * so anchors meet the tube's skin only when both are asked for with the same seed.
 */
namespace Aquarium.Art;

/// <summary>A stem, a rope or a trunk: a smooth tube through points, whose radius may change along the way.</summary>
internal sealed class TubeShape(Recipe recipe) : Shape
{
    private readonly Vector3[] m_path = recipe["path"].List(point => point.Vector3(), 2);
    private readonly float[] m_radius = recipe["radius"].OneOrMore(item => item.Number(SMALLEST));
    private readonly float m_wander = recipe.Number("wander", 0f, 0f);

    /// <summary>
    /// Measured along the path before any wander, so it is the same for every seed.
    /// </summary>
    public override float Size => m_path.Zip(m_path.Skip(1), Vector3.Distance).Sum();

    public override MeshBuilder Build(Detail detail, int seed)
    {
        var points = Wandered(seed);
        bool isStraight = m_path.Length == 2 && m_radius.Length <= 2;
        // One fewer than the longer of the two lists, and at most 4: a path of 3 points with 1
        // radius gives 2.
        int bends = Math.Min(Math.Max(m_path.Length, m_radius.Length), 5) - 1;
        int rows = isStraight ? 1 : detail.Steps(Size * bends / 2f, bends);
        bool IsCapped(float radius) => radius > detail.Tolerance * 2f;
        // An end is left open where its radius is no more than twice the tolerance; the first end
        // also when the path starts exactly at the origin.
        return new MeshBuilder().Tube(detail.Sides(m_radius.Max(), 3), rows, v => Spline.At(points, v), v => Spline.At(m_radius, v),
            IsCapped(m_radius[0]) && m_path[0] != Vector3.Zero, IsCapped(m_radius[^1]));
    }

    /// <summary>Places that wind up the tube like leaves on a stem, from a share of its length on.</summary>
    public override IEnumerable<Anchor> Anchors(int count, float from, int seed)
    {
        var points = Wandered(seed);
        for (int i = 0; i < count; i++)
        {
            // Four anchors from 0.2 on lie at 0.4, 0.6, 0.8 and 1, so the last is at the tip.
            float v = float.Lerp(MathF.Max(from, 0f), 1f, (i + 1f) / count);
            var along = MeshBuilder.Unit(Spline.At(points, v) - Spline.At(points, v - 0.02f));
            var around = Solids.Around(i * GOLDEN_TURN + Noise.Hash(seed, 0));
            var outward = Vector3.TransformNormal(around, new Anchor(default, along).Pose);
            var onSkin = Spline.At(points, v) + outward * Spline.At(m_radius, v) * 0.7f;
            yield return new Anchor(onSkin, Vector3.Normalize(outward + along * 0.7f));
        }
    }

    private Vector3[] Wandered(int seed)
    {
        var dice = new Dice(seed);
        // The first point stays put, which keeps the foot in place, and heights are never shifted.
        return [m_path[0], .. m_path.Skip(1).Select(point => point + dice.Spread(new Vector3(m_wander, 0f, m_wander)))];
    }
}
