namespace Aquarium.Art;

/// <summary>The music and the effects of content/Sound, synthesised when they are first played.</summary>
public static class Sounds
{
    public const string FOLDER = "Sound/";

    private static readonly RecipeShelf<Score> SCORES = new(FOLDER, (_, recipe) => new Score(recipe));

    public static IReadOnlyList<string> Names => SCORES.Names;

    public static void Register() => Catalog.AddFolder(FOLDER, Find);

    public static Sound? Find(string name) => SCORES.Find(name) is { } score ? new Sound(name, score.Render) : null;

    public static bool Loops(string name) => SCORES.Find(name)?.Loops == true;
}
