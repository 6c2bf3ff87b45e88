using Aquarium.Art;
using Aquarium.Game.Cameras;

namespace Aquarium.Game.Decos;

/// <summary>Offers the decorations, the skies and their camera profiles by their resource paths.</summary>
public static class DecoTemplates
{
    public const string FOLDER = "Deco/";

    /// <summary>Even a flat tile needs some height for a finger to hit it.</summary>
    private const float LEAST_HEIGHT = 0.3f;

    public static void Register()
    {
        Catalog.AddFolder(FOLDER, name => Model.Find(FOLDER + name) is { } model ? new Template(name, () => Build(model)) : null);
        Catalog.AddFolder("Skybox/", SkyArt.Atmosphere);
        Catalog.AddFolder("Camera/", SkyArt.Profile);
    }

    private static SceneObject Build(Model model)
    {
        var root = new SceneObject();
        root.AddChild(model.Build());
        Bounds box = model.Bounds.Including(Vector3.UnitY * LEAST_HEIGHT);
        root.Add(new HitBox(box.Size) { Centre = box.Center });
        root.Add(new Deco(model.Radius, box.Max.Y));
        root.SetLayer(Layers.Deco);
        return root;
    }
}
