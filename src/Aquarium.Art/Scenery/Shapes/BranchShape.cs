/*
 * Grows a tree of limbs by recursion and wraps each limb in a tube. Build and Anchors both call
 * Grow, which draws its chances from the seed alone, so the same seed puts the anchors on the tips
 * of the limbs that were built. Depth counts from 0 at the first limb to the number of fork levels
 * at the last, and decides which limbs are kept, closed and anchored.
 */
namespace Aquarium.Art;

/// <summary>A limb that forks again and again: a coral, a root or a tree. "size" is the first limb's [radius, length].</summary>
internal sealed class BranchShape(Recipe recipe) : Shape
{
    private readonly Vector2 m_size = recipe["size"].Vector2();
    private readonly int[] m_forks = recipe["forks"].List(item => item.Integer(1, 8), 1, 6);
    private readonly float m_spread = float.DegreesToRadians(recipe.Number("spread", 35f, 0f, 90f));
    private readonly float m_shorten = recipe.Number("shorten", 0.8f, 0.1f, 2f);
    private readonly float m_thin = recipe.Number("thin", 0.72f, 0.1f, 1f);
    private readonly float m_lift = recipe.Number("lift", 0.3f, -1f, 1f);
    private readonly bool m_isFlat = recipe.Flag("flat");

    public override float Size => m_size.Y * (m_forks.Length + 1);

    public override MeshBuilder Build(Detail detail, int seed)
    {
        var mesh = new MeshBuilder();
        // Thin limbs are dropped only after the whole tree has grown, so the level of detail does
        // not change the dice for the rest. The first limb and its forks stay at any tolerance.
        foreach (var limb in Grow(seed).Where(limb => limb.Radius > detail.Tolerance * 0.45f || limb.Depth < 2))
        {
            int first = mesh.Vertices.Length;
            int rows = Math.Min(3, detail.Steps(Vector3.Distance(limb.Path[0], limb.Path[^1]) * 0.5f));
            // A limb narrows to the radius at which its forks begin, so the tubes match where they
            // join.
            mesh.Tube(detail.Sides(limb.Radius, 3), rows, v => Spline.At(limb.Path, v), v => limb.Radius * float.Lerp(1f, m_thin, v),
                closeEnd: limb.Depth == m_forks.Length && limb.Radius > detail.Tolerance);
            foreach (ref var vertex in mesh.Vertices[first..])
            {
                // Spreads the texture's height over the whole tree instead of each limb: with two
                // fork levels, a limb of depth 1 covers 1/3 to 2/3.
                vertex.Uv.Y = (limb.Depth + vertex.Uv.Y) / (m_forks.Length + 1);
            }
        }

        return mesh;
    }

    /// <summary>The tips of the last limbs.</summary>
    public override IEnumerable<Anchor> Anchors(int count, float from, int seed) => Grow(seed)
        .Where(limb => limb.Depth == m_forks.Length)
        .Take(count)
        .Select(limb => new Anchor(limb.Path[^1], Vector3.UnitY));

    private List<Limb> Grow(int seed)
    {
        var dice = new Dice(seed);
        var limbs = new List<Limb>();
        Fork(Vector3.Zero, Vector3.UnitY, m_size.Y, m_size.X, 0);
        return limbs;

        void Fork(Vector3 start, Vector3 direction, float length, float radius, int depth)
        {
            // The middle is set before the direction changes, so a limb leaves its parent as told
            // and bends only in its second half.
            var middle = start + direction * length / 2f;
            var kink = dice.Spread(new Vector3(0.25f, 0.1f, m_isFlat ? 0.05f : 0.25f));
            direction = MeshBuilder.Unit(direction + Vector3.UnitY * m_lift + kink);
            var end = middle + direction * length / 2f;
            limbs.Add(new Limb([start, middle, end], radius, depth));

            int forks = depth < m_forks.Length ? m_forks[depth] : 0;
            float turn = dice.Next();
            for (int i = 0; i < forks; i++)
            {
                // Flat forks fan from -1 to 1 across the limb, three of them at -1, 0 and 1; a
                // lone one goes straight on, which also avoids dividing by 0. Otherwise they stand
                // evenly in a ring about the limb, from a random turn.
                var aside = m_isFlat
                    ? Vector3.Cross(direction, Vector3.UnitZ) * (forks == 1 ? 0f : 2f * i / (forks - 1) - 1f)
                    : Vector3.TransformNormal(Solids.Around(turn + i / (float)forks), new Anchor(end, direction).Pose);
                float spread = m_spread * dice.Range(0.75f, 1.2f);
                // Starting a little way back inside the parent hides the joint.
                Fork(end - direction * radius * 0.6f, MeshBuilder.Unit(direction * MathF.Cos(spread) + aside * MathF.Sin(spread)),
                    length * m_shorten * dice.Range(0.75f, 1.2f), radius * m_thin, depth + 1);
            }
        }
    }

    private sealed record Limb(Vector3[] Path, float Radius, int Depth);
}
