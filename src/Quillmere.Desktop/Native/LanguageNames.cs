/*
 * Matches a language code exactly, with the region choosing only between the two Chinese names;
 * null or an unlisted code gives the fallback.
 */
namespace Quillmere.Desktop;

/// <summary>The game's names for the system's locales.</summary>
internal static class LanguageNames
{
    public static string Of(string? language, string? region) => language switch
    {
        "zh" => region is "TW" or "HK" or "MO" or "Hant" ? "ChineseTraditional" : "ChineseSimplified",
        "ar" => "Arabic",
        "ja" => "Japanese",
        "ko" => "Korean",
        "th" => "Thai",
        _ => Localization.FALLBACK_LANGUAGE,
    };
}
