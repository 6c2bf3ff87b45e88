/*
 * Answers questions about a text's size, missing glyphs and caret by shaping it with ShapedText,
 * and avoids repeated shaping with two memories. Sizes are kept in a dictionary, while Shape holds
 * on to the last shaped text for calls that ask about the same one again.
 */
namespace Quillmere.Desktop;

/// <summary>Measures texts with the system's fonts. It needs no window.</summary>
public sealed class TextShaper : ITextShaper
{
    private const int MAX_REMEMBERED = 4096;

    /// <summary>
    /// Wrapping needs no place in the key: a finite width is only measured for styles that wrap,
    /// and at an infinite one nothing is broken for width.
    /// </summary>
    private readonly Dictionary<(string Text, float Size, bool IsLiteral, float Width), Vector2> m_sizes = [];
    private (string Text, TextStyle Style, float Width) m_lastAsked;
    private ShapedText? m_lastShaped;

    public Vector2 Measure(string text, in TextStyle style, float width)
    {
        // A text that fits unbroken is never measured a second time.
        var unbroken = MeasureAt(text, style, float.PositiveInfinity);
        return style.Wraps && unbroken.X > width ? MeasureAt(text, style, width) : unbroken;
    }

    public bool LacksGlyphs(string text, in TextStyle style) => Shape(text, style, float.PositiveInfinity).LacksGlyphs;

    public Rect CaretAt(string text, in TextStyle style, float width, int index) => Shape(text, style, width).CaretAt(index);

    public int IndexAt(string text, in TextStyle style, float width, Vector2 point) => Shape(text, style, width).IndexAt(point);

    private Vector2 MeasureAt(string text, in TextStyle style, float width)
    {
        var key = (text, style.Size, style.IsLiteral, width);
        if (!m_sizes.TryGetValue(key, out var size))
        {
            // Forgetting everything at once bounds the memory and costs only new measuring.
            if (m_sizes.Count >= MAX_REMEMBERED)
            {
                m_sizes.Clear();
            }

            // A broken word counts as too wide, so that the label shrinks instead. What a player wrote may break anywhere.
            var shaped = Shape(text, style, width);
            // At a width of 100, a split word reports 101.
            size = shaped.Size with { X = !style.IsLiteral && shaped.SplitsWord ? width + 1 : shaped.Size.X };
            m_sizes[key] = size;
        }

        return size;
    }

    private ShapedText Shape(string text, in TextStyle style, float width)
    {
        // The whole style is compared, so even another colour shapes the text anew.
        if (m_lastShaped == null || m_lastAsked != (text, style, width))
        {
            m_lastAsked = (text, style, width);
            m_lastShaped = new ShapedText(text, style, width);
        }

        return m_lastShaped;
    }
}
