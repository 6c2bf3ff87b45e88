/*
 * Builds a band's tiles as CourseArt enumerates Build, all drawing on the same dice, so that their
 * scattered parts differ while the floor's mesh is shared. Where the band has a length, each tile
 * gets a Conveyor that carries it along by the length of the whole row, so that a few tiles seem
 * endless. CourseArt also reads Props, to prepare them ahead of need.
 */
namespace Aquarium.Art;

/// <summary>One depth of a course's scenery: a tile of props, floor and drifting light that repeats along the course.</summary>
internal sealed class SceneryBand(Recipe recipe)
{
    private const float MOTE_SIZE = 0.22f;
    private const float SHAFT_LENGTH = 40f;
    private const float BUBBLE_RISE = 22f;

    private static readonly Color SHAFT_COLOR = new(1f, 1f, 0.9f, 0.2f);

    /// <summary>Without a length the band stands once, where it is put.</summary>
    private readonly float m_length = recipe.Number("length", 0f, 1f);
    private readonly int m_tiles = recipe.Integer("tiles", 1, 1, 12);
    private readonly Vector3 m_at = recipe.Vector3("at");
    private readonly bool m_floats = recipe.Flag("floats");
    private readonly FloorStrip? m_floor = recipe.Optional("floor")?.Object(floor => new FloorStrip(floor));
    private readonly Vector3[] m_vents = recipe.Optional("bubbles")?.List(vent => vent.Vector3()) ?? [];
    private readonly Vector3 m_spread = recipe.Vector3("spread");
    private readonly int m_motes = recipe.Integer("motes", 0, 0, 400);
    private readonly int m_shafts = recipe.Integer("shafts", 0, 0, 40);

    public Placement[] Props { get; } = recipe.Objects("props", prop => new Placement(prop));

    public IEnumerable<SceneObject> Build(Vector3 along, Dice dice)
    {
        for (int i = 0; i < m_tiles; i++)
        {
            var tile = BuildTile(dice);
            // Whole-number division sets the row about m_at: 3 tiles of length 20 stand at -20, 0
            // and 20, but 4 stand at -40, -20, 0 and 20.
            tile.LocalPosition = m_at + along * m_length * (i - m_tiles / 2);
            if (m_length > 0f)
            {
                // The lap is the whole row, 60 for 3 tiles of 20, so a tile that jumps lands
                // beyond the others and not on one of them. Conveyor divides by it, so it must not
                // be zero.
                tile.Add(new Conveyor(along, m_length * m_tiles));
            }

            yield return tile;
        }
    }

    private SceneObject BuildTile(Dice dice)
    {
        var tile = new SceneObject("Tile");
        if (m_floor is not null)
        {
            tile.Add(new MeshView(m_floor.Parts));
        }

        foreach (var prop in Props.SelectMany(prop => prop.Build((_, _) => 0f, dice.Fork())))
        {
            // Shadowless needs a MeshView on the prop's own root object.
            tile.AddChild(m_floats ? CourseArt.Shadowless(prop) : prop);
        }

        if (m_vents.Length > 0)
        {
            tile.AddChild(Ambience.Bubbles(m_vents, vent => vent.Y + BUBBLE_RISE, dice));
        }

        if (m_motes > 0)
        {
            tile.AddChild(Ambience.Motes(Scattered(m_motes), Color.White.WithAlpha(0.7f), MOTE_SIZE, dice));
        }

        if (m_shafts > 0)
        {
            var shafts = Scattered(m_shafts).Select(middle => (middle, new Vector2(dice.Range(2.5f, 6f), SHAFT_LENGTH)));
            tile.AddChild(Ambience.Shafts(shafts, SHAFT_COLOR, dice));
        }

        return tile;

        // Lazy, so each place is drawn from the dice just before its own speck's other draws; a
        // second pass would give other places.
        IEnumerable<Vector3> Scattered(int count) => Enumerable.Range(0, count).Select(_ => dice.Spread(m_spread));
    }
}
