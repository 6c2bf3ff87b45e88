namespace Quillmere.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
public readonly record struct DrawTarget(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
