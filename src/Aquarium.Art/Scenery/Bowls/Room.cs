/*
 * Makes the table and its props once, then returns a function that builds scene objects around
 * those meshes as often as it is called. Props are shaded first, then cut by X into a middle and
 * two wings; StepAside fades a wing while the camera looks past it at the bowl. The bowl itself
 * appears only as a shadow and a tinted pool of light in the table's vertex colours.
 */
namespace Aquarium.Art;

/// <summary>The table that a bowl stands on, and the things around it.</summary>
internal sealed class Room(Recipe recipe)
{
    private const float TABLE_RADIUS = 14f;
    private const int TABLE_SIDES = 48;
    private const int TABLE_RINGS = 14;
    private const float TOLERANCE = 0.016f;
    private const float BOWL_SHADOW_RADIUS = 6.2f;
    private const float POOL_RADIUS = 3.6f;

    /// <summary>Props farther than this to the left or right are tall enough to hide the bowl.</summary>
    private const float WINGS_FROM = 5.2f;
    private const float WING_DEGREES = 42f;

    private static readonly Color SHADOW = new(0.42f, 0.44f, 0.55f);
    private static readonly Vector3 POOL_OF_LIGHT = new(2.2f, 0f, -3.6f);
    private static readonly Vector3 RIGHT_WING = new(9f, 0f, 2.7f);
    /// <summary>
    /// Pairs of radius and height from the foot up; the last must meet the rim of the table top.
    /// </summary>
    private static readonly Vector2[] TABLE_SIDE =
        [new(9f, -30f), new(9f, -1.2f), new(13.6f, -1f), new(14.25f, -0.6f), new(14.25f, -0.2f), new(TABLE_RADIUS, 0f)];

    private readonly Ground m_table = new(recipe);
    private readonly Part[] m_props = Part.ReadAll(recipe, "props");

    /// <summary>Makes the meshes, and answers with the way to show them.</summary>
    /// <param name="water">The colour that the sun throws through the bowl on to the table.</param>
    public Func<SceneObject> Make(Color water, Dice dice)
    {
        var props = new SceneryLevels(m_props, TOLERANCE, Setting.Origin with { Floor = m_table.HeightAt }, dice);
        var occlusion = new Occlusion(props.Finest);
        // Comes before the cuts below, so that props still shade each other across them.
        props.Each(level => occlusion.Darken(level, m_table.HeightAt));
        var table = TableTop(occlusion, water).Append(TableSide()).ToPart(m_table.Material(isDry: true));
        // Below keeps negative values. At X = 7 the three cuts give 1.8, 12.2 and -1.8, so that
        // point goes to the right wing.
        var middle = Figure.Of(props.Below(point => MathF.Abs(point.X) - WINGS_FROM), isDry: true);
        var left = Figure.Of(props.Below(point => WINGS_FROM + point.X), isDry: true);
        var right = Figure.Of(props.Below(point => WINGS_FROM - point.X), isDry: true);
        return () =>
        {
            var room = middle.Build("Room");
            room.AddChild(new SceneObject("Table")).Add(new MeshView(table));
            room.AddChild(Wing(left, RIGHT_WING with { X = -RIGHT_WING.X }));
            room.AddChild(Wing(right, RIGHT_WING));
            return room;
        };
    }

    /// <summary>
    /// The place stands for the whole wing. It lies about 9.4 from the origin, so fading starts
    /// once the camera is some 7.5 out and within 42 degrees of it.
    /// </summary>
    private static SceneObject Wing(Figure props, Vector3 place)
    {
        var wing = props.Build("Wing");
        wing.Add(new StepAside(wing.Get<MeshView>()!, place, WING_DEGREES));
        return wing;
    }

    private MeshBuilder TableTop(Occlusion props, Color water)
    {
        var light = Color.Lerp(water, Color.White, 0.6f);
        var top = m_table.Disc(TABLE_SIDES, TABLE_RINGS, 5f,
            (u, v) => (Solids.Around(u) * TABLE_RADIUS * (1f - v)) with { Y = m_table.Level });
        props.Shadow(top);
        foreach (ref var vertex in top.Vertices)
        {
            var at = vertex.Position with { Y = 0f };
            // The edges run backward: full shadow within 2 of the middle, half at 4.1, none from
            // 6.2 outward.
            var shaded = vertex.Color * Color.Lerp(Color.White, SHADOW, Maths.SmoothStep(BOWL_SHADOW_RADIUS, 2f, at.Length()));
            float inPool = Maths.SmoothStep(POOL_RADIUS, 0f, Vector3.Distance(at, POOL_OF_LIGHT));
            // Mixed in after the shadow, which overlaps the pool and would otherwise dim it.
            vertex.Color = Color.Lerp(shaded, light, 0.35f * inPool);
        }

        return top;
    }

    /// <summary>
    /// Turns the profile about the axis; brightness climbs from 0.55 at the foot to 0.95 at the
    /// rim.
    /// </summary>
    private MeshBuilder TableSide() => new MeshBuilder().Sheet(TABLE_SIDES, TABLE_SIDE.Length - 1, (u, v) =>
    {
        var point = Spline.At(TABLE_SIDE, v);
        var position = (Solids.Around(u) * point.X) with { Y = m_table.Level + point.Y };
        return new Vertex(position, default, new Vector2(u * 8f, 0.1f)) { Color = m_table.ColorAt(0.5f).Scaled(0.55f + 0.4f * v) };
    });
}
