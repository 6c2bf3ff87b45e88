namespace Quillmere.Engine;

/// <summary>Shows a sprite or a texture, whole or partly filled. With neither it shows nothing unless it is solid.</summary>
public class UIImage(string name = "Image") : UINode(name)
{
    /// <summary>Setting a sprite takes the texture away.</summary>
    public Sprite? Sprite
    {
        get => Picture as Sprite;
        set => Picture = value;
    }

    /// <summary>Setting a texture takes the sprite away.</summary>
    public Texture? Texture
    {
        get => Picture as Texture;
        set => Picture = value;
    }

    /// <summary>Multiplies the picture; black makes a silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Without a picture, paints the rectangle in <see cref="Color"/>.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Stretches the picture over the rectangle instead of keeping its proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>Enlarges the picture about the pivot until it covers the rectangle. What juts out is for a parent to clip.</summary>
    public bool Covers { get; set; }

    public eImageFill FillDirection { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    private object? Picture { get; set; }

    /// <summary>Shows the sprite or texture that the catalog has at <paramref name="path"/>, or nothing.</summary>
    public void Show(string? path) => Picture = Catalog.Find<Sprite>(path) ?? (object?)Catalog.Find<Texture>(path);

    public override void Paint(IUIPainter painter, in PaintState state)
    {
        if ((Picture != null || IsSolid) && FillAmount > 0 && Color.A > 0)
        {
            painter.PaintImage(this, state);
        }
    }
}
