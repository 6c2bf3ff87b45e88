/*
 * Lists pictures whose names come mostly from the art classes' own lists, so new art appears
 * without a change here. Bowls and skies are drawn by Bowl, icons by photographing a posed
 * portrait, and boxes by LuckyBox, which lets its scene run first.
 */
using Aquarium.Art;

namespace Aquarium.Dev;

/// <summary>The decorations, the bowls in both orientations, the skies over the official tank, the icons and the lucky boxes.</summary>
internal sealed class SceneryGallery : IGallerySource
{
    private const int LONG_SIDE = 1280;
    private const int SHORT_SIDE = 720;
    private const int ICON_SIDE = 512;

    private static IEnumerable<string> Skies => SkyArt.Names.Where(name => name.StartsWith("sky_", StringComparison.Ordinal));

    /// <summary>
    /// The name becomes a file name, hence GetFileName on the model names. Bowls and skies share
    /// the SceneryIcon kind, so their names must not clash.
    /// </summary>
    public IEnumerable<GallerySubject> Subjects() =>
    [
        .. Icons("Deco", Model.Names("Deco").Select(name => Path.GetFileName(name)), SceneryIcons.OfDecoration),
        .. BowlArt.Names.Select(name => new GallerySubject("Bowl", name, studio => Bowl(studio, name, SHORT_SIDE, LONG_SIDE))),
        .. BowlArt.Names.Select(name => new GallerySubject("BowlWide", name, studio => Bowl(studio, name, LONG_SIDE, SHORT_SIDE))),
        .. Skies.Select(sky => new GallerySubject("Sky", sky, studio => Bowl(studio, "OfficialFishbowl", SHORT_SIDE, LONG_SIDE, sky))),
        .. Icons("SceneryIcon", BowlArt.Names, SceneryIcons.OfBowl),
        .. Icons("SceneryIcon", Skies, SceneryIcons.OfSky),
        .. LuckyBoxArt.Kinds.Select(kind => new GallerySubject("LuckyBox", $"box_{kind}", studio => LuckyBox(studio, kind))),
    ];

    private static IEnumerable<GallerySubject> Icons(string kind, IEnumerable<string> names, Func<string, Portrait> pose) =>
        names.Select(name => new GallerySubject(kind, name, studio =>
        {
            Portrait portrait = pose(name);
            return portrait.Photograph(studio.Renderer, ICON_SIDE);
        }));

    private static Texture Bowl(Studio studio, string name, int width, int height, string? sky = null)
    {
        // The name must be one that BowlArt knows. The cast keeps the division from being done in
        // integers: 720 / 1280 gives 0.5625 instead of 0. Without a sky given, the bowl's own is
        // used.
        var bowl = BowlArt.Find(name)!;
        return studio.Scene(bowl.Build(), bowl.Shot(width / (float)height, sky ?? bowl.Sky), width, height);
    }

    private static Texture LuckyBox(Studio studio, string kind)
    {
        var set = new SceneObject("Set");
        // The camera comes with the background and is looked for among inactive objects too. The
        // set is complete before it joins the world, then runs for SHOW_SECONDS and is
        // photographed through this camera's shot.
        var camera = set.AddChild(LuckyBoxArt.Background(kind)).GetBelow<Camera>(includeInactive: true)!;
        camera.Target = new RenderTexture(SHORT_SIDE, LONG_SIDE);
        set.AddChild(LuckyBoxArt.Box(kind));
        set.AddChild(LuckyBoxArt.Burst(kind));
        World.Add(set);
        studio.Run(LuckyBoxArt.SHOW_SECONDS);
        return studio.Renderer.Photograph(set, camera.Shot, SHORT_SIDE, LONG_SIDE);
    }
}
