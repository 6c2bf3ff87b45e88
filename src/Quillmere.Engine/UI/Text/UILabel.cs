namespace Quillmere.Engine;

/// <summary>Shows a text. It asks for the room that the text needs, and shrinks the text when it is given less.</summary>
public class UILabel(string name = "Text") : UINode(name)
{
    private const float DEFAULT_SIZE = 36;
    private const float SHRINK_STEP = 0.94f;

    // Layout rounds; a text must not shrink because its label came out a hair too narrow.
    private const float TOLERANCE = 0.5f;

    // The lines of a font are higher than its letters, so a label may be this much lower than its lines.
    private const float LEADING = 0.2f;

    private string m_text = "";
    private (string Text, TextStyle Style, Vector2 Room) m_fittedFor;
    private TextFit m_fit;

    /// <summary>A text set here is the label's own, and no longer follows its <see cref="Key"/>.</summary>
    public string Text
    {
        get => m_text;
        set
        {
            Key = null;
            Change(ref m_text, value ?? "");
        }
    }

    /// <summary>A key of the localisation table; the label then keeps to that text in whatever language is set.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public TextStyle Style { get; set => Change(ref field, value); } = new(DEFAULT_SIZE, Color.White);

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public string? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>The size below which the text does not shrink; what still does not fit is cut short.</summary>
    public float MinFontSize { get; set; } = 22;

    /// <summary>Whether the text is expected to be cut short at times, as a name or the beginning of a message is.</summary>
    public bool IsExcerpt { get; set; }

    public eAlign VerticalAlign { get; set; } = eAlign.Centre;

    /// <summary>How the text is set in the room that the label has now.</summary>
    public TextFit Fit
    {
        get
        {
            var area = Padding.Shrink(Rect);
            var wanted = (m_text, Style, new Vector2(area.Width, area.Height));
            if (wanted != m_fittedFor)
            {
                m_fittedFor = wanted;
                m_fit = FitInto(wanted.Item3);
            }

            return m_fit;
        }
    }

    /// <summary>The part of the label's own space that the text's lines cover.</summary>
    public Rect TextRect
    {
        get
        {
            var area = Padding.Shrink(Rect);
            var size = Fit.Size;
            float x = area.X + (area.Width - size.X) * Fraction(Style.Align);
            float y = area.Y + (area.Height - size.Y) * (1 - Fraction(VerticalAlign));
            return new Rect(x, y, size.X, size.Y);
        }
    }

    /// <summary>The width at which the lines break.</summary>
    public float WrapWidth => Padding.Shrink(Rect).Width + TOLERANCE;

    internal static ITextShaper? Shaper => Services.Find<ITextShaper>();

    public override void Paint(IUIPainter painter, in PaintState state)
    {
        if (m_text.Length > 0)
        {
            painter.PaintLabel(this, state);
        }
    }

    internal void Translate()
    {
        if (Key != null)
        {
            Change(ref m_text, Localization.Get(Key));
        }
    }

    protected override float MeasureContentWidth() => Measure(Style, float.PositiveInfinity).X;

    protected override float MeasureContentHeight(float width) => Measure(Style, width + TOLERANCE).Y;

    private static float Fraction(eAlign align) => align switch
    {
        eAlign.Start => 0,
        eAlign.End => 1,
        _ => 0.5f,
    };

    private Vector2 Measure(in TextStyle style, float width) => Shaper?.Measure(m_text, style, width) ?? Vector2.Zero;

    private TextFit FitInto(Vector2 room)
    {
        room += new Vector2(TOLERANCE);
        var style = Style;
        while (true)
        {
            var size = Measure(style, room.X);
            bool fits = size.X <= room.X && size.Y <= room.Y + style.Size * LEADING;
            if (fits || style.Size <= MinFontSize)
            {
                return new TextFit(style, fits ? size : Vector2.Min(size, room), IsClipped: !fits);
            }

            style = style with { Size = Math.Max(MinFontSize, MathF.Floor(style.Size * SHRINK_STEP)) };
        }
    }
}
