using Aquarium.Art;

namespace Aquarium.Dev;

/// <summary>The decorations, the bowls in both orientations, the skies over the own tank, and the lucky boxes.</summary>
internal sealed class SceneryGallery : IGallerySource
{
    private const int LONG_SIDE = 1280;
    private const int SHORT_SIDE = 720;

    public IEnumerable<GallerySubject> Subjects() =>
    [
        .. Model.Names("Deco").Select(name => new GallerySubject("Deco", Path.GetFileName(name),
            studio => studio.Portrait(Model.Find(name)!.Build(withShadow: false), 20f, 22f))),
        .. BowlArt.Names.Select(name => new GallerySubject("Bowl", name, studio => Bowl(studio, name, null, SHORT_SIDE, LONG_SIDE))),
        .. BowlArt.Names.Select(name => new GallerySubject("BowlWide", name, studio => Bowl(studio, name, null, LONG_SIDE, SHORT_SIDE))),
        .. SkyArt.Names.Where(name => name.StartsWith("sky_", StringComparison.Ordinal))
            .Select(sky => new GallerySubject("Sky", sky, studio => Bowl(studio, "OfficialFishbowl", sky, LONG_SIDE, SHORT_SIDE))),
        .. LuckyBoxArt.Kinds.Select(kind => new GallerySubject("LuckyBox", $"box_{kind}", studio => LuckyBox(studio, kind))),
    ];

    private static Texture Bowl(Studio studio, string name, string? sky, int width, int height)
    {
        var bowl = BowlArt.Find(name)!;
        var shot = bowl.Shot(width / (float)height);
        return studio.Scene(bowl.Build(), sky is null ? shot : shot with { Atmosphere = SkyArt.Atmosphere(sky)!, Post = SkyArt.Profile(sky) }, width, height);
    }

    private static Texture LuckyBox(Studio studio, string kind)
    {
        var set = new SceneObject("Set");
        var camera = set.AddChild(LuckyBoxArt.Background(kind)).GetBelow<Camera>(includeInactive: true)!;
        camera.Target = new RenderTexture(SHORT_SIDE, LONG_SIDE);
        set.AddChild(LuckyBoxArt.Box(kind));
        set.AddChild(LuckyBoxArt.Burst(kind));
        World.Add(set);
        studio.Run(LuckyBoxArt.SHOW_SECONDS);
        return studio.Renderer.Photograph(set, camera.Shot, SHORT_SIDE, LONG_SIDE);
    }
}
