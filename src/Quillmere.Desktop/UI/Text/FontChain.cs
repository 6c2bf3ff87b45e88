using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quillmere.Desktop;

/// <summary>Finds a bold system font for each character: Noto where it is installed, else what the system offers.</summary>
internal sealed class FontChain : FontMapper, ICharacterMatcher
{
    private const string KOREAN = "Noto Sans CJK KR";
    private const string JAPANESE = "Noto Sans CJK JP";

    private static readonly string[] LATIN_FAMILIES = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] SCRIPT_FAMILIES = ["Noto Sans Thai", "Noto Sans Arabic"];

    // Games that run side by side in one process shape their texts on their own threads, through this one chain.
    private readonly ConcurrentDictionary<string, SKTypeface?> m_families = new();
    private readonly ConcurrentDictionary<(string HanFamily, int Character), SKTypeface?> m_matches = new();
    private (string Family, string Tag) m_han = (KOREAN, "ko");

    private FontChain() => FontFallback.CharacterMatcher = this;

    /// <summary>The text library has one matcher for the whole process, so there is one chain.</summary>
    public static FontChain Shared { get; } = new();

    /// <summary>Han characters are drawn differently in each language that uses them; this picks the form.</summary>
    public void Prefer(string? font, string language) => m_han = language switch
    {
        "ChineseSimplified" => ("Noto Sans CJK SC", "zh-Hans"),
        "ChineseTraditional" => ("Noto Sans CJK TC", "zh-Hant"),
        _ when language == "Japanese" || font?.Contains("JP", StringComparison.Ordinal) == true => (JAPANESE, "ja"),
        _ => (KOREAN, "ko"),
    };

    // Latin letters and digits keep one face in every language; the script's own font draws the rest.
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        LATIN_FAMILIES.Select(Installed).FirstOrDefault(face => face != null) ?? SKTypeface.Default;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47,
        int character)
    {
        if (!m_matches.TryGetValue((m_han.Family, character), out var match))
        {
            match = SCRIPT_FAMILIES.Append(m_han.Family).Select(Installed).FirstOrDefault(face => Draws(face, character))
                ?? SKFontManager.Default.MatchCharacter(familyName, SKFontStyle.Bold, [m_han.Tag], character);
            m_matches[(m_han.Family, character)] = match;
        }

        return match;
    }

    private static bool Draws(SKTypeface? face, int character)
    {
        using var font = face?.ToFont();
        return font?.ContainsGlyph(character) == true;
    }

    private SKTypeface? Installed(string family)
    {
        if (!m_families.TryGetValue(family, out var face))
        {
            // The font manager answers with a substitute for a family that it lacks.
            face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            m_families[family] = face = face?.FamilyName == family ? face : null;
        }

        return face;
    }
}
