/*
 * Builds the posed models from which the icons of decorations, skies and bowls are taken. Register
 * offers ModelIcons three sources, each pairing a test of the name with a method that makes its
 * Portrait. The tests matter, because the portrait methods look the name up again and take for
 * granted that it is found. Decorations and bowls have their specks turned off first, while a sky
 * is drawn on a disc set behind a porthole.
 */
namespace Aquarium.Art;

/// <summary>The icons of decorations, skies and bowls, photographed from their models.</summary>
public static class SceneryIcons
{
    public const string DECO_FOLDER = "UI/Icons/Deco/";
    public const string BOWL_FOLDER = "UI/Icons/Fishbowl/";

    private const float DECO_YAW = -20f;
    private const float DECO_PITCH = 16f;
    private const float TILE_PITCH = 48f;
    private const float TALLEST_TILE = 0.6f;

    public static void Register()
    {
        ModelIcons.Offer(DECO_FOLDER, name => Model.Find($"Deco/{name}") is not null, OfDecoration, portrait => portrait);
        ModelIcons.Offer(DECO_FOLDER, SkyArt.Exists, OfSky, portrait => portrait);
        ModelIcons.Offer(BOWL_FOLDER, name => BowlArt.Find(name) is not null, OfBowl, portrait => portrait);
    }

    public static Portrait OfDecoration(string name)
    {
        var model = Model.Find($"Deco/{name}")!;
        // A model lower than 0.6 is seen at a pitch of 48, since at 16 a flat tile would show
        // little but its edge; one of exactly 0.6 keeps 16.
        return new Portrait(Still(model.Build()), DECO_YAW, model.Bounds.Size.Y < TALLEST_TILE ? TILE_PITCH : DECO_PITCH);
    }

    /// <summary>A porthole with the sky behind it.</summary>
    public static Portrait OfSky(string name)
    {
        const int SIDES = 40;
        var view = new MeshBuilder().Sheet(SIDES, 1, (u, v) =>
        {
            // The rim lies at v = 0 and the centre at v = 1, so a single row of the sheet fills
            // the disc.
            var around = Solids.Around(u) * (1f - v);
            var point = new Vector2(around.X, around.Z);
            return new Vertex(new Vector3(point, 0f), default, SkyArt.Glimpse(point));
        });
        var porthole = Model.Find("Skybox/Props/porthole")!.Build();
        var sky = new Material { Texture = SkyArt.Atmosphere(name)!.Backdrop!.Picture, Lit = false };
        porthole.AddChild(new SceneObject("Sky") { LocalPosition = Vector3.UnitY }).Add(new MeshView(new Mesh(view.ToLevel()), sky));
        return new Portrait(porthole, 0f, 0f);
    }

    public static Portrait OfBowl(string name)
    {
        var bowl = BowlArt.Find(name)!;
        return new Portrait(Still(bowl.Miniature()), 0f, bowl.Pitch);
    }

    /// <summary>Bubbles and light would be cut off by the icon's edge.</summary>
    private static SceneObject Still(SceneObject model)
    {
        foreach (var specks in model.GetAllBelow<SpeckBatch>(includeInactive: true))
        {
            specks.Enabled = false;
        }

        return model;
    }
}
