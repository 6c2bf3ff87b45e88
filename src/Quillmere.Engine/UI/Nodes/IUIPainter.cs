namespace Quillmere.Engine;

/// <summary>Draws the visible nodes of the UI, which it is handed from back to front.</summary>
public interface IUIPainter
{
    void PaintImage(UIImage image, in PaintState state);

    void PaintLabel(UILabel label, in PaintState state);

    /// <summary>Draws a sprite or a plain colour on a rectangle of the space that <paramref name="state"/> maps.</summary>
    void PaintSprite(Sprite? sprite, Rect rect, Color color, in PaintState state);
}
