using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>The game's texts by key, from "Text/&lt;Language&gt;.json". A text that a language lacks is shown in English.</summary>
public static class Localization
{
    public const string FALLBACK_LANGUAGE = "English";

    /// <summary>The files' texts, read once for every game: they never change while the app runs.</summary>
    private static readonly ConcurrentDictionary<(string Root, string Language), Dictionary<string, string>> s_tables = new();

    /// <summary>A key was asked for that not even English has.</summary>
    public static event Action<string>? KeyMissing
    {
        add => Run.KeyMissing += value;
        remove => Run.KeyMissing -= value;
    }

    /// <summary>The languages that have a file, English first.</summary>
    public static IReadOnlyList<string> KnownLanguages =>
        [.. ContentFiles.List("Text", ".json").OrderBy(language => language != FALLBACK_LANGUAGE)];

    public static string Language { get => Run.Language; set => Run.Language = value; }

    private static State Run => GameContext.Current.Localization;

    /// <summary>What a language calls itself: its text "language_name".</summary>
    public static string OwnNameOf(string language) => TableOf(language).GetValueOrDefault("language_name", language);

    public static bool Has(string key) => TableOf(Language).ContainsKey(key) || TableOf(FALLBACK_LANGUAGE).ContainsKey(key);

    /// <summary>The text of a key; the key itself when there is none.</summary>
    public static string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (TableOf(Language).TryGetValue(key, out var text) || TableOf(FALLBACK_LANGUAGE).TryGetValue(key, out text))
        {
            return text;
        }

        Run.KeyMissing?.Invoke(key);
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private static Dictionary<string, string> TableOf(string language) =>
        s_tables.GetOrAdd((ContentFiles.Root, language), static key =>
        {
            using var texts = JsonDocument.Parse(ContentFiles.ReadText($"Text/{key.Language}.json") ?? "{}");
            var table = new Dictionary<string, string>();
            foreach (var entry in texts.RootElement.EnumerateObject())
            {
                table[entry.Name] = entry.Value.GetString() ?? "";
            }

            return table;
        });

    /// <summary>One game's language, and who hears of its missing texts.</summary>
    internal sealed class State
    {
        public string Language = FALLBACK_LANGUAGE;
        public Action<string>? KeyMissing;
    }
}
