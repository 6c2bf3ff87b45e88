namespace Quillmere.Engine;

/// <summary>Throws a picture along its object's forward axis on the opaque meshes in its way.</summary>
public sealed class Projector(Texture texture) : Drawable
{
    public Texture Texture { get; set; } = texture;

    public Color Color { get; set; } = Color.White;

    /// <summary>Half the width of the picture, in the world.</summary>
    public float OrthographicSize { get; set; } = 1f;

    /// <summary>How far it reaches.</summary>
    public float Range { get; set; } = 20f;

    /// <summary>The layers that it falls on.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;
}
