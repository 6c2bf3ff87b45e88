namespace Quillmere.Engine;

/// <summary>Draws the visible nodes of the UI, which it is handed from back to front.</summary>
public interface IUIPainter
{
    void PaintImage(UIImage image, in PaintState state);

    void PaintLabel(UILabel label, in PaintState state);

    void PaintSpecks(SpeckBatch batch, Sprite? sprite, in PaintState state);
}
