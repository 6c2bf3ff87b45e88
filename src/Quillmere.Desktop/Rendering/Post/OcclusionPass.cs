namespace Quillmere.Desktop;

/// <summary>Finds creases in a picture's depth, at half its size.</summary>
internal sealed class OcclusionPass(GL gl, ScreenTriangle screen) : IDisposable
{
    private readonly Surface m_noisy = new(gl);
    private readonly Surface m_smooth = new(gl);
    private readonly ShaderProgram m_search = new(gl, "Screen.vert", "Occlusion.frag");
    private readonly ShaderProgram m_blur = new(gl, "Screen.vert", "OcclusionBlur.frag");

    /// <summary>The occlusion that was found last.</summary>
    public uint Result => m_smooth.Color;

    /// <summary>Reads a depth texture of the picture's size, and leaves the result in its texture slot.</summary>
    public void Draw(uint depth, int sceneWidth, int sceneHeight, AmbientOcclusion settings)
    {
        int width = (sceneWidth + 1) / 2;
        int height = (sceneHeight + 1) / 2;
        m_noisy.Begin(width, height);
        gl.BindTextureAt(eTextureSlot.Depth, depth);
        m_search.Use(new Vector4(sceneWidth, sceneHeight, settings.Radius, settings.Intensity));
        screen.Draw();

        m_smooth.Begin(width, height);
        gl.BindTextureAt(eTextureSlot.Occlusion, m_noisy.Color);
        m_blur.Use(new Vector4(1f / width, 1f / height, 0f, 0f));
        screen.Draw();
        gl.BindTextureAt(eTextureSlot.Occlusion, m_smooth.Color);
    }

    public void Dispose()
    {
        m_noisy.Dispose();
        m_smooth.Dispose();
        m_search.Dispose();
        m_blur.Dispose();
    }
}
