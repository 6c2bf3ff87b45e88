namespace Quillmere.Desktop;

/// <summary>Draws the 3D picture of one shot into a surface.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_viewBuffer;
    private readonly DrawQueue m_queue;
    private readonly ShadowPass m_shadows;
    private readonly SceneCollector m_collector;
    private readonly SurfacePass m_surfaces;
    private readonly BackdropPass m_backdrop;
    private readonly TextureCache m_textures;
    private ViewBlock m_everyFrameView;

    /// <param name="takesVertices">See <see cref="SceneCollector"/>.</param>
    public ScenePainter(GL gl, TextureCache textures, ScreenTriangle screen, bool takesVertices)
    {
        m_gl = gl;
        m_textures = textures;
        m_viewBuffer = gl.GenBuffer();
        m_queue = new DrawQueue(gl);
        m_shadows = new ShadowPass(gl);
        m_collector = new SceneCollector(gl, m_queue, m_shadows, takesVertices);
        m_surfaces = new SurfacePass(gl, textures, m_queue);
        m_backdrop = new BackdropPass(gl, textures, screen);
    }

    /// <inheritdoc cref="SceneCollector.Tally"/>
    public Dictionary<string, int>? Tally
    {
        get => m_collector.Tally;
        set => m_collector.Tally = value;
    }

    public RenderStatistics Statistics => new(m_surfaces.DrawCount, m_queue.TriangleCount, m_collector.MeshCount);

    /// <param name="isEveryFrame">For the main picture, whose scenery is joined once it stands still.</param>
    /// <param name="finish">The finish of a picture drawn straight into its target; none for one that is finished later.</param>
    public void Paint(
        IReadOnlyList<Drawable> drawables, in Shot shot, DetailBudget detail, DrawTarget target, bool isEveryFrame,
        in PictureFinish finish)
    {
        Atmosphere air = shot.Atmosphere;
        var lens = new Lens(shot.Viewpoint, target.Width, target.Height);
        m_collector.Collect(drawables, lens, shot.Layers, detail, Clock.Now, isEveryFrame);

        var view = new ViewBlock(lens, air, m_shadows.ToMap, Clock.Now, finish);
        if (isEveryFrame)
        {
            m_everyFrameView = view;
        }

        UseView(view);
        if (m_shadows.HasShadows)
        {
            m_shadows.Draw();
        }

        // The target may be a rectangle of the window, between bars.
        target.Bind(m_gl);
        m_gl.Enable(EnableCap.ScissorTest);
        m_gl.Scissor(target.X, target.Y, (uint)target.Width, (uint)target.Height);
        m_gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        m_gl.Disable(EnableCap.ScissorTest);
        if (finish.Gel is { } gel)
        {
            m_textures.Bind(gel, (int)eTextureSlot.Filter);
        }

        m_surfaces.Begin(shot.ShowsCaustics && air.CausticsStrength > 0f, m_shadows.HasShadows, finish.Parts);
        int solidCount = m_surfaces.Draw(0, ePhase.Ground);
        if (air.Backdrop is not null)
        {
            m_backdrop.Draw(air.Backdrop, lens, finish.Parts);
        }

        foreach (Projector projector in m_collector.Projectors)
        {
            m_surfaces.Project(projector, solidCount);
        }

        m_surfaces.Draw(solidCount, ePhase.OnTop);
    }

    /// <summary>Puts back the view of the last main picture, for passes that read its depth after other pictures were drawn.</summary>
    public void UseEveryFrameView() => UseView(m_everyFrameView);

    public void Sweep() => m_collector.Sweep();

    private void UseView(in ViewBlock view)
    {
        m_gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, m_viewBuffer);
        m_gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        m_gl.DeleteBuffer(m_viewBuffer);
        m_queue.Dispose();
        m_shadows.Dispose();
        m_collector.Dispose();
        m_surfaces.Dispose();
        m_backdrop.Dispose();
    }
}
