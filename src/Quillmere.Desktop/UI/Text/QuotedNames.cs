using System.Text.RegularExpressions;

namespace Quillmere.Desktop;

/// <summary>
/// Keeps a name in quotation marks on one line in scripts that have no spaces. There the text library may break
/// between any two ideographs, or at every zero-width space that the texts put between Thai words, so a guide's
/// "Feed" could start on one line and end on the next.
/// </summary>
internal static partial class QuotedNames
{
    private const char ZERO_WIDTH_SPACE = '\u200B';
    private const char WORD_JOINER = '\u2060';

    /// <summary>Joins every quoted name that fits on a line by itself; a longer one still breaks where it must.</summary>
    public static string KeptWhole(string text, float width, Func<string, float> measure) =>
        Quoted().Replace(text, quote => IsSpaceless(quote.Value) && Joined(quote.Value) is var joined && measure(joined) <= width
            ? joined
            : quote.Value);

    [GeneratedRegex("\"[^\"\n]+\"|“[^”\n]+”|「[^」\n]+」|『[^』\n]+』|«[^»\n]+»")]
    private static partial Regex Quoted();

    private static string Joined(string quote)
    {
        var joined = new System.Text.StringBuilder(quote.Length * 2);
        for (int i = 0; i < quote.Length; i++)
        {
            char letter = quote[i];
            if (letter == ZERO_WIDTH_SPACE)
            {
                joined.Append(WORD_JOINER);
                continue;
            }

            if (i > 0 && !char.IsLowSurrogate(letter) && (BreaksAround(quote[i - 1]) || BreaksAround(letter)))
            {
                joined.Append(WORD_JOINER);
            }

            joined.Append(letter);
        }

        return joined.ToString();
    }

    private static bool IsSpaceless(string quote) => quote.Any(letter => IsSoutheastAsian(letter) || BreaksAround(letter));

    /// <summary>Thai, Lao, Myanmar and Khmer, whose words the texts part with zero-width spaces.</summary>
    private static bool IsSoutheastAsian(char letter) => letter is >= '\u0E00' and <= '\u0EFF' or >= '\u1000' and <= '\u109F'
        or >= '\u1780' and <= '\u17FF';

    /// <summary>Kana, ideographs and their full-width marks, between any two of which a line may break.</summary>
    private static bool BreaksAround(char letter) => letter is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF'
        or >= '\uFF00' and <= '\uFFEF' || char.IsHighSurrogate(letter);
}
