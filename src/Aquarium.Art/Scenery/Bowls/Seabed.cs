namespace Aquarium.Art;

/// <summary>The open sea floor of the tanks: level where decorations go, and rolling away into reef and haze beyond.</summary>
internal sealed class Seabed
{
    public const float SURFACE_Y = 17f;

    private const float FAR_EDGE = 130f;
    private const float HILL_HEIGHT = 3.2f;
    private const float REEF_DETAIL = 0.35f;
    private const int MOTES = 160;
    private const int SHAFTS = 9;
    private const float TOLERANCE = 0.035f;

    private static readonly Color SUNLIGHT = new(1f, 1f, 0.9f, 0.17f);
    private static readonly RecipeShelf<Seabed> SHELF = new("", (name, recipe) => new Seabed(name, recipe));

    private readonly string m_name;
    private readonly Ground m_ground;
    private readonly Part[] m_scenery;
    private readonly Placement[] m_props;
    private readonly Vector2[] m_vents;
    private readonly Lazy<(Figure Scenery, MeshPart[] Body)> m_made;

    private Seabed(string name, Recipe recipe)
    {
        m_name = name;
        m_ground = recipe["floor"].Object(floor => new Ground(floor));
        m_scenery = Part.ReadAll(recipe, "scenery");
        m_props = recipe.Objects("props", prop => new Placement(prop));
        m_vents = recipe["bubbles"].List(vent => vent.Vector2());
        m_made = new(Make);
    }

    public static Seabed Named(RecipeValue field) => SHELF.Named(field);

    public static float HeightAt(float x, float z)
    {
        float beyond = Noise.Step(BowlArt.SEABED_RADIUS + 1f, BowlArt.SEABED_RADIUS + 16f, new Vector2(x, z).Length());
        return BowlArt.SEABED_Y + beyond * HILL_HEIGHT * (0.35f + 0.5f * Noise.At(x * 0.09f, z * 0.09f, 2) + 0.15f * Noise.At(x * 0.3f, z * 0.3f));
    }

    public SceneObject Build(string name, Placement[] more)
    {
        Placement[] props = [.. m_props, .. more];
        Parallel.Invoke([() => _ = m_made.Value, .. props.Select(prop => (Action)prop.Prepare)]);

        var dice = Dice.For(m_name);
        var root = m_made.Value.Scenery.Build(name);
        root.AddChild(new SceneObject("Seabed")).Add(new MeshView(m_made.Value.Body));
        foreach (var prop in props.SelectMany(prop => prop.Build(HeightAt, dice.Fork())))
        {
            root.AddChild(prop);
            if ((prop.LocalPosition with { Y = 0f }).Length() > BowlArt.SEABED_RADIUS)
            {
                // The reef stands in the haze, and leaves the triangles and the shadow map to what the player put there.
                var view = prop.Get<MeshView>()!;
                (view.Detail, view.Shadow) = (REEF_DETAIL, 0f);
            }
        }

        var vents = m_vents.Select(vent => new Vector3(vent.X, HeightAt(vent.X, vent.Y), vent.Y));
        var motes = Enumerable.Range(0, MOTES).Select(i => Spread(i, MOTES, BowlArt.SEABED_RADIUS) with { Y = dice.Range(-1f, 12f) });

        // Shafts keep to the middle: one right in front of the camera would cost a whole screen of pixels.
        var shafts = Enumerable.Range(0, SHAFTS)
            .Select(i => (Spread(i, SHAFTS, 13f) + new Vector3(0f, 8f, 3f), new Vector2(dice.Range(1f, 2.4f), 18f)));
        root.AddChild(Ambience.Bubbles(vents, _ => SURFACE_Y, dice));
        root.AddChild(Ambience.Motes(motes, Color.White.WithAlpha(0.5f), 0.13f, dice));
        root.AddChild(Ambience.Shafts(shafts, SUNLIGHT, dice));
        return root;

        static Vector3 Spread(int i, int count, float radius) => Solids.Around(i * Shape.GOLDEN_TURN) * radius * MathF.Sqrt((i + 1f) / count);
    }

    private (Figure, MeshPart[]) Make()
    {
        var scenery = new Sculpture(TOLERANCE);
        Part.BuildAll(m_scenery, scenery, Setting.Origin with { Floor = HeightAt }, Dice.For(m_name));

        var floor = m_ground.Disc(36, 20, 6f, (u, v) =>
        {
            // The rings crowd together toward the middle, where the camera comes close.
            float outward = 1f - v;
            var point = Solids.Around(u) * (44f * outward + (FAR_EDGE - 44f) * MathF.Pow(outward, 10f));
            return point with { Y = HeightAt(point.X, point.Z) };
        });

        // Decorations need the ground level, so its dunes are in the way that it takes the light.
        foreach (ref var vertex in floor.Vertices)
        {
            var at = vertex.Position * 0.22f;
            vertex.Normal = Vector3.Normalize(vertex.Normal + 0.3f * new Vector3(Noise.At(at.X, at.Z, 8), 0f, Noise.At(at.X, at.Z, 9)));
        }

        var surface = new MeshBuilder().Sheet(20, 5, (u, v) =>
        {
            var point = Solids.Around(u) * v * 95f;
            return new Vertex(point with { Y = SURFACE_Y }, default, new Vector2(point.X, point.Z) / 22f) { Color = Color.White.WithAlpha(0.34f * (1f - v)) };
        });
        return (Figure.Of(scenery), [new(new Mesh(floor.ToLevel()), m_ground.Material(isDry: false)), new(new Mesh(surface.ToLevel()), WaterSurface.Overhead)]);
    }
}
