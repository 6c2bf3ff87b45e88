namespace Quillmere.Desktop;

/// <summary>Paints each sprite and text into the atlas at the size that it has on the screen, the first time it is seen.</summary>
internal sealed class StampCache
{
    private const int SMALL_ATLAS = 2048;
    private const int LARGE_ATLAS = 4096;
    private const float LARGE_FROM_SCALE = 0.8f;

    // Enough rows for a stretched gradient to look smooth.
    private const float GRADIENT_ROWS = 24;

    // Accents and descenders reach outside their line by up to this share of the font's size.
    private const float TEXT_OVERHANG = 0.3f;

    private readonly Dictionary<SpriteKey, Stamp> m_sprites = [];
    private readonly Dictionary<TextKey, Stamp> m_texts = [];
    private readonly UIAtlas m_atlas;

    public StampCache(UIAtlas atlas)
    {
        m_atlas = atlas;
        m_atlas.Clearing += m_sprites.Clear;
        m_atlas.Clearing += m_texts.Clear;
    }

    /// <summary>Pixels to a canvas unit; another scale needs every stamp anew.</summary>
    public float Scale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                m_atlas.Reset(value < LARGE_FROM_SCALE ? SMALL_ATLAS : LARGE_ATLAS);
            }
        }
    }

    public Vector2 ToPixels(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size * Scale));

    /// <summary>The pixels on each side of a panel that are not stretched.</summary>
    public Vector2 BorderOf(PanelSprite panel, Vector2 pixels) => ToPixels(PanelArt.Border(panel, pixels / Scale)) + Vector2.One;

    /// <summary>The smallest picture from whose slices a panel of this many pixels can be made.</summary>
    public Stamp Sliced(PanelSprite panel, Vector2 pixels) =>
        Whole(panel, Vector2.Min(pixels, BorderOf(panel, pixels) * 2 + new Vector2(2, GRADIENT_ROWS * 4)));

    public Stamp Whole(Sprite sprite, Vector2 pixels) =>
        m_sprites.TryGetValue(new SpriteKey(sprite, pixels), out var stamp) ? stamp : Paint(sprite, pixels);

    /// <summary>The label's text, opaque: its opacity is applied when it is drawn.</summary>
    public Stamp Text(UILabel label)
    {
        var fit = label.Fit;
        fit = fit with { Style = fit.Style with { Color = fit.Style.Color.WithAlpha(1) } };
        return m_texts.TryGetValue(new TextKey(label.Text, fit, Localization.Language), out var stamp) ? stamp : Paint(label, fit);
    }

    private Stamp Paint(Sprite sprite, Vector2 pixels)
    {
        float scale = Scale;
        float overhang = sprite is PanelSprite shadowed ? MathF.Ceiling(PanelArt.Overhang(shadowed) * scale) : 0;
        return m_sprites[new SpriteKey(sprite, pixels)] = m_atlas.Add(pixels, overhang, canvas =>
        {
            canvas.Scale(scale);
            if (sprite is PanelSprite panel)
            {
                PanelArt.Draw(canvas, panel, pixels / scale);
            }
            else
            {
                VectorArt.Draw(canvas, (VectorSprite)sprite, pixels / scale);
            }
        });
    }

    private Stamp Paint(UILabel label, TextFit fit)
    {
        var style = fit.Style;
        float scale = Scale;

        // Shaped here, since the shaping reads the language and the fonts' preferences; only the painting is done aside.
        var shaped = new ShapedText(label.Text, style, label.WrapWidth, fit.IsClipped ? fit.Size.Y : null);
        float overhang = MathF.Ceiling((style.Size * TEXT_OVERHANG + style.OutlineWidth + style.OutlineDrop) * scale);
        return m_texts[new TextKey(label.Text, fit, Localization.Language)] = m_atlas.Add(ToPixels(shaped.Size), overhang, canvas =>
        {
            canvas.Scale(scale);
            shaped.Draw(canvas);
        });
    }

    // Not tuples: those box their items when they are hashed by code that is not optimised yet.
    private readonly record struct SpriteKey(Sprite Sprite, Vector2 Pixels);

    // The same Han characters have another form in another language.
    private readonly record struct TextKey(string Text, TextFit Fit, string Language);
}
