namespace Quillmere.Desktop;

/// <summary>
/// The occlusion of the picture drawn every frame, found from its depth at the end of the frame and shown in the next. A
/// software rasteriser that is asked to read a depth which it is still drawing first finishes everything it has been
/// given, while the game's thread waits; at the end of a frame it is about to finish anyway. Between two frames things
/// move by less than the occlusion's blur spreads.
/// </summary>
internal sealed class FrameOcclusion(GL gl, ScreenTriangle screen) : IDisposable
{
    private readonly OcclusionPass m_pass = new(gl, screen);

    // The window's depth cannot be read as a texture, so it is copied into one.
    private readonly uint m_windowDepth = gl.GenTexture();

    // Shown until the first occlusion is found, so that the shaders that show it are the same from the first frame on.
    private readonly uint m_nothingOccluded = NothingOccluded(gl);
    private int m_copiedWidth;
    private int m_copiedHeight;

    private AmbientOcclusion? m_settings;
    private uint m_depth;
    private DrawTarget? m_window;
    private int m_width;
    private int m_height;
    private bool m_isFound;

    /// <summary>Binds the occlusion of the last frame, when the picture asks for occlusion.</summary>
    public bool Bind(PostProfile? post)
    {
        bool isShown = PictureFinish.IsOccluded(post);
        if (isShown)
        {
            gl.BindTextureAt(eTextureSlot.Occlusion, m_isFound ? m_pass.Result : m_nothingOccluded);
        }

        return isShown;
    }

    /// <summary>Notes the depth of this frame's picture, which stays untouched until <see cref="Find"/>.</summary>
    public void Note(PostProfile? post, uint depth, int width, int height)
    {
        m_settings = PictureFinish.IsOccluded(post) ? post!.AmbientOcclusion : null;
        (m_depth, m_window, m_width, m_height) = (depth, null, width, height);
    }

    /// <summary>Notes that this frame's picture was drawn into a rectangle of the window.</summary>
    public void Note(PostProfile? post, DrawTarget window)
    {
        m_settings = PictureFinish.IsOccluded(post) ? post!.AmbientOcclusion : null;
        (m_depth, m_window, m_width, m_height) = (m_windowDepth, window, window.Width, window.Height);
    }

    /// <summary>Once the frame has been drawn, finds the occlusion of its picture for the next.</summary>
    public void Find()
    {
        m_isFound = m_settings is not null;
        if (m_settings is null)
        {
            return;
        }

        if (m_window is { } window)
        {
            CopyWindowDepth(window);
        }

        m_pass.Draw(m_depth, m_width, m_height, m_settings);
        m_settings = null;
    }

    public void Dispose()
    {
        m_pass.Dispose();
        gl.DeleteTextures([m_windowDepth, m_nothingOccluded]);
    }

    private static unsafe uint NothingOccluded(GL gl)
    {
        uint texture = gl.GenTexture();
        gl.BindTextureAt(eTextureSlot.Occlusion, texture);
        byte none = 0;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, 1, 1, 0, PixelFormat.Red, PixelType.UnsignedByte, &none);
        gl.SetSampling(GLEnum.Nearest, GLEnum.ClampToEdge);
        return texture;
    }

    private unsafe void CopyWindowDepth(DrawTarget window)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, window.Framebuffer);
        gl.BindTextureAt(eTextureSlot.Depth, m_windowDepth);
        if (window.Width != m_copiedWidth || window.Height != m_copiedHeight)
        {
            (m_copiedWidth, m_copiedHeight) = (window.Width, window.Height);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)window.Width, (uint)window.Height, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
            gl.SetSampling(GLEnum.Nearest, GLEnum.ClampToEdge);
        }

        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, window.X, window.Y, (uint)window.Width, (uint)window.Height);
    }
}
