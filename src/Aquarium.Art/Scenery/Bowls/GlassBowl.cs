/*
 * Assembles a stage bowl from a recipe and hands out scene objects that show it. The constructor
 * reads the parts, works out where sand meets glass and rejects a swim space that reaches through
 * the wall; it makes no meshes. Two lazy values hold those, one for the bowl and one for the room,
 * so the first Build pays for them and later ones reuse them. Make shapes the scenery and floor
 * while MakeBody, on a worker, does the fittings, water and glass.
 */
namespace Aquarium.Art;

/// <summary>A stage bowl: a glass vessel with its water, floor and scenery, on a table in a room.</summary>
internal sealed class GlassBowl : BowlArt
{
    private const float TOLERANCE = 0.014f;
    private const float GLASS_MARGIN = 0.12f;
    private const float GLASS_THICKNESS = 0.07f;
    private const float GLASS_OPACITY = 0.06f;
    private const int FLOOR_SIDES = 60;
    private const int FLOOR_RINGS = 14;

    private static readonly Material GLASS = new() { Surface = eSurface.Glass, Gloss = 1f, Rim = 1f, TwoSided = true, Fog = 0f };

    private readonly Vessel m_vessel;
    private readonly Ground m_floor;
    private readonly Ramp m_strata;
    private readonly BowlWater m_water;
    private readonly Part[] m_scenery;
    private readonly Part[] m_fittings;
    private readonly Vector3[] m_shore;
    private readonly Lazy<(Figure Scenery, Figure Fittings, MeshPart[] Body)> m_bowl;
    private readonly Lazy<Func<SceneObject>> m_room;

    public GlassBowl(string name, Recipe recipe)
        : base(name, recipe)
    {
        // The order counts: the water needs vessel and floor, the shore needs both, and the swim
        // space needs the shore and the water's level.
        m_vessel = recipe["vessel"].Object(vessel => new Vessel(vessel));
        (m_floor, m_strata) = recipe["floor"].Object(floor => (new Ground(floor), Ramp.Read(floor["strata"])));
        m_water = recipe["water"].Object(water => new BowlWater(water, m_vessel, m_floor));
        m_scenery = Part.ReadAll(recipe, "scenery");
        m_fittings = Part.ReadAll(recipe, "fittings");
        // One point more than there are sides: the last, at u = 1, repeats the first, so the
        // spline through them closes the ring.
        m_shore = [.. Enumerable.Range(0, FLOOR_SIDES + 1).Select(i => Shore(i / (float)FLOOR_SIDES))];
        Water = recipe["swim"].Object(swim => SwimSpace.Read(swim, HighestSand(), m_water.Level)) with { SandAt = m_floor.HeightAt };
        // Tests 9 rows of 16 points, already clamped between sand and surface, and reports the
        // first one outside.
        if (Outline(Water).Where(point => !m_vessel.Contains(point)).ToArray() is [var outside, ..])
        {
            throw recipe.Fault("swim", FormattableString.Invariant($"reaches out of the glass near {outside:0.0}"));
        }

        var room = recipe["room"].Object(fields => new Room(fields));
        // Lazy lets one thread run Make while others wait for its result, and it keeps an
        // exception too, so a failed bowl fails again on each Build.
        m_bowl = new(Make);
        m_room = new(() => room.Make(m_water.Hue, Dice.For(name)));
    }

    public override SwimSpace Water { get; }

    public override SceneObject Build(bool withRoom = true)
    {
        // The room shares nothing with the bowl, so on first use the two are made side by side.
        var making = withRoom && !m_room.IsValueCreated ? Task.Run(() => m_room.Value) : Task.CompletedTask;
        var (scenery, fittings, body) = m_bowl.Value;
#pragma warning disable RS0030 // A worker that builds a bowl joins the room made beside it.
        // With no room to make, this is a completed task and returns at once.
        making.Wait();
#pragma warning restore RS0030

        var root = new SceneObject(Name);
        root.AddChild(new SceneObject("Vessel")).Add(new MeshView(body));
        root.AddChild(scenery.Build("Scenery"));
        root.AddChild(fittings.Build("Fittings"));
        foreach (var life in m_water.Life(Dice.For(Name)))
        {
            root.AddChild(life);
        }

        if (withRoom)
        {
            // Value is a function: calling it builds fresh scene objects around the meshes already
            // made.
            root.AddChild(m_room.Value());
        }

        return root;
    }

    /// <summary>Points all over the skin of the space that fish swim in.</summary>
    private static IEnumerable<Vector3> Outline(SwimSpace water) =>
        from row in Enumerable.Range(0, 9)
        from column in Enumerable.Range(0, 16)
        let direction = Solids.OnSphere(column / 16f, row / 8f)
        let point = water.Centre + water.HalfSize * water.Shape switch
        {
            eSwimShape.Box => Vector3.CopySign(Vector3.One, direction),
            eSwimShape.UprightCylinder => Solids.Around(column / 16f) with { Y = row / 4f - 1f },
            eSwimShape.LyingCylinder => new Vector3(row / 4f - 1f, float.SinPi(column / 8f), float.CosPi(column / 8f)),
            _ => direction,
        }
        select point with { Y = Math.Clamp(point.Y, water.SandAt(point.X, point.Z), water.SurfaceY) };

    /// <summary>Where the floor meets the glass.</summary>
    private Vector3 Shore(float u)
    {
        // The wall's radius depends on the height and the sand's height on the place, so each step
        // feeds one into the other. On flat sand the first guess is already the answer.
        var point = m_vessel.EdgeAt(u, m_floor.Level);
        for (int step = 0; step < 4; step++)
        {
            point = m_vessel.EdgeAt(u, m_floor.HeightAt(point.X, point.Z));
        }

        return point;
    }

    /// <summary>
    /// Goes from the shore at v = 0 to the axis at v = 1. The scaling shrinks Y as well, which is
    /// why the height is read anew.
    /// </summary>
    private Vector3 FloorAt(float u, float v)
    {
        var point = Spline.At(m_shore, u) * (1f - v);
        return point with { Y = m_floor.HeightAt(point.X, point.Z) };
    }

    /// <summary>
    /// Walks a grid of 60 by 14: i = 75 is column 15 of row 1, so u = 0.25 and v = 1/14. It needs
    /// m_shore filled.
    /// </summary>
    private float HighestSand() => Enumerable.Range(0, FLOOR_SIDES * FLOOR_RINGS)
        .Max(i => FloorAt(i % FLOOR_SIDES / (float)FLOOR_SIDES, i / FLOOR_SIDES / (float)FLOOR_RINGS).Y);

    private (Figure, Figure, MeshPart[]) Make()
    {
        // Started first, so that it runs while this thread does the scenery; the two meet at
        // body.Result.
        var body = Task.Run(MakeBody);
        var scenery = new SceneryLevels(m_scenery, TOLERANCE, Setting.Origin with { Floor = m_floor.HeightAt }, Dice.For(Name));
        scenery.Each(level =>
        {
            foreach (var (_, mesh) in level.Meshes)
            {
                KeepInside(mesh);
            }
        });

        var floor = m_floor.Disc(FLOOR_SIDES, FLOOR_RINGS, 1.6f, FloorAt);
        // Must follow KeepInside, or the shade would belong to leaves where they stood before they
        // were pulled in. The finest level shades all levels alike.
        var occlusion = new Occlusion(scenery.Finest);
        scenery.Each(level => occlusion.Darken(level, m_floor.HeightAt));
        occlusion.Shadow(floor);

#pragma warning disable RS0030 // A worker that builds a bowl joins the body made beside it.
        var (parts, fittings) = body.Result;
#pragma warning restore RS0030
        return (Figure.Of(scenery), fittings, [floor.ToPart(m_floor.Material(isDry: false)), .. parts]);
    }

    /// <summary>Leaves that reach the glass lie along it, with room to sway.</summary>
    private void KeepInside(MeshBuilder mesh)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            // The margin grows with the vertex's own sway: a reach of 0.3 asks for 0.42 of free
            // space. Pulled moves a point level toward the axis, so its height stays.
            vertex.Position = m_vessel.Pulled(vertex.Position, GLASS_MARGIN + vertex.Drift.Reach);
        }
    }

    private (MeshPart[], Figure) MakeBody()
    {
        var dice = Dice.For(Name);
        var fittings = new Sculpture(TOLERANCE);
        Part.BuildAll(m_fittings, fittings, Setting.Origin, dice);

        var walls = m_vessel.Walls();
        // Below keeps what gives a negative number, here the strip of wall lower than the sand
        // beside it.
        var beds = walls.Select(wall => wall.Below(point => point.Y - m_floor.HeightAt(point.X, point.Z))).ToArray();
        // Taken from the finest level for all of them, so that the strata do not shift when the
        // detail changes.
        float bottom = beds[0].Extent().Min.Y;
        foreach (var bed in beds)
        {
            foreach (ref var vertex in bed.Vertices)
            {
                var at = vertex.Position;
                // Runs from 0 at the bottom to 1 at the sand: with the bottom at -3 and the sand
                // at -1, a height of -2 gives 0.5.
                vertex.Color = m_strata.At((at.Y - bottom) / (m_floor.HeightAt(at.X, at.Z) - bottom));
                vertex.Normal = MeshBuilder.Unit(vertex.Normal with { Y = 0.1f });
                // The absolute Z mirrors front and back, so the angle stays within a quarter turn
                // either way and never jumps at a seam.
                vertex.Uv = new Vector2(MathF.Atan2(at.X, MathF.Abs(at.Z)) * 1.2f, at.Y / 2.6f);
            }
        }

        MeshPart[] inner =
        [
            m_water.Depths(walls, dice),
            .. m_water.Surface(),
            MeshBuilder.ToPart(beds, new Coat(eFinish.Matte, ePattern.Gravel).Material(isDry: true)),
        ];
        // Moves the walls themselves, so the depths and beds must be cut before this and the glass
        // after it. Otherwise the painted water would not lie inside the glass.
        foreach (var wall in walls)
        {
            foreach (ref var vertex in wall.Vertices)
            {
                vertex.Position += vertex.Normal * GLASS_THICKNESS;
            }
        }

        var glass = GLASS with { Color = m_vessel.Tint.WithAlpha(GLASS_OPACITY) };
        var edge = glass with { Color = m_vessel.EdgeColor };
        return ([.. inner, .. WetAndDry(walls, glass), .. WetAndDry([m_vessel.Edges()], edge)], Figure.Of(fittings, isDry: true));
    }

    /// <summary>
    /// Glass in two parts: under water its far side lies behind the painted depths, so only the part above the water is
    /// drawn from both sides.
    /// </summary>
    /// <param name="levels">Each level of detail, finest first.</param>
    private IEnumerable<MeshPart> WetAndDry(MeshBuilder[] levels, Material glass)
    {
        float level = m_water.Level;
        // With the water at 4, a point at 3 gives -1 in the first cut and 1 in the second, so it
        // goes to the wet part.
        foreach (var (heightAt, material) in new (Func<Vector3, float>, Material)[]
            { (point => point.Y - level, glass with { TwoSided = false }), (point => level - point.Y, glass) })
        {
            MeshBuilder[] part = [.. levels.Select(builder => builder.Below(heightAt))];
            // Either cut may be empty, as with a vessel that ends below the water or has neither
            // lip nor corners.
            if (part[0].TriangleCount > 0)
            {
                yield return MeshBuilder.ToPart(part, material);
            }
        }
    }
}
