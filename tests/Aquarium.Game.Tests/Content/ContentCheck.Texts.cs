/*
 * Checks the translated texts against the English ones and against the fonts. OfTexts reads the
 * English file once and passes it with each language's file to Compare, which asks ProblemOf about
 * every key. OfGlyphs needs no English text, as it only asks the shaper whether each text can be
 * drawn. Both read the JSON files through TextsOf and do not touch the tables.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>Where a language's keys, placeholders or colour tags differ from those of English.</summary>
    public static List<string> OfTexts()
    {
        var english = TextsOf(Localization.FALLBACK_LANGUAGE);
        return
        [
            .. from language in Localization.KnownLanguages
               from fault in Compare(english, TextsOf(language))
               select $"Text/{language}.json, {fault.Key}: {fault.Problem}",
        ];
    }

    /// <summary>The texts that hold a character which none of the installed fonts draws.</summary>
    public static List<string> OfGlyphs()
    {
        var shaper = new TextShaper();
        return
        [
            .. from language in Localization.KnownLanguages
               from text in TextsOf(language)
               where shaper.LacksGlyphs(text.Value, Theme.Text(eText.Body))
               select $"Text/{language}.json, {text.Key}: has a character that no font draws",
        ];
    }

    /// <summary>
    /// The union of the keys brings up those found on one side only; the side that lacks a key
    /// gives null, which ProblemOf turns into a missing or a stray key.
    /// </summary>
    public static IEnumerable<(string Key, string Problem)> Compare(
        Dictionary<string, string> english, Dictionary<string, string> texts) =>
        from key in english.Keys.Union(texts.Keys)
        let problem = ProblemOf(english.GetValueOrDefault(key), texts.GetValueOrDefault(key))
        where problem is not null
        select (key, problem);

    /// <summary>
    /// Only the first problem of a text is reported, and the order matters: the null cases must
    /// come before the tests that read the text, and a text with broken braces is named as such
    /// before its placeholders are compared.
    /// </summary>
    private static string? ProblemOf(string? english, string? text) =>
        english is null ? "is not an English key"
        : text is null ? "is missing"
        : string.IsNullOrWhiteSpace(text) ? "is empty"
        : !IsFormat(text) ? "has braces that do not pair up"
        : !Marks(Placeholder(), text).SequenceEqual(Marks(Placeholder(), english)) ? "has other placeholders than in English"
        : !Marks(ColorTag(), text).SequenceEqual(Marks(ColorTag(), english)) ? "has other colour tags than in English"
        : null;

    private static Dictionary<string, string> TextsOf(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(ContentFiles.ReadText($"Text/{language}.json")!)!;

    /// <summary>
    /// Sorting makes word order irrelevant while repeats still count: "{1} of {0}" and "{0}: {1}"
    /// both give "{0", "{1", but a text that uses {0} twice differs from one that uses it once.
    /// </summary>
    private static IEnumerable<string> Marks(Regex mark, string text) => mark.Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Parse throws on an unpaired brace, and that exception is the only sign of failure, so it is
    /// turned into false here.
    /// </summary>
    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    // Only the number counts: each language writes a date in its own format.
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The whole tag is matched, colour value included, so a translation must keep the same colours
    /// as well as the same number of opening and closing tags.
    /// </summary>
    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
