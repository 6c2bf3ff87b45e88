namespace Quillmere.Engine;

/// <summary>Multiplies the picture by a texture and a colour, as far as their alpha says.</summary>
public sealed record ScreenFilter
{
    /// <summary>Stretched over the picture; none counts as white.</summary>
    public Texture? texture;

    public Color color = Color.White;
    public float offsetX;
    public float offsetY;
    public float scale = 1f;
}
