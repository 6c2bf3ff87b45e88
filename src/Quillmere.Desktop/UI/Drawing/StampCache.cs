using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>
/// Paints each sprite and text into the atlas at the size that it has on the screen, the first time it is seen, or ahead of
/// that while <see cref="PaintsAhead"/>. The last pictures painted ahead are remembered, a bounded set, and painted again
/// after the atlas starts over, as long as it has room for them.
/// </summary>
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
    private readonly HashSet<SpriteKey> m_aheadSprites = [];
    private readonly Dictionary<TextKey, float> m_aheadTexts = [];

    // Those painted ahead whose pixels may still be on their way: a frame that shows one has to wait for it.
    private readonly Dictionary<SpriteKey, StampPainting> m_unsettledSprites = [];
    private readonly Dictionary<TextKey, StampPainting> m_unsettledTexts = [];
    private readonly UIAtlas m_atlas;
    private bool m_isAheadCleared;
    private bool m_isRepainting;

    public StampCache(UIAtlas atlas)
    {
        m_atlas = atlas;
        m_atlas.Clearing += () =>
        {
            m_sprites.Clear();
            m_texts.Clear();
            m_unsettledSprites.Clear();
            m_unsettledTexts.Clear();
            m_isAheadCleared = m_aheadSprites.Count + m_aheadTexts.Count > 0;
        };
    }

    /// <summary>
    /// Whether the pictures asked for are for a screen that is yet to open: they take only the room that the atlas has
    /// left, and are remembered in place of those painted ahead before.
    /// </summary>
    public bool PaintsAhead
    {
        get;
        set
        {
            if (value && !field)
            {
                m_aheadSprites.Clear();
                m_aheadTexts.Clear();
                m_isAheadCleared = false;
            }

            field = value;
        }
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

                // Pictures painted ahead at the old scale would no longer be the sizes that the screens ask for.
                m_aheadSprites.Clear();
                m_aheadTexts.Clear();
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

    public Stamp Whole(Sprite sprite, Vector2 pixels)
    {
        var key = new SpriteKey(sprite, pixels);
        if (PaintsAhead)
        {
            m_aheadSprites.Add(key);
        }
        else
        {
            WaitIfUnsettled(m_unsettledSprites, key);
        }

        return m_sprites.TryGetValue(key, out var stamp) ? stamp : Paint(key);
    }

    /// <summary>The label's text, opaque: its opacity is applied when it is drawn.</summary>
    public Stamp Text(UILabel label)
    {
        var fit = label.Fit;
        fit = fit with { Style = fit.Style with { Color = fit.Style.Color.WithAlpha(1) } };
        var key = new TextKey(label.Text, fit, Localization.Language);
        if (PaintsAhead)
        {
            m_aheadTexts[key] = label.WrapWidth;
        }
        else
        {
            WaitIfUnsettled(m_unsettledTexts, key);
        }

        return m_texts.TryGetValue(key, out var stamp) ? stamp : Paint(key, label.WrapWidth);
    }

    /// <summary>Paints again the pictures last painted ahead, if the atlas has started over since, and has room for them.</summary>
    public void RepaintAhead()
    {
        if (!m_isAheadCleared)
        {
            return;
        }

        m_isAheadCleared = false;
        m_isRepainting = true;
        foreach (var sprite in m_aheadSprites)
        {
            if (!m_sprites.ContainsKey(sprite))
            {
                Paint(sprite);
            }
        }

        foreach (var (text, wrapWidth) in m_aheadTexts)
        {
            if (text.Language == Localization.Language && !m_texts.ContainsKey(text))
            {
                Paint(text, wrapWidth);
            }
        }

        m_isRepainting = false;
    }

    private void WaitIfUnsettled<TKey>(Dictionary<TKey, StampPainting> unsettled, TKey key) where TKey : notnull
    {
        if (unsettled.Count == 0)
        {
            return;
        }

        if (!m_atlas.IsPaintingAhead)
        {
            unsettled.Clear();
        }
        else if (unsettled.TryGetValue(key, out var painting))
        {
            painting.IsNeeded = true;
        }
    }

    private Stamp Paint(SpriteKey key)
    {
        var (sprite, pixels) = key;
        float scale = Scale;
        float overhang = sprite is PanelSprite shadowed ? MathF.Ceiling(PanelArt.Overhang(shadowed) * scale) : 0;
        return Keep(m_sprites, m_unsettledSprites, key, AddToAtlas(pixels, overhang, canvas =>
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
        }));
    }

    private Stamp Paint(TextKey key, float wrapWidth)
    {
        var fit = key.Fit;
        var style = fit.Style;
        float scale = Scale;

        // Shaped here, since the shaping reads the language and the fonts' preferences; only the painting is done aside.
        var shaped = new ShapedText(key.Text, style, wrapWidth, fit.IsClipped ? fit.Size.Y : null);
        float overhang = MathF.Ceiling((style.Size * TEXT_OVERHANG + style.OutlineWidth + style.OutlineDrop) * scale);
        return Keep(m_texts, m_unsettledTexts, key, AddToAtlas(ToPixels(shaped.Size), overhang, canvas =>
        {
            canvas.Scale(scale);
            shaped.Draw(canvas);
        }));
    }

    private (Stamp Stamp, StampPainting? Ahead)? AddToAtlas(Vector2 size, float overhang, Action<SKCanvas> paint)
    {
        if (!PaintsAhead && !m_isRepainting)
        {
            return (m_atlas.Add(size, overhang, paint), null);
        }

        return m_atlas.AddAhead(size, overhang, paint) is var (stamp, painting) ? (stamp, painting) : null;
    }

    /// <summary>A picture for which the atlas had no room is not kept, and what it answers is never drawn.</summary>
    private static Stamp Keep<TKey>(Dictionary<TKey, Stamp> stamps, Dictionary<TKey, StampPainting> unsettled, TKey key,
        (Stamp Stamp, StampPainting? Ahead)? added) where TKey : notnull
    {
        if (added is not var (stamp, ahead))
        {
            return default;
        }

        if (ahead is not null)
        {
            unsettled[key] = ahead;
        }

        return stamps[key] = stamp;
    }

    // Not tuples: those box their items when they are hashed by code that is not optimised yet.
    private readonly record struct SpriteKey(Sprite Sprite, Vector2 Pixels);

    // The same Han characters have another form in another language.
    private readonly record struct TextKey(string Text, TextFit Fit, string Language);
}
