namespace Quillmere.Desktop;

/// <summary>Draws the UI over the 3D picture: Skia paints each thing once into an atlas, and a frame is a few batches of quads.</summary>
public sealed class UIRenderer : IScreenLayer, IUIPainter, IDisposable
{
    private const float PARTICLE_SPRITE_SIZE = 128;

    // The pictures painted ahead come back after the atlas has started over only once the UI has rested this long: while
    // screen after screen opens, their room and the spare cores go to what is shown.
    private const int QUIET_FRAMES_TO_REPAINT = 30;

    private static readonly Rect WHOLE_TEXTURE = new(0, 1, 1, -1);
    private static readonly Rect UNIT_SQUARE = new(-0.5f, -0.5f, 1, 1);

    private readonly Renderer m_renderer;
    private readonly UIAtlas m_atlas;
    private readonly UIBatch m_batch;
    private readonly StampCache m_stamps;

    public UIRenderer(Renderer renderer)
    {
        m_renderer = renderer;
        m_atlas = new UIAtlas(renderer.Context.Gl);
        m_batch = new UIBatch(renderer.Context.Gl, renderer.Textures, m_atlas);
        m_stamps = new StampCache(m_atlas);
    }

    internal UIAtlas Atlas => m_atlas;

    public void Prepare()
    {
        foreach (var view in UISystem.Current.ModelViews)
        {
            view.Render(m_renderer);
        }
    }

    public void Draw(DrawTarget target)
    {
        m_batch.Begin(target);
        m_stamps.Scale = UIScreen.PixelsPerUnit;
        UISystem.Current.Paint(this);
        m_batch.Flush();
        PaintAhead();
    }

    public void Dispose()
    {
        m_batch.Dispose();
        m_atlas.Dispose();
    }

    /// <summary>
    /// Readies the pictures of the screens that are to open later, after this frame's are drawn, so that spare cores paint
    /// them once the UI is quiet. They are walked as they would be drawn, so that they are the very sizes asked for.
    /// </summary>
    private void PaintAhead()
    {
        if (UISystem.Current.HasCanvasesAhead)
        {
            m_stamps.PaintsAhead = true;
            UISystem.Current.PaintAhead(this);
            m_stamps.PaintsAhead = false;
            m_batch.Discard();
        }
        else if (m_atlas.QuietFrames >= QUIET_FRAMES_TO_REPAINT)
        {
            m_stamps.RepaintAhead();
        }

        m_atlas.StartAheadWhenQuiet();
    }

    void IUIPainter.PaintImage(UIImage image, in PaintState state)
    {
        var rect = image.Rect;
        if (!IsInSight(rect, state))
        {
            return;
        }

        if (image.Sprite is PanelSprite panel && image.FillDirection == eImageFill.Rightward)
        {
            // The bar grows from a dot, so that its round ends are never squashed.
            float width = float.Lerp(PanelArt.RadiusAt(panel, rect.Size) * 2, rect.Width, image.FillAmount);
            PaintPanel(panel, rect with { Width = width }, image.Color, state);
        }
        else if (image.Sprite is { } sprite)
        {
            var size = sprite is VectorSprite drawing && !image.Stretches ? Fit(rect, VectorArt.SizeOf(drawing), image)
                .Size : rect.Size;
            var stamp = m_stamps.Whole(sprite, m_stamps.ToPixels(size));
            m_batch.AddFilled(Use(stamp.Pixels, rect.Center, image.Color, state), stamp.Uv, image.FillDirection, image.FillAmount);
        }
        else
        {
            var texture = image.Texture;
            var area = texture == null || image.Stretches ? rect : Fit(rect, new Vector2(texture.Width, texture.Height), image);
            var uv = texture == null ? Rect.Between(m_atlas.White, m_atlas.White) : WHOLE_TEXTURE;
            m_batch.Use(texture, image.Color, state);
            m_batch.AddFilled(area, uv, image.FillDirection, image.FillAmount);
        }
    }

    void IUIPainter.PaintLabel(UILabel label, in PaintState state)
    {
        var rect = label.TextRect;
        if (IsInSight(rect, state))
        {
            var stamp = m_stamps.Text(label);
            m_batch.AddQuad(Use(stamp.Pixels, rect.Center, Color.White.WithAlpha(label.Color.A), state), stamp.Uv);
        }
    }

    void IUIPainter.PaintSpecks(SpeckBatch batch, Sprite? sprite, in PaintState state)
    {
        var material = batch.Material;
        var texture = sprite == null ? material.Texture ?? Texture.White : null;
        var uv = sprite == null ? WHOLE_TEXTURE : m_stamps.Whole(sprite, m_stamps.ToPixels(new Vector2(PARTICLE_SPRITE_SIZE))).Uv;
        foreach (var speck in batch.AsSpan())
        {
            var pose = Matrix3x2.CreateScale(speck.Size) * Matrix3x2.CreateRotation(float.DegreesToRadians(speck.Roll));
            pose.Translation = new Vector2(speck.Position.X, speck.Position.Y);
            var toPixels = pose * (batch.InWorldSpace ? UIScreen.WorldToPixels : state.ToPixels);
            m_batch.Use(texture, speck.Color * material.Color, state with { ToPixels = toPixels }, material.Surface == eSurface.Additive);
            m_batch.AddQuad(UNIT_SQUARE, uv);
        }
    }

    private static bool IsInSight(Rect rect, in PaintState state) =>
        !UIScreen.Enclose(rect, state.ToPixels).Intersect(state.Clip).IsEmpty;

    private static Rect Fit(Rect rect, Vector2 shape, UIImage image)
    {
        var scale = rect.Size / shape;
        var size = shape * (image.Covers ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y));
        var corner = rect.Min + (rect.Size - size) * (image.Covers ? image.Pivot : new Vector2(0.5f));
        return Rect.Between(corner, corner + size);
    }

    private void PaintPanel(PanelSprite panel, Rect rect, Color color, in PaintState state)
    {
        var pixels = m_stamps.ToPixels(rect.Size);
        var stamp = m_stamps.Sliced(panel, pixels);
        var overhang = new Vector2(stamp.Overhang);
        var border = Vector2.Min(m_stamps.BorderOf(panel, pixels) + overhang, stamp.Pixels / 2);
        m_batch.AddSliced(Use(pixels + overhang * 2, rect.Center, color, state), stamp.Uv, border / m_stamps.Scale,
            border / stamp.Pixels);
    }

    /// <summary>Readies the batch for a picture of the atlas, and answers with its rectangle, moved onto whole pixels.</summary>
    private Rect Use(Vector2 pixels, Vector2 centre, Color color, PaintState state)
    {
        var half = pixels / m_stamps.Scale / 2;
        var toPixels = state.ToPixels;
        if (toPixels.M12 == 0 && Math.Abs(toPixels.M11 / m_stamps.Scale - 1) < 0.001f)
        {
            // The nudge keeps a corner that lies just between two pixels from flickering between them.
            var corner = Vector2.Transform(centre - half, toPixels);
            toPixels.Translation += Vector2.Round(corner + new Vector2(0.01f)) - corner;
        }

        m_batch.Use(null, color, state with { ToPixels = toPixels });
        return Rect.Between(centre - half, centre + half);
    }
}
