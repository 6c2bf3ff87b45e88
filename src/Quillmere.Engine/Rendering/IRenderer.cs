namespace Quillmere.Engine;

/// <summary>Pictures on demand. A game that runs without a window has no such service.</summary>
public interface IRenderer
{
    /// <summary>Draws the screen as it stands now, UI included, and reads it back.</summary>
    Texture CaptureFrame();

    /// <summary>Draws an object and all below it, live or a draft, and reads the picture back.</summary>
    Texture Photograph(SceneObject subject, in Shot shot, int width, int height);

    /// <summary>
    /// As <see cref="Photograph"/>, but the picture is read back while the game goes on: the answer gives null until the
    /// picture has arrived, so it is asked again on later frames. A renderer that cannot wait develops it at once.
    /// </summary>
    Func<Texture?> PhotographLater(SceneObject subject, in Shot shot, int width, int height)
    {
        var picture = Photograph(subject, shot, width, height);
        return () => picture;
    }

    /// <summary>
    /// As <see cref="Photograph"/>, but into a texture that stays on the graphics card: cheap enough for every frame.
    /// </summary>
    void Draw(SceneObject subject, in Shot shot, RenderTexture target);
}
