namespace Aquarium.Testing;

/// <summary>Looks over the texts that are in sight for any that is cut short, tiny, off the screen, covered or undrawable.</summary>
public sealed class TextAudit : IUIPainter
{
    public const float SMALLEST_READABLE_SIZE = 30;

    // Lines are higher than their letters, so two texts whose boxes share this much of a line do not touch yet.
    private const float LEADING = 0.22f;

    // A scale that comes out a hair under one must not fail a text of exactly the smallest size.
    private const float TOLERANCE = 0.05f;

    private readonly List<(UILabel Label, Rect Ink)> m_inSight = [];
    private readonly List<(UILabel Label, string Fault)> m_faults = [];

    /// <summary>One line for each fault of the UI as it stands; none when all is well.</summary>
    public static IReadOnlyList<string> Faults()
    {
        var audit = new TextAudit();
        UISystem.Current.Paint(audit);
        return
        [
            .. audit.m_faults.Where(found => audit.m_inSight.Exists(seen => seen.Label == found.Label))
                .Select(found => $"\"{found.Label.Text}\" {found.Fault} ({found.Label.Path})"),
        ];
    }

    // A dim layer, a backdrop or a dialog hides the texts behind it.
    void IUIPainter.PaintImage(UIImage image, in PaintState state)
    {
        if (image.IsSolid || image.CatchesPointer || image.Sprite == Theme.Panel(ePanel.Veil))
        {
            var cover = UIScreen.Enclose(image.Rect, state.ToPixels);
            m_inSight.RemoveAll(seen => cover.Contains(seen.Ink.Center));
        }
    }

    void IUIPainter.PaintLabel(UILabel label, in PaintState state)
    {
        var style = label.Fit.Style;
        var whole = UIScreen.Enclose(new Insets(0, style.Size * LEADING).Shrink(label.TextRect), state.ToPixels);
        var ink = whole.Intersect(state.Clip);
        if (ink.IsEmpty)
        {
            return;
        }

        bool isMasked = state.Clip.Size != UIScreen.PixelSize;
        Note(label, label.Fit.IsClipped && !label.IsExcerpt, "is cut short");
        float size = style.Size * ScaleOf(label);
        Note(label, !label.Fit.IsClipped && size < SMALLEST_READABLE_SIZE - TOLERANCE, $"has shrunk to size {size:0.#}");
        Note(label, !isMasked && (whole.Size - ink.Size).Length() > 1, "runs off the screen");
        Note(label, Services.Get<ITextShaper>().LacksGlyphs(label.Text, style), "has a character that no font draws");
        foreach (var (other, otherInk) in m_inSight)
        {
            Note(label, !ink.Intersect(otherInk).IsEmpty && label.GetAbove<Toast>() == null, $"overlaps \"{other.Text}\"");
        }

        m_inSight.Add((label, ink));
    }

    void IUIPainter.PaintSpecks(SpeckBatch batch, Sprite? sprite, in PaintState state)
    {
    }

    // A scaled card scales its texts too, so a text's size is measured on the canvas, as the player sees it.
    private static float ScaleOf(UILabel label)
    {
        var pose = UIScreen.PixelsOf(label);
        return MathF.Sqrt(MathF.Abs(pose.GetDeterminant())) / UIScreen.PixelsPerUnit;
    }

    private void Note(UILabel label, bool isSo, string fault)
    {
        if (isSo)
        {
            m_faults.Add((label, fault));
        }
    }
}
