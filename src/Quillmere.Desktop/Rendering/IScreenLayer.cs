namespace Quillmere.Desktop;

/// <summary>Something drawn over the 3D picture at the screen's full size, such as the UI.</summary>
public interface IScreenLayer
{
    /// <summary>Runs before the 3D picture: the place to draw into render textures.</summary>
    void Prepare()
    {
    }

    /// <summary>
    /// The target is bound and is the viewport. Blending is on, for premultiplied alpha; depth, culling and scissor are off.
    /// Any state may be left changed.
    /// </summary>
    void Draw(DrawTarget target);
}
