namespace Aquarium.Art;

/// <summary>The look of a mini-game, from its recipe: the skies, the view, the endless scenery and the poster.</summary>
public sealed class CourseArt
{
    public const string POSTER_FOLDER = "UI/Icons/MiniGame/";
    public const int POSTER_WIDTH = 900;
    public const int POSTER_HEIGHT = 600;

    private const string FOLDER = "MiniGames/";
    private const string PROFILE = "arcade";

    private static readonly RecipeShelf<CourseArt> SHELF = new(FOLDER, (name, recipe) => new CourseArt(name, recipe));

    private readonly string m_name;
    private readonly string[] m_skies;
    private readonly float m_skyHeight;
    private readonly Vector3 m_along;
    private readonly CourseView m_view;
    private readonly SceneryBand[] m_bands;
    private readonly Model[] m_pieces;
    private readonly Poster m_poster;

    private CourseArt(string name, Recipe recipe)
    {
        m_name = name;
        m_skies = recipe["skies"].OneOrMore(SkyArt.NameIn);
        m_skyHeight = recipe.Number("skyHeight", 1f, 1f);
        m_along = recipe["along"].Vector3();
        m_view = recipe["view"].Object(view => new CourseView(view));
        m_bands = recipe.Objects("bands", band => new SceneryBand(band));
        m_pieces = [.. Model.Names(FOLDER + name).Select(piece => Model.Find(piece)!)];
        m_poster = recipe["poster"].Object(poster => new Poster(poster));
    }

    public static CourseArt Get(string name) => SHELF.Find(name) ?? throw Missing(name);

    /// <summary>A piece of a course, such as "FishUp/block".</summary>
    public static SceneObject Piece(string name) => Shadowless((Model.Find(FOLDER + name) ?? throw Missing(name)).Build());

    /// <summary>Offers each game's poster as a texture. Painting one also readies that game's meshes.</summary>
    public static void RegisterPosters() => ModelIcons.Offer(POSTER_FOLDER, name => SHELF.Find(name) is not null,
        name => Get(name).Prepare(), (course, renderer) => course.PaintPoster(renderer), POSTER_WIDTH, POSTER_HEIGHT);

    /// <summary>Makes its meshes and skies ahead of need, side by side, from any thread.</summary>
    public CourseArt Prepare()
    {
        Parallel.Invoke(
        [
            m_poster.Prepare,
            .. m_skies.Select(sky => (Action)(() => SkyArt.Atmosphere(sky))),
            .. m_pieces.Select(piece => (Action)(() => _ = piece.Bounds)),
            .. m_bands.SelectMany(band => band.Props).Select(prop => (Action)prop.Prepare),
        ]);
        return this;
    }

    /// <summary>The camera, posed for a rig that stands at the start of the course.</summary>
    public SceneObject BuildCamera()
    {
        var eye = m_view.Build(new Camera { Atmosphere = FirstSky(), Post = SkyArt.Profile(PROFILE) });
        if (m_skies.Length > 1)
        {
            eye.Add(new SkyClimb(eye.Get<Camera>()!.Atmosphere!, [.. m_skies.Select(sky => SkyArt.Atmosphere(sky)!)], m_skyHeight));
        }

        return eye;
    }

    /// <summary>The scenery, whose tiles keep moving to wherever the main camera is.</summary>
    public SceneObject BuildScenery()
    {
        var scenery = new SceneObject("Scenery");
        var dice = Dice.For(m_name);
        foreach (var tile in m_bands.SelectMany(band => band.Build(m_along, dice.Fork())))
        {
            scenery.AddChild(tile);
        }

        return scenery;
    }

    internal static SceneObject Shadowless(SceneObject model)
    {
        model.Get<MeshView>()!.Shadow = 0f;
        return model;
    }

    private static RecipeException Missing(string name) => new($"{FOLDER}{name}.json", "", "there is no such recipe");

    /// <summary>A sky that changes cannot keep its mural, which would not blend; it is a gradient fixed to the screen.</summary>
    private Atmosphere FirstSky()
    {
        var sky = SkyArt.Atmosphere(m_skies[0])! with { FogDistance = 0f };
        return m_skies.Length == 1 ? sky : sky with { Backdrop = sky.Backdrop! with { Picture = null, IsFlat = true } };
    }

    private Texture PaintPoster(IRenderer renderer)
    {
        var scene = BuildScenery();
        var viewpoint = m_poster.View.For((float)POSTER_WIDTH / POSTER_HEIGHT);
        m_poster.Stage(scene, viewpoint.Position, Dice.For(m_name));
        var shot = new Shot(viewpoint) { Atmosphere = FirstSky(), Post = SkyArt.Profile(PROFILE) };
        return renderer.Photograph(scene, shot, POSTER_WIDTH, POSTER_HEIGHT);
    }
}
