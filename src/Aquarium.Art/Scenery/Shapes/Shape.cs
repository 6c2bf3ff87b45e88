namespace Aquarium.Art;

/// <summary>A form that a recipe can name.</summary>
internal abstract class Shape
{
    /// <summary>The share of a turn between neighbours that spreads any number of things evenly, as on a sunflower.</summary>
    public const float GOLDEN_TURN = 0.381966f;

    protected const float SMALLEST = 0.001f;

    private static readonly Dictionary<string, Func<Recipe, Shape>> KINDS = new()
    {
        ["ball"] = recipe => new BallShape(recipe),
        ["box"] = recipe => new BoxShape(recipe),
        ["post"] = LatheShape.ReadPost,
        ["lathe"] = LatheShape.ReadProfile,
        ["tube"] = recipe => new TubeShape(recipe),
        ["hoop"] = recipe => new HoopShape(recipe),
        ["slab"] = SlabShape.ReadOutline,
        ["star"] = SlabShape.ReadStar,
        ["maple"] = SlabShape.ReadMaple,
        ["leaf"] = recipe => new LeafShape(recipe),
        ["rock"] = recipe => new RockShape(recipe),
        ["branches"] = recipe => new BranchShape(recipe),
    };

    /// <summary>Its longest measure; what is too small to be seen at a level of detail is left out.</summary>
    public abstract float Size { get; }

    /// <summary>Whether it has no inside, and must be drawn from both sides.</summary>
    public virtual bool IsThin => false;

    public static Shape Read(Recipe recipe) => KINDS[recipe["shape"].OneOf(KINDS.Keys)](recipe);

    /// <summary>The same seed gives the same form at every detail.</summary>
    public abstract MeshBuilder Build(Detail detail, int seed);

    /// <summary>How far a vertex lies from the foot, 0, to the tip, 1: the way that the shape's colours run.</summary>
    public virtual float Height(in Vertex vertex) => vertex.Uv.Y;

    /// <summary>Places spread over the surface, from the top down to where its normal rises by <paramref name="from"/>.</summary>
    public virtual IEnumerable<Anchor> Anchors(int count, float from, int seed)
    {
        const float SURVEY_STEPS = 120f;
        var mesh = Build(new Detail(Size / SURVEY_STEPS), seed);
        var faces = new List<(Vertex A, Vertex B, Vertex C, float AreaSoFar)>();
        float area = 0f;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]], c = mesh.Vertices[mesh.Indices[i + 2]];
            var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (cross.Y >= from * cross.Length())
            {
                faces.Add((a, b, c, area += cross.Length()));
            }
        }

        // Of a few tries, the one farthest from all the others wins, which spreads them without a pattern.
        const int TRIES = 5;
        float[] areas = [.. faces.Select(face => face.AreaSoFar)];
        var dice = new Dice(seed);
        var anchors = new List<Anchor>();
        while (faces.Count > 0 && anchors.Count < count)
        {
            anchors.Add(Enumerable.Range(0, TRIES).Select(_ => Draw()).MaxBy(Room));
        }

        return anchors;

        float Room(Anchor anchor)
        {
            float nearest = float.MaxValue;
            foreach (var other in anchors)
            {
                nearest = MathF.Min(nearest, Vector3.DistanceSquared(other.Position, anchor.Position));
            }

            return nearest;
        }

        Anchor Draw()
        {
            int found = Array.BinarySearch(areas, dice.Next() * area);
            var (a, b, c, _) = faces[Math.Min(found < 0 ? ~found : found, faces.Count - 1)];
            float across = dice.Next(), outward = MathF.Sqrt(dice.Next());
            return new Anchor(
                Vector3.Lerp(a.Position, Vector3.Lerp(b.Position, c.Position, across), outward),
                MeshBuilder.Unit(Vector3.Lerp(a.Normal, Vector3.Lerp(b.Normal, c.Normal, across), outward)));
        }
    }

    protected static Vector3 ReadSize(Recipe recipe)
    {
        var size = recipe["size"].Vector3();
        return Vector3.GreaterThanAll(size, Vector3.Zero) ? size : throw recipe.Fault("size", "must be above 0");
    }

    protected static float Longest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));
}
