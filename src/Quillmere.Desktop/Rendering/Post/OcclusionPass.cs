namespace Quillmere.Desktop;

/// <summary>Finds creases in a picture's depth, at half its size.</summary>
internal sealed class OcclusionPass(GL gl, ScreenTriangle screen) : IDisposable
{
    private readonly Surface m_noisy = new(gl);
    private readonly Surface m_smooth = new(gl);
    private readonly ShaderProgram m_search = new(gl, "Screen.vert", "Occlusion.frag");
    private readonly ShaderProgram m_blur = new(gl, "Screen.vert", "OcclusionBlur.frag");

    /// <summary>Leaves the result in its texture slot.</summary>
    public void Draw(Surface scene, AmbientOcclusion settings)
    {
        int width = (scene.Width + 1) / 2;
        int height = (scene.Height + 1) / 2;
        m_noisy.Begin(width, height);
        gl.BindTextureAt(eTextureSlot.Depth, scene.Depth);
        m_search.Use(new Vector4(scene.Width, scene.Height, settings.Radius, settings.Intensity));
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
