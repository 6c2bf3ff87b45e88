/*
 * Builds the sea floor that tanks stand on, with its scenery, reef, overhead surface, bubbles,
 * motes and light shafts. Named finds a seabed on the shelf, and Build may then serve several
 * tanks, each adding props of its own. The floor and scenery meshes are made once, on the first
 * Build, and shared by later ones; the scene objects are new each time. HeightAt is the one source
 * of ground height, used for the mesh, the scenery, the props and the vents, so they agree on
 * where the ground is.
 */
namespace Aquarium.Art;

/// <summary>The open sea floor of the tanks: level where decorations go, and rolling away into reef and haze beyond.</summary>
internal sealed class Seabed
{
    private const float SURFACE_Y = 17f;
    private const float FAR_EDGE = 130f;
    private const float HILLS_END = 44f;
    private const float SURFACE_RADIUS = 95f;
    private const float RIPPLE_TILE = 22f;
    private const float HILL_HEIGHT = 3.2f;
    private const float REEF_DETAIL = 0.35f;
    private const float REEF_DEGREES = 25f;
    private const float EYE_LEVEL = 5f;
    private const int MOTES = 160;
    private const int SHAFTS = 9;
    private const float TOLERANCE = 0.035f;

    private static readonly Color SUNLIGHT = new(1f, 1f, 0.9f, 0.17f);
    private static readonly RecipeShelf<Seabed> SHELF = new("", (name, recipe) => new Seabed(name, recipe));

    private readonly string m_name;
    /// <summary>
    /// Lends its colours, tile and material; the relief comes from the static HeightAt below.
    /// </summary>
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

    private static float HeightAt(float x, float z)
    {
        // Zero up to one unit past the seabed's radius, which keeps the ground there exactly
        // level; half at 8.5 past it, and full from 16.
        float beyond = Maths.SmoothStep(BowlArt.SEABED_RADIUS + 1f, BowlArt.SEABED_RADIUS + 16f, new Vector2(x, z).Length());
        float hills = 0.35f + 0.5f * Noise.At(x * 0.09f, z * 0.09f, 2) + 0.15f * Noise.At(x * 0.3f, z * 0.3f);
        return BowlArt.SEABED_Y + beyond * HILL_HEIGHT * hills;
    }

    public SceneObject Build(string name, Placement[] more)
    {
        Placement[] props = [.. m_props, .. more];
        // Makes the scenery and the props' models side by side and returns when all are done, so
        // the rest can run on one thread.
        Parallel.Invoke([() => _ = m_made.Value, .. props.Select(prop => (Action)prop.Prepare)]);

        // Seeded by the seabed's name and not the tank's, with the seabed's own props ahead of the
        // tank's.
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
                // Measures the prop from its own base: a mesh 2 high at scale 3 reaches 6, above
                // eye level, and so must fade.
                if (view.Parts.Max(part => part.Mesh.Bounds.Max.Y) * prop.LocalScale.Y > EYE_LEVEL)
                {
                    prop.Add(new StepAside(view, prop.LocalPosition with { Y = 0f }, REEF_DEGREES));
                }
            }
        }

        var vents = m_vents.Select(vent => new Vector3(vent.X, HeightAt(vent.X, vent.Y), vent.Y));
        // A lazy query: its heights are drawn from the dice when it is read, not here.
        var motes = Enumerable.Range(0, MOTES).Select(i => Spread(i, MOTES, BowlArt.SEABED_RADIUS) with { Y = dice.Range(-1f, 12f) });

        // Shafts keep to the middle: one right in front of the camera would cost a whole screen of pixels.
        var shafts = Enumerable.Range(0, SHAFTS)
            .Select(i => (Spread(i, SHAFTS, 13f) + new Vector3(0f, 8f, 3f), new Vector2(dice.Range(1f, 2.4f), 18f)));
        root.AddChild(Ambience.Bubbles(vents, _ => SURFACE_Y, dice));
        root.AddChild(Ambience.Motes(motes, Color.White.WithAlpha(0.5f), 0.13f, dice));
        root.AddChild(Ambience.Shafts(shafts, SUNLIGHT, dice));
        return root;

        // Turns by a fixed angle and grows with the square root, which spreads points evenly over
        // the disc. Of 160 motes, the first 40 fall within half the radius.
        static Vector3 Spread(int i, int count, float radius) =>
            Solids.Around(i * Shape.GOLDEN_TURN) * radius * MathF.Sqrt((i + 1f) / count);
    }

    private (Figure, MeshPart[]) Make()
    {
        var scenery = new SceneryLevels(m_scenery, TOLERANCE, Setting.Origin with { Floor = HeightAt }, Dice.For(m_name));

        var floor = m_ground.Disc(36, 20, 6f, (u, v) =>
        {
            // The rings crowd together toward the middle, where the camera comes close.
            float outward = 1f - v;
            // The tenth power acts almost wholly at the rim: outward 0.5 lands at about 22, 0.9 at
            // about 70 and 1 at 130.
            var point = Solids.Around(u) * (HILLS_END * outward + (FAR_EDGE - HILLS_END) * MathF.Pow(outward, 10f));
            return point with { Y = HeightAt(point.X, point.Z) };
        });

        // Decorations need the ground level, so its dunes are in the way that it takes the light.
        foreach (ref var vertex in floor.Vertices)
        {
            var at = vertex.Position * 0.22f;
            var dune = new Vector3(Noise.At(at.X, at.Z, 8), 0f, Noise.At(at.X, at.Z, 9));
            // Tilts the normal and leaves the position alone. A dune of (1, 0, 0) leans an upright
            // normal by about 17 degrees.
            vertex.Normal = Vector3.Normalize(vertex.Normal + 0.3f * dune);
        }

        // Here v = 0 is the middle, the reverse of Disc. Opacity falls from 0.34 there to nothing
        // at the rim, so the sheet shows no edge.
        var surface = new MeshBuilder().Sheet(20, 5, (u, v) =>
        {
            var point = Solids.Around(u) * v * SURFACE_RADIUS;
            var fading = Color.White.WithAlpha(0.34f * (1f - v));
            return new Vertex(point with { Y = SURFACE_Y }, default, new Vector2(point.X, point.Z) / RIPPLE_TILE) { Color = fading };
        });
        return (Figure.Of(scenery), [floor.ToPart(m_ground.Material(isDry: false)), surface.ToPart(WaterSurface.Overhead)]);
    }
}
