namespace Aquarium.Art;

/// <summary>A stem, a rope or a trunk: a smooth tube through points, whose radius may change along the way.</summary>
internal sealed class TubeShape(Recipe recipe, Vector3[] path, bool isClosed) : Shape
{
    private readonly float[] m_radius = recipe["radius"].OneOrMore(item => item.Number(SMALLEST));
    private readonly float m_wander = recipe.Number("wander", 0f, 0f);

    public override float Size { get; } = path.Zip(path.Skip(1), Vector3.Distance).Sum();

    public static Shape ReadPath(Recipe recipe) => new TubeShape(recipe, recipe["path"].List(point => point.Vector3(), 2), false);

    /// <summary>An upright ring that faces forward, or the top "arc" degrees of one; "size" is its width.</summary>
    public static Shape ReadHoop(Recipe recipe)
    {
        const int POINTS = 25;
        var half = recipe["size"].Vector2() / 2f;
        float arc = recipe.Number("arc", 360f, 1f, 360f);
        var path = Enumerable.Range(0, POINTS)
            .Select(i => float.SinCosPi((i / (POINTS - 1f) - 0.5f) * arc / 180f))
            .Select(turn => new Vector3(turn.SinPi * half.X, turn.CosPi * half.Y, 0f));
        return new TubeShape(recipe, [.. path], arc == 360f);
    }

    public override MeshBuilder Build(Detail detail, int seed)
    {
        var points = Wandered(seed);
        bool isStraight = path.Length == 2 && m_radius.Length <= 2;
        int bends = Math.Min(Math.Max(path.Length, m_radius.Length), isClosed ? 7 : 5) - 1;
        int rows = isStraight ? 1 : detail.Steps(Size * bends / 2f, bends);
        bool IsCapped(float radius) => !isClosed && radius > detail.Tolerance * 2f;
        return new MeshBuilder().Tube(detail.Sides(m_radius.Max(), 3), rows, v => Spline.At(points, v), v => Spline.At(m_radius, v),
            IsCapped(m_radius[0]) && path[0] != Vector3.Zero, IsCapped(m_radius[^1]));
    }

    /// <summary>Places that wind up the tube like leaves on a stem, from a share of its length on.</summary>
    public override IEnumerable<Anchor> Anchors(int count, float from, int seed)
    {
        var points = Wandered(seed);
        for (int i = 0; i < count; i++)
        {
            float v = float.Lerp(MathF.Max(from, 0f), 1f, (i + 1f) / count);
            var along = MeshBuilder.Unit(Spline.At(points, v) - Spline.At(points, v - 0.02f));
            var outward = Vector3.TransformNormal(Solids.Around(i * GOLDEN_TURN + Noise.Hash(seed, 0)), new Anchor(default, along).Pose);
            yield return new Anchor(Spline.At(points, v) + outward * Spline.At(m_radius, v) * 0.7f, Vector3.Normalize(outward + along * 0.7f));
        }
    }

    private Vector3[] Wandered(int seed)
    {
        var dice = new Dice(seed);
        return m_wander > 0f ? [path[0], .. path.Skip(1).Select(point => point + dice.Spread(new Vector3(m_wander, 0f, m_wander)))] : path;
    }
}
