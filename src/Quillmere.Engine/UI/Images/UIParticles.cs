namespace Quillmere.Engine;

/// <summary>Draws the particles of the emitters on it, in the UI's order and under its masks. Lengths are canvas units.</summary>
public sealed class UIParticles : UINode
{
    public UIParticles(string name = "Particles") : base(name) => Layer = LayerMask.LayerOf("UI");

    /// <summary>Drawn for each particle in place of its material's texture.</summary>
    public Sprite? Sprite { get; set; }

    public override void Paint(IUIPainter painter, in PaintState state)
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is SpeckBatch { Enabled: true, Specks.Count: > 0 } batch)
            {
                painter.PaintSpecks(batch, Sprite, state);
            }
        }
    }
}
