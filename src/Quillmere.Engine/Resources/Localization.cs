using System.Globalization;
using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>The game's texts by key, from "Text/&lt;Language&gt;.json". A text that a language lacks is shown in English.</summary>
public static class Localization
{
    public const string FALLBACK_LANGUAGE = "English";

    private static readonly Dictionary<string, Dictionary<string, string>> s_tables = [];

    /// <summary>A key was asked for that not even English has.</summary>
    public static event Action<string>? KeyMissing;

    /// <summary>The languages that have a file, English first.</summary>
    public static IReadOnlyList<string> KnownLanguages =>
        [.. ContentFiles.List("Text", ".json").OrderBy(language => language != FALLBACK_LANGUAGE)];

    public static string Language { get; set; } = FALLBACK_LANGUAGE;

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

        KeyMissing?.Invoke(key);
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    internal static void Reset()
    {
        Language = FALLBACK_LANGUAGE;
        KeyMissing = null;
    }

    private static Dictionary<string, string> TableOf(string language)
    {
        if (!s_tables.TryGetValue(language, out var table))
        {
            using var texts = JsonDocument.Parse(ContentFiles.ReadText($"Text/{language}.json") ?? "{}");
            table = s_tables[language] = [];
            foreach (var entry in texts.RootElement.EnumerateObject())
            {
                table[entry.Name] = entry.Value.GetString() ?? "";
            }
        }

        return table;
    }
}
