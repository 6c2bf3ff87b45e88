namespace Quillmere.Engine;

/// <summary>The platform's knowledge of fonts and scripts. Lengths are canvas units; indexes count UTF-16 units.</summary>
public interface ITextShaper
{
    /// <summary>The size of a text whose lines, if its style wraps, break at <paramref name="width"/>.</summary>
    Vector2 Measure(string text, in TextStyle style, float width);

    /// <summary>True when no installed font can draw some character of the text.</summary>
    bool LacksGlyphs(string text, in TextStyle style);

    /// <summary>The caret before character <paramref name="index"/>, from the top left of the text with +Y down.</summary>
    Rect CaretAt(string text, in TextStyle style, float width, int index);

    /// <summary>The caret index nearest to a point, given from the top left of the text with +Y down.</summary>
    int IndexAt(string text, in TextStyle style, float width, Vector2 point);
}
