/*
 * Shapes one text in its constructor and then answers for its size, its caret positions and its
 * drawing. The constructor fills a TextBlock stretch by stretch, limits its lines, mends Korean
 * breaks and only then measures, because Size and the alignment depend on the final lines. The
 * text library decides the breaks and the glyph positions, while ShiftOf moves each line to this
 * class's own spacing. Drawing, CaretAt and IndexAt all go through ShiftOf, which keeps the caret
 * on the letters that are seen.
 */
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quillmere.Desktop;

/// <summary>A text shaped and broken into lines, in canvas units from its top left with +Y down.</summary>
/// <remarks>The lines are spaced here and not by the fonts, whose own heights differ by half from script to script.</remarks>
internal sealed class ShapedText
{
    private const int BOLD = 700;
    private const float LINE_HEIGHT = 1.26f;
    private const float TALL_LINE_HEIGHT = 1.45f;
    private const float CAP_HEIGHT = 0.7f;

    // Stroking the letters in their own colour makes them a little plumper, and rounds their corners.
    private const float PLUMPNESS = 0.028f;

    private const int FIRST_ARABIC = 0x0600;
    private const int LAST_ARABIC = 0x06FF;
    /// <summary>
    /// This is also the upper bound in IsSpacedLetter, so moving it changes which broken words
    /// SplitsWord reports.
    /// </summary>
    private const int FIRST_THAI = 0x0E00;
    private const int LAST_THAI = 0x0E7F;
    private const int FIRST_HANGUL = 0xAC00;
    private const int LAST_HANGUL = 0xD7A3;

    private readonly TextBlock m_block = new() { FontMapper = FontChain.Shared, BaseDirection = TextDirection.Auto };
    private readonly TextStyle m_style;
    private readonly float m_lineHeight;
    /// <summary>
    /// The share of a line's spare width that goes to its left: 0, 0.5 or 1.
    /// </summary>
    private readonly float m_alignment;

    /// <param name="maxHeight">When given, what does not fit is cut short with an ellipsis.</param>
    public ShapedText(string text, in TextStyle style, float width, float? maxHeight = null)
    {
        m_style = style;
        // A single Arabic or Thai letter makes every line tall: at size 20 the lines are 29 apart
        // instead of 25.2.
        bool isTall = text.Any(letter => IsArabic(letter) || letter is >= (char)FIRST_THAI and <= (char)LAST_THAI);
        m_lineHeight = style.Size * (isTall ? TALL_LINE_HEIGHT : LINE_HEIGHT);
        // Null leaves the text unbroken. A limit is never narrower than the font size, even when
        // the width given is zero or negative.
        m_block.MaxWidth = (style.Wraps || maxHeight != null) && float.IsFinite(width) ? Math.Max(width, style.Size) : null;
        // FontChain picks the font of Han characters by the preference held at that moment, so
        // this comes before the text is shaped.
        FontChain.Shared.Prefer(style.Font, Localization.Language);
        // Literal text skips the tag splitting and stays one stretch in the style's own colour.
        foreach (var (stretch, color) in style.IsLiteral ? [(text, null)] : ColorTags.Split(text))
        {
            var look = new Style
            {
                FontSize = style.Size,
                FontWeight = BOLD,
                TextColor = (color ?? style.Color).ToSkia(),

                // Arabic letters join, and Thai marks stand on their letters: neither may be spaced out.
                LetterSpacing = isTall ? 0 : style.Size * PLUMPNESS,
            };

            // What a player wrote is kept as written, so that the caret finds its letters.
            bool keepsNames = style.Wraps && !style.IsLiteral && m_block.MaxWidth is not null;
            m_block.AddText(keepsNames ? QuotedNames.KeptWhole(stretch, m_block.MaxWidth!.Value, name => WidthOf(name, look)) : stretch, look);
        }

        // The 0.2 forgives a height that is just short of a full line: 50 over 25.2 gives 1.98,
        // which still counts as two lines. At least one line is kept, however low the height.
        m_block.MaxLines = maxHeight is { } height ? Math.Max(1, style.Wraps ? (int)(height / m_lineHeight + 0.2f) : 1) : null;
        if (style.Wraps)
        {
            KeepKoreanWordsWhole();
        }

        float widest = m_block.Lines.Select(line => InkOf(line).Width).DefaultIfEmpty().Max();
        // An empty text has no width but still takes the height of one line.
        Size = new Vector2(widest, Math.Max(1, m_block.Lines.Count) * m_lineHeight);
        // The first letter decides the direction; a text without letters reads rightward.
        bool readsLeftward = IsArabic(m_block.ToString().FirstOrDefault(char.IsLetter));
        m_alignment = style.Align switch
        {
            eAlign.Start => readsLeftward ? 1 : 0,
            eAlign.End => 1,
            _ => 0.5f,
        };
    }

    public Vector2 Size { get; }

    /// <summary>
    /// Glyph 0 is what a font gives for a character that it cannot draw.
    /// </summary>
    public bool LacksGlyphs => m_block.Lines.SelectMany(InkedRuns).Any(run => run.Glyphs.AsSpan().Contains((ushort)0));

    /// <summary>True when a word of a script that has spaces was too long for a line, and was broken.</summary>
    public bool SplitsWord => m_block.Lines.Skip(1).Any(line => line.Start < m_block.Length
        && IsSpacedLetter(m_block.CodePoints[line.Start - 1]) && IsSpacedLetter(m_block.CodePoints[line.Start]));

    public Rect CaretAt(int index)
    {
        if (m_block.Lines.Count == 0)
        {
            return new Rect(0, 0, 0, m_lineHeight);
        }

        // The index counts UTF-16 units but the library counts code points: after a leading emoji
        // of two units, index 3 becomes 2. An index beyond the text throws.
        int codePoint = m_block.ToString()[..index].EnumerateRunes().Count();
        // The lookup turns the code point into a place where the caret may stop, so that it does
        // not land inside a joined cluster.
        var caret = m_block.GetCaretInfo(new CaretPosition(m_block.CaretIndicies[m_block.LookupCaretIndex(codePoint)]));
        int line = Math.Clamp(caret.LineIndex, 0, m_block.Lines.Count - 1);
        return new Rect(caret.CaretXCoord + ShiftOf(line).X, line * m_lineHeight, 0, m_lineHeight);
    }

    /// <summary>
    /// The reverse of CaretAt. A point above the first line or below the last counts as on that
    /// line, and the code point found is turned back into UTF-16 units.
    /// </summary>
    public int IndexAt(Vector2 point)
    {
        if (m_block.Lines.Count == 0)
        {
            return 0;
        }

        int line = Math.Clamp((int)(point.Y / m_lineHeight), 0, m_block.Lines.Count - 1);
        int codePoint = m_block.HitTestLine(line, point.X - ShiftOf(line).X).ClosestCodePointIndex;
        return m_block.ToString().EnumerateRunes().Take(codePoint).Sum(rune => rune.Utf16SequenceLength);
    }

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        float plump = m_style.Size * PLUMPNESS;
        if (m_style.OutlineWidth > 0)
        {
            // The stroke is centred on the letter's edge, hence the doubling: at size 20 an
            // outline of 2 gives 4.56, which reaches out 2.28, and the plumped letter then covers
            // the inner 0.28.
            paint.StrokeWidth = plump + m_style.OutlineWidth * 2;
            // The outline is painted dropped and then in place, both before the letters, which
            // must end up on top.
            DrawRuns(canvas, paint, m_style.Outline.ToSkia(), m_style.OutlineDrop);
            DrawRuns(canvas, paint, m_style.Outline.ToSkia(), 0);
        }

        paint.StrokeWidth = plump;
        DrawRuns(canvas, paint, null, 0);
    }

    /// <summary>
    /// Measures on one line, as the block has no width limit, and with the look of the real text so
    /// that the spacing agrees.
    /// </summary>
    private static float WidthOf(string text, Style look)
    {
        var block = new TextBlock { FontMapper = FontChain.Shared };
        block.AddText(text, look);
        return block.MeasuredWidth;
    }

    private static bool IsArabic(char letter) => letter is >= (char)FIRST_ARABIC and <= (char)LAST_ARABIC;

    private static bool IsHangul(int codePoint) => codePoint is >= FIRST_HANGUL and <= LAST_HANGUL;

    /// <summary>
    /// The range check comes first because the Rune constructor throws on surrogate values.
    /// </summary>
    private static bool IsSpacedLetter(int codePoint) => codePoint < FIRST_THAI && Rune.IsLetterOrDigit(new Rune(codePoint));

    /// <summary>
    /// Leaving out the spaces at a line's end keeps them from widening the text or pushing a
    /// centred line aside.
    /// </summary>
    private static IEnumerable<FontRun> InkedRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    /// <summary>
    /// The left edge and width over all inked runs; both are 0 for a line without ink.
    /// </summary>
    private static (float Left, float Width) InkOf(TextLine line)
    {
        float left = InkedRuns(line).Select(run => run.XCoord).DefaultIfEmpty().Min();
        return (left, InkedRuns(line).Select(run => run.XCoord + run.Width - left).DefaultIfEmpty().Max());
    }

    // The text library breaks Korean after any syllable; it reads better when broken at its spaces.
    private void KeepKoreanWordsWhole()
    {
        // Each edit moves the later breaks, so the lines are read anew on every pass, from the top
        // down.
        for (int i = 1; i < m_block.Lines.Count; i++)
        {
            var (above, start) = (m_block.Lines[i - 1].Start, m_block.Lines[i].Start);
            var line = m_block.CodePoints.AsSlice().AsSpan()[above..start];
            int space = line.LastIndexOf(' ');
            // Acts only where a break fell inside a word and an earlier space can take it. For a
            // line from 0 to 5 with its last space at 2, that space becomes a newline and the next
            // line starts at 3. Swapping one character for one keeps the later indexes valid.
            if (space > 0 && start < m_block.Length && IsHangul(m_block.CodePoints[start]) && line[^1] is not (' ' or '\n'))
            {
                m_block.DeleteText(above + space, 1);
                m_block.InsertText(above + space, "\n");
            }
        }
    }

    /// <summary>From where the text library has put a line to where it belongs.</summary>
    private Vector2 ShiftOf(int index)
    {
        var line = m_block.Lines[index];
        var (left, width) = InkOf(line);
        // Centres the capitals in the line: at size 20 and a line height of 25.2 the first
        // baseline is 19.6, with 5.6 free above and below.
        float baseline = (index + 0.5f) * m_lineHeight + m_style.Size * CAP_HEIGHT / 2;
        return new Vector2((Size.X - width) * m_alignment - left, baseline - line.YCoord - line.BaseLine);
    }

    /// <summary>
    /// Without a colour each run keeps its own, which is how coloured stretches survive; the
    /// outline passes one colour for all.
    /// </summary>
    private void DrawRuns(SKCanvas canvas, SKPaint paint, SKColor? color, float drop)
    {
        using var builder = new SKTextBlobBuilder();
        for (int i = 0; i < m_block.Lines.Count; i++)
        {
            var shift = ShiftOf(i);
            foreach (var run in InkedRuns(m_block.Lines[i]))
            {
                // Glyph numbers only mean something in the typeface that shaped them, so each run
                // gets a font of its own.
                using var font = new SKFont(run.Typeface, m_style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                using var blob = builder.Build();
                paint.Color = color ?? run.Style.TextColor;
                canvas.DrawText(blob, shift.X, shift.Y + drop, paint);
            }
        }
    }
}
