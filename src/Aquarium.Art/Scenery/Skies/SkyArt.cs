namespace Aquarium.Art;

/// <summary>Skies and camera profiles from their recipes: the light, the fog and the backdrop of a place, and its finish.</summary>
public static class SkyArt
{
    private const int PANORAMA_WIDTH = 1024;
    private const int REPEATS = 2;
    private const float DEGREES_ROUND = 360f / REPEATS;
    private const float DEGREES_HIGH = 180f / REPEATS;

    private static readonly Vector2 SPAN = new(-DEGREES_HIGH / 2f, DEGREES_HIGH / 2f);
    private static readonly Vector2 WASH_SPAN = new(-40f, 40f);
    private static readonly Vector3 TOWARD_KEY = new(-0.42f, 0.72f, -0.55f);
    private static readonly RecipeShelf<Lazy<Atmosphere>> SKIES = new("Skybox/", ReadSky);
    private static readonly RecipeShelf<PostProfile> PROFILES = new("Camera/", (_, recipe) => ReadProfile(recipe));

    public static IReadOnlyList<string> Names => SKIES.Names;

    public static IReadOnlyList<string> ProfileNames => PROFILES.Names;

    public static bool Exists(string name) => SKIES.Find(name) is not null;

    /// <summary>A copy that the caller may change, or null for an unknown name.</summary>
    public static Atmosphere? Atmosphere(string name) => SKIES.Find(name)?.Value is { } sky ? sky with { } : null;

    /// <summary>A copy that the caller may change, or null for an unknown name.</summary>
    public static PostProfile? Profile(string name) =>
        PROFILES.Find(name) is { } profile ? profile with { AmbientOcclusion = profile.AmbientOcclusion with { } } : null;

    /// <summary>Where in a sky's picture a point of a small view straight ahead lies; the view runs from -1 to 1.</summary>
    internal static Vector2 Glimpse(Vector2 point) =>
        new Vector2(0.5f) + (point * 17f + new Vector2(0f, 12f)) / new Vector2(DEGREES_ROUND, DEGREES_HIGH);

    /// <summary>The name in a field, which must be a sky's.</summary>
    internal static string NameIn(RecipeValue field)
    {
        SKIES.Named(field);
        return field.Text();
    }

    private static Lazy<Atmosphere> ReadSky(string name, Recipe recipe)
    {
        var mural = new Mural(recipe);
        var usual = new Atmosphere();
        var fogRange = recipe["fogRange"].Vector2();
        var sky = usual with
        {
            KeyDirection = TOWARD_KEY,
            KeyColor = recipe.Color("key", usual.KeyColor),
            FillColor = recipe.Color("fill", usual.FillColor),
            BounceColor = recipe.Color("bounce", usual.BounceColor),
            RimColor = recipe.Color("rim", usual.RimColor),
            FogColor = recipe["fog"].Color(),
            FogStart = fogRange.X,
            FogEnd = fogRange.Y > fogRange.X ? fogRange.Y : throw recipe.Fault("fogRange", "must end farther than it starts"),
            FogDistance = BowlArt.VIEW_DISTANCE,
            CausticsColor = recipe.Color("caustics", usual.CausticsColor).WithAlpha(1f),
            CausticsStrength = recipe.Color("caustics", Color.White.WithAlpha(usual.CausticsStrength)).A,
            CausticsSize = recipe.Number("causticsSize", usual.CausticsSize, 1f),
        };
        return new Lazy<Atmosphere>(() => sky with
        {
            Backdrop = new Backdrop
            {
                Bottom = mural.WashAt(0f),
                Horizon = mural.WashAt(0.5f),
                Top = mural.WashAt(1f),
                Picture = mural.Paint(PANORAMA_WIDTH, PANORAMA_WIDTH / 2, DEGREES_ROUND, SPAN, WASH_SPAN, Dice.For(name)),
                Repeats = REPEATS,
            },
        });
    }

    private static PostProfile ReadProfile(Recipe recipe)
    {
        var usual = new PostProfile();
        return new PostProfile
        {
            Exposure = recipe.Number("exposure", usual.Exposure, 0.25f, 4f),
            Contrast = recipe.Number("contrast", usual.Contrast, 0.25f, 4f),
            Saturation = recipe.Number("saturation", usual.Saturation, 0f, 4f),
            Tint = recipe.Color("tint", usual.Tint),
            Vignette = recipe.Number("vignette", usual.Vignette, 0f, 1f),

            // The scenery has most of its shade baked in already.
            AmbientOcclusion = usual.AmbientOcclusion with { Intensity = 0.5f },
        };
    }
}
