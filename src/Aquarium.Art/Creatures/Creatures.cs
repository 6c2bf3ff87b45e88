namespace Aquarium.Art;

/// <summary>The animals of content/Fish by resource name: "comet" is the adult, "comet_egg" and "comet_j1" are its young.</summary>
public static class Creatures
{
    public const string ICON_FOLDER = "UI/Icons/Fish/";

    /// <summary>A camera with this yaw sees a creature from its left, facing the picture's left.</summary>
    private const float SIDE_YAW = 90f;

    /// <summary>More than the kinds in the most crowded bowl, so that a bowl built ahead is all there when it is shown.</summary>
    private const int MOST_LATEST_MODELS = 48;

    private static readonly ModelShelf<CreatureModel> s_models = new(MOST_LATEST_MODELS, model => model.Parts);

    public static IReadOnlyList<string> Species => ContentFiles.List(CreatureRecipe.FOLDER, ".json");

    public static bool Exists(string resource) =>
        !resource.Contains('/') && ContentFiles.Exists($"{CreatureRecipe.FOLDER}/{Growth.Split(resource).Species}.json");

    /// <summary>The model, built on first use on whichever thread asks; null when there is no such species.</summary>
    public static CreatureModel? Find(string resource) => s_models.Holds(resource) || Exists(resource) ? Get(resource) : null;

    /// <summary>Whether <see cref="Find"/> would answer at once, without building or waiting for a build.</summary>
    public static bool IsBuilt(string resource) => s_models.IsBuilt(resource);

    /// <exception cref="RecipeException">The recipe is missing or wrong.</exception>
    public static CreatureModel Get(string resource) =>
        s_models.Get(resource, name => Build(name, ContentFiles.ReadText, isForCloseUp: false));

    /// <summary>Keeps these models, once built, whatever else is asked for, until others are kept instead.</summary>
    public static void Keep(IEnumerable<string> resources) => s_models.Keep(resources);

    /// <summary>Builds a model afresh, from the recipes that <paramref name="textOf"/> gives by their paths.</summary>
    public static CreatureModel Build(string resource, Func<string, string?> textOf, bool isForCloseUp = true)
    {
        (string species, Growth growth) = Growth.Split(resource);
        var recipe = CreatureRecipe.Load(species, textOf);
        return new CreatureBuilder(growth == Growth.Egg ? recipe.Egg(textOf) : recipe, growth).Build(isForCloseUp);
    }

    /// <summary>An icon has a model of its own, which is not kept: a walk through the collection would fill the memory.</summary>
    public static void RegisterIcons() => ModelIcons.Offer(ICON_FOLDER, Exists, resource => Build(resource, ContentFiles.ReadText), Portrait);

    /// <summary>The creature as its icon shows it.</summary>
    public static Portrait Portrait(CreatureModel model)
    {
        SceneObject subject = model.CreateObject("Portrait");
        subject.Get<MeshView>()!.MotionStrength = 0f;
        subject.LocalAngles = new Vector3(-model.Portrait.Z, 0f, 0f);
        return new Portrait(subject, SIDE_YAW + model.Portrait.X, model.Portrait.Y);
    }
}
