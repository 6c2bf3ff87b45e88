using System.Text.RegularExpressions;

namespace Quillmere.Engine;

/// <summary>Reads the colour tags of a text: <c>&lt;color=#ffd200&gt;gold&lt;/color&gt;</c>, with or without quotes.</summary>
public static partial class ColorTags
{
    /// <summary>The text's stretches in order, without the tags. A stretch outside all tags has no colour.</summary>
    public static IEnumerable<(string Text, Color? Color)> Split(string text)
    {
        var open = new Stack<Color>();
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > start)
            {
                yield return (text[start..tag.Index], open.Count > 0 ? open.Peek() : null);
            }

            start = tag.Index + tag.Length;
            if (tag.Groups["hex"].Success)
            {
                open.Push(Color.FromHex(tag.Groups["hex"].Value));
            }
            else
            {
                open.TryPop(out _);
            }
        }

        if (start < text.Length)
        {
            yield return (text[start..], open.Count > 0 ? open.Peek() : null);
        }
    }

    [GeneratedRegex("""<color=['"]?#(?<hex>[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)['"]?>|</color>""")]
    private static partial Regex Tag();
}
