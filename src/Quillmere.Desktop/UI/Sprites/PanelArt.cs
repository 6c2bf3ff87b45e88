/*
 * Builds a panel from rounded rectangles laid over one another on a Skia canvas, where each later
 * layer hides part of the earlier ones, so the order of the steps in Draw makes the picture. The
 * layers between the shadow and the rim go through Fill, which paints a vertical gradient.
 * Overhang and Border describe the same geometry to callers that stretch the finished picture, so
 * a change to an inset, a fade or the shadow in Draw has to be matched there.
 */
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Paints a panel sprite: shadow, rim, lip, face and gloss. Between its corners it is the same from left to right.</summary>
internal static class PanelArt
{
    private const float SHADOW_REACH = 2.5f;
    private const float HOLLOW_DEPTH = 12;
    private const float GLOSS_HEIGHT = 0.5f;
    private const float MAX_GLOSS_HEIGHT = 64;
    private const float GLOSS_INSET = 5;
    private const float GLOSS_FADE = 0.3f;

    /// <summary>How far the shadow reaches outside the rectangle.</summary>
    public static float Overhang(PanelSprite panel) => panel.ShadowBlur * SHADOW_REACH + panel.ShadowDrop;

    /// <summary>
    /// Capped at half the shorter side so that opposite corners cannot overlap: a radius of 30 on a
    /// panel of 200 by 40 becomes 20.
    /// </summary>
    public static float RadiusAt(PanelSprite panel, Vector2 size) => Math.Min(panel.Radius, Math.Min(size.X, size.Y) / 2);

    /// <summary>How far from each side the picture must not be stretched.</summary>
    public static Vector2 Border(PanelSprite panel, Vector2 size)
    {
        // With a radius of 20, a rim of 2 and no blur, the corner takes 27 units.
        float corner = RadiusAt(panel, size) + panel.RimWidth + GLOSS_INSET + panel.ShadowBlur * SHADOW_REACH;
        // The gloss is at most MAX_GLOSS_HEIGHT tall, so this margin holds its whole fade; without
        // gloss only the hollow's fade needs the room.
        float top = panel.Gloss > 0 ? MAX_GLOSS_HEIGHT + panel.RimWidth + GLOSS_INSET : HOLLOW_DEPTH;
        return new Vector2(corner, Math.Max(top, corner + panel.LipHeight + panel.ShadowDrop));
    }

    /// <summary>Paints from the origin rightward and downward, in canvas units.</summary>
    public static void Draw(SKCanvas canvas, PanelSprite panel, Vector2 size)
    {
        var outer = SKRect.Create(size.X, size.Y);
        float radius = RadiusAt(panel, size);
        if (panel.Shadow.A > 0)
        {
            DrawShadow(canvas, panel, outer, radius);
        }

        var body = SKRect.Inflate(outer, -panel.RimWidth, -panel.RimWidth);
        var face = body with { Bottom = body.Bottom - panel.LipHeight };
        float inner = Math.Max(0, radius - panel.RimWidth);

        // The face runs under the rim, or the background would show in the smoothed edge between them.
        float underRim = Math.Min(panel.RimWidth, 1.5f);
        if (panel.LipHeight > 0)
        {
            // The lip fills the whole body, and the face painted next leaves just its bottom strip
            // in sight.
            Fill(canvas, SKRect.Inflate(body, underRim, underRim), inner + underRim, panel.Lip, panel.Lip);
        }

        Fill(canvas, SKRect.Inflate(face, underRim, underRim), inner + underRim, panel.Top, panel.Bottom);
        if (panel.Hollow.A > 0)
        {
            // The gradient is fully clear from HOLLOW_DEPTH downward, so only the top of the face
            // is tinted.
            Fill(canvas, face, inner, panel.Hollow, panel.Hollow.WithAlpha(0), face.Top + HOLLOW_DEPTH);
        }

        if (panel.Gloss > 0)
        {
            DrawGloss(canvas, face, inner, panel.Gloss);
        }

        if (panel.RimWidth > 0)
        {
            using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = panel.RimWidth, Color = panel.Rim.ToSkia() };
            // A stroke lies half on each side of its path, so a rim of 4 runs 2 units inside the
            // edge and covers 0 to 4.
            float half = panel.RimWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(outer, -half, -half), radius - half, radius - half, rim);
        }
    }

    private static void DrawShadow(SKCanvas canvas, PanelSprite panel, SKRect outer, float radius)
    {
        // The floor keeps the blur's sigma above zero, as Skia needs.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, panel.ShadowBlur));
        using var paint = new SKPaint { IsAntialias = true, Color = panel.Shadow.ToSkia(), MaskFilter = blur };
        // Cutting out this hole keeps the shadow from showing through a translucent face. It is a
        // unit smaller than the panel, so that the shadow still reaches under the smoothed edge,
        // and it must be made before outer moves by the drop.
        using var hole = new SKRoundRect(SKRect.Inflate(outer, -1, -1), radius);
        canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        outer.Offset(0, panel.ShadowDrop);
        canvas.DrawRoundRect(outer, radius, radius, paint);
        canvas.Restore();
    }

    private static void DrawGloss(SKCanvas canvas, SKRect face, float radius, float strength)
    {
        float inset = Math.Min(GLOSS_INSET, face.Height / 10);
        var sheen = SKRect.Inflate(face, -inset, -inset);
        float bottom = sheen.Top + Math.Min(MAX_GLOSS_HEIGHT, sheen.Height * GLOSS_HEIGHT);
        // For a face 100 tall with a radius of 20, the sheen is 90 tall, the band 45 and this
        // curve 16.
        float curve = Math.Min(radius, (bottom - sheen.Top) / 2) * 0.8f;
        // The band starts above the sheen by the curve, so its upper corners fall outside and only
        // the lower ones round the gloss.
        using var band = new SKRoundRect(sheen with { Top = sheen.Top - curve, Bottom = bottom }, curve);
        canvas.Save();
        canvas.ClipRoundRect(band, antialias: true);
        var white = Color.White;
        Fill(canvas, sheen, Math.Max(0, radius - inset), white.WithAlpha(strength), white.WithAlpha(strength * GLOSS_FADE), bottom);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom, float? gradientEnd = null)
    {
        // Clamping carries the bottom colour on below the gradient's end.
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, gradientEnd ?? rect.Bottom), [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
