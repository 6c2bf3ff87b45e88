namespace Aquarium.Art;

/// <summary>A place for fish, from its recipe: a glass vessel in a room, or an open seabed.</summary>
public abstract class BowlArt
{
    public const float SEABED_Y = -1.95f;
    public const float SEABED_RADIUS = 20f;

    /// <summary>How far from its target the camera starts.</summary>
    public const float VIEW_DISTANCE = 22f;


    private static readonly RecipeShelf<BowlArt> SHELF = new("Fishbowl/", Read);

    private readonly Vector2 m_frame;

    private protected BowlArt(string name, Recipe recipe)
    {
        Name = name;
        Sky = SkyArt.NameIn(recipe["sky"]);
        Target = recipe.Vector3("target");
        Pitch = recipe["pitch"].Number(0f, 60f);
        m_frame = recipe["frame"].Vector2();
        WaterShare = recipe.Optional("waterShare")?.Vector2() ?? Vector2.One;
    }

    public static IReadOnlyList<string> Names => SHELF.Names;

    public string Name { get; }

    /// <summary>The name of the sky and the camera profile that it was made for.</summary>
    public string Sky { get; }

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 Target { get; }

    /// <summary>How many degrees down its pictures look at it.</summary>
    public float Pitch { get; }

    /// <summary>
    /// How many times the usual share of the window the water where its fish swim takes at the first view, upright (X)
    /// and turned (Y). A vessel much wider than it is deep keeps its fish to the middle of its width and takes more
    /// upright, where its rim then runs past the window's sides and its water fills the band between the HUD's bars as a
    /// rounder vessel's does; turned, it takes as much less as frames the whole vessel as before.
    /// </summary>
    public Vector2 WaterShare { get; }

    public abstract SwimSpace Water { get; }

    public static BowlArt? Find(string name) => SHELF.Find(name);

    /// <summary>The lens, in degrees from bottom to top, with which it just fills a picture from the starting distance.</summary>
    public float FieldOfView(float aspect) => Framer.FieldOfView(m_frame, VIEW_DISTANCE, aspect);

    /// <summary>How the game first shows it, under a sky.</summary>
    public Shot Shot(float aspect, string sky) =>
        new(Viewpoint.Orbit(Target, VIEW_DISTANCE, 0f, Pitch) with { FieldOfView = FieldOfView(aspect) })
        {
            Atmosphere = SkyArt.Atmosphere(sky)!,
            Post = SkyArt.Profile(sky),
        };

    /// <param name="withRoom">False leaves out the table and all around it, for a turntable.</param>
    public abstract SceneObject Build(bool withRoom = true);

    /// <summary>What stands for it in an icon.</summary>
    internal virtual SceneObject Miniature() => Build(withRoom: false);

    private static BowlArt Read(string name, Recipe recipe) =>
        recipe.Has("vessel") ? new GlassBowl(name, recipe) : new OpenTank(name, recipe);
}
