/*
 * Reads a species' layered recipe into the colours, gait, skins and parts that CreatureBuilder
 * works from. Load and Egg run the constructor inside LayeredRecipe.Read, which afterwards rejects
 * fields that nothing asked for. The constructor's order matters: skins look up colours in the
 * palette, and parts look up skins and earlier parts.
 */
namespace Aquarium.Art;

/// <summary>All that a species' recipe and its body plan say, read and checked.</summary>
internal sealed class CreatureRecipe
{
    public const string FOLDER = "Fish";

    private const string EGG_PLAN = "Plans/egg";

    private CreatureRecipe(string name, LayeredRecipe recipe, Palette? parentColors)
    {
        Name = name;
        var ownColors = new Palette(recipe.Section("colors"));
        // The recipe's own colours are read and checked even when the parent's palette replaces
        // them.
        Palette = parentColors ?? ownColors;
        Gait = recipe.Section("motion").Read(motion => new Gait(motion));
        Gloss = recipe.Number("gloss", 0.45f, 0f, 1f);
        Portrait = new Vector3(recipe.Vector2("portrait", new Vector2(26f, 8f)), recipe.Number("tilt", 8f));

        LayeredRecipe skinSection = recipe.Section("skins");
        var skins = skinSection.Fields.ToDictionary(
            skin => skin, skin => skinSection.Section(skin).Read(fields => Skin.Read(fields, Palette)));

        LayeredRecipe partSection = recipe.Section("parts");
        var parts = new OrderedDictionary<string, BodyPart>();
        // A recipe can remove a part of the plan that it is like by setting it to false.
        foreach (string part in partSection.Fields.Where(part => !partSection[part].IsFalse))
        {
            // The dictionary is passed while it fills, so a part can only grow on one read before
            // it, and hosts come first in Parts.
            parts.Add(part, partSection.Section(part).Read(fields => new BodyPart(part, fields, parts, skins)));
        }

        Parts = parts.Count > 0 ? [.. parts.Values] : throw recipe.Fault("parts", "must hold at least a body");
    }

    public string Name { get; }

    public Palette Palette { get; }

    public Gait Gait { get; }

    public float Gloss { get; }

    /// <inheritdoc cref="CreatureModel.Portrait"/>
    public Vector3 Portrait { get; }

    /// <summary>The body first; every other part comes after the part that it grows on.</summary>
    public IReadOnlyList<BodyPart> Parts { get; }

    public static CreatureRecipe Load(string species, Func<string, string?> textOf) =>
        LayeredRecipe.Load(FOLDER, species, textOf).Read(recipe => new CreatureRecipe(species, recipe, null));

    /// <summary>The egg that all species share, in this one's colours.</summary>
    public CreatureRecipe Egg(Func<string, string?> textOf) =>
        LayeredRecipe.Load(FOLDER, EGG_PLAN, textOf).Read(recipe => new CreatureRecipe(Name, recipe, Palette));
}
