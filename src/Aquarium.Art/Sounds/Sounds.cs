namespace Aquarium.Art;

/// <summary>The music and the effects of content/Sound, synthesised when they are first played.</summary>
public static class Sounds
{
    public const string FOLDER = "Sound/";

    /// <summary>The aquarium's tune and the one of the latest other scene, so that coming back plays at once.</summary>
    public const int TUNES_KEPT = 2;

    private static readonly RecipeShelf<Score> SCORES = new(FOLDER, (_, recipe) => new Score(recipe));

    private static readonly Dictionary<string, Sound> s_effects = [];

    // A tune of a minute and a half holds some thirty megabytes of samples, so only the latest few are kept.
    private static readonly List<Sound> s_latestTunes = [];

    public static IReadOnlyList<string> Names => SCORES.Names;

    public static void Register() => Catalog.AddFolder(FOLDER, Find, keeps: false);

    /// <summary>The same sound each time, for as long as it is kept; a tune that was let go of is synthesised anew.</summary>
    public static Sound? Find(string name)
    {
        if (SCORES.Find(name) is not { } score)
        {
            return null;
        }

        lock (s_latestTunes)
        {
            return score.Loops ? Tune(name, score) : Effect(name, score);
        }
    }

    public static bool Loops(string name) => SCORES.Find(name)?.Loops == true;

    private static Sound Effect(string name, Score score)
    {
        if (!s_effects.TryGetValue(name, out var sound))
        {
            s_effects[name] = sound = new Sound(name, score.Render);
        }

        return sound;
    }

    private static Sound Tune(string name, Score score)
    {
        int at = s_latestTunes.FindIndex(tune => tune.Name == name);
        var sound = at >= 0 ? s_latestTunes[at] : new Sound(name, score.Render);
        if (at >= 0)
        {
            s_latestTunes.RemoveAt(at);
        }

        s_latestTunes.Add(sound);
        if (s_latestTunes.Count > TUNES_KEPT)
        {
            s_latestTunes.RemoveAt(0);
        }

        return sound;
    }
}
