using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>Draws the running game with OpenGL: the cameras' pictures, then the screen layers.</summary>
public sealed class Renderer : IRenderer, IDisposable
{
    private const int SAMPLES = 4;
    private const int PHOTOGRAPH_OVERSAMPLING = 2;
    private const int MOST_MULTISAMPLED_PIXELS = 512 * 512;
    private const int PICTURES_BETWEEN_SWEEPS = 60;

    private readonly GL m_gl;
    private readonly ScreenTriangle m_screen;
    private readonly ScenePainter m_painter;
    private readonly FinishPass m_finish;
    private readonly FrameOcclusion m_frameOcclusion;
    private readonly Surface m_screenScene;
    private readonly Surface m_textureScene;
    private readonly Surface m_frameTextureScene;
    private readonly uint m_textureFramebuffer;
    private readonly DetailBudget m_screenDetail;
    private readonly DetailBudget m_textureDetail;
    private readonly DetailBudget m_fullDetail = DetailBudget.Unlimited();
    private readonly SceneResolution m_resolution;
    private readonly List<Drawable> m_subjectParts = [];

    /// <summary>
    /// Photographs on their way back. Those that a run left behind when the next began are never asked for again, and
    /// would keep their buffers and surfaces on the card for as long as the renderer lives.
    /// </summary>
    private readonly List<SurfaceReadback> m_developing = [];
    private GameContext? m_lastRun;
    private int m_pictureCount;
    private double m_rasterWaitSeconds;

    /// <param name="takesData">
    /// Whether textures and mesh levels that are not readable give up their pixels and vertices once drawn; see
    /// <see cref="TextureCache"/>.
    /// </param>
    public Renderer(GraphicsContext context, bool takesData = false)
    {
        Context = context;
        m_gl = context.Gl;
        Textures = new TextureCache(context, takesData);
        m_screen = new ScreenTriangle(m_gl);
        m_painter = new ScenePainter(m_gl, Textures, m_screen, takesData);
        m_finish = new FinishPass(m_gl, Textures, m_screen);
        m_frameOcclusion = new FrameOcclusion(m_gl, m_screen);
        m_screenScene = new Surface(m_gl, hasDepth: true, context.IsSoftware ? 1 : SAMPLES);
        m_textureScene = new Surface(m_gl, hasDepth: true, SAMPLES);

        // A turntable is drawn again every frame, so on a software rasteriser it is smoothed as the screen is rather than multisampled;
        // a photograph is kept and looked at closely, so it keeps its samples. Apart, neither resizes the other's surface.
        m_frameTextureScene = context.IsSoftware ? new Surface(m_gl, hasDepth: true) : m_textureScene;
        m_textureFramebuffer = m_gl.GenFramebuffer();
        m_screenDetail = DetailBudget.For(context);
        m_textureDetail = DetailBudget.For(context);
        m_resolution = SceneResolution.For(context);
    }

    public GraphicsContext Context { get; }

    public TextureCache Textures { get; }

    /// <summary>Drawn over the 3D picture, first to last.</summary>
    public List<IScreenLayer> Layers { get; } = [];

    public RenderStatistics Statistics => m_painter.Statistics;

    /// <summary>Where set, the triangles of the main picture are added up by the names of the objects that drew them.</summary>
    public Dictionary<string, int>? TriangleTally
    {
        get => m_painter.Tally;
        set => m_painter.Tally = value;
    }

    /// <summary>The share of the window's pixels, on each side, that the 3D picture had in the last frame.</summary>
    public float SceneScale { get; private set; }

    /// <summary>How many photographs still hold a buffer on the card.</summary>
    internal int PhotographsDeveloping => m_developing.Count(readback => !readback.IsSettled);

    /// <summary>Draws the whole screen. What lies outside the target's rectangle turns black.</summary>
    public void DrawFrame(DrawTarget target)
    {
        DrawFrame(target, m_resolution.Scale, isWindow: true);

        // At the end of the frame the rasteriser has to finish the picture anyway.
        ResetState();
        m_painter.UseEveryFrameView();
        m_frameOcclusion.Find();
        if (Context.IsSoftware)
        {
            m_rasterWaitSeconds = WaitForRasteriser();
        }
    }

    /// <summary>Hears what a frame took, from which the 3D picture's resolution is chosen.</summary>
    /// <param name="busySeconds">Its update and drawing, without the wait for the next frame.</param>
    /// <param name="framesPerSecond">The frame rate that the game asks for; 0 or less for none.</param>
    public void ReportFrame(double busySeconds, int framesPerSecond) =>
        m_resolution.Report(busySeconds, m_rasterWaitSeconds, framesPerSecond);

    public Texture CaptureFrame()
    {
        using var picture = new Surface(m_gl);
        picture.Begin(Device.Display.Width, Device.Display.Height);

        // A capture is kept and looked at closely, so it is drawn at its finest whatever the frames cost.
        DrawFrame(picture.Target, m_resolution.Finest, isWindow: false);

        // A screen is never see-through, whatever was left in its alpha.
        ResetState();
        picture.Target.Bind(m_gl);
        m_gl.ColorMask(false, false, false, true);
        m_gl.ClearColor(0f, 0f, 0f, 1f);
        m_gl.Clear(ClearBufferMask.ColorBufferBit);
        return picture.Read();
    }

    /// <param name="isWindow">
    /// Whether the target is the window, with a depth buffer, into which a software rasteriser draws the picture straight
    /// at its size: a separate picture would make it stop all drawing to read it.
    /// </param>
    private void DrawFrame(DrawTarget target, float sceneScale, bool isWindow)
    {
        AbandonLastRunsPhotographs();
        foreach (IScreenLayer layer in Layers)
        {
            layer.Prepare();
        }

        Stage stage = Stage.Current;
        for (int i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i].Target is { } texture)
            {
                DrawToTexture(stage.Drawables, stage.Cameras[i].Shot, texture);
            }
        }

        Camera? camera = Camera.Main;
        ResetState();
        if (camera is null || target.X > 0 || target.Y > 0)
        {
            target.Bind(m_gl);
            m_gl.ClearColor(0f, 0f, 0f, 1f);
            m_gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (camera is not null)
        {
            float scale = Device.Display.RenderScale * SceneResolution.BASE_OVER_WINDOW * sceneScale;
            int width = Math.Max((int)MathF.Round(target.Width * scale), 1);
            int height = Math.Max((int)MathF.Round(target.Height * scale), 1);
            SceneScale = (float)width / target.Width;
            bool isLate = isWindow && Context.IsSoftware;
            if (isLate && width == target.Width && height == target.Height)
            {
                var finish = new PictureFinish(camera.Post, target, m_frameOcclusion.Bind(camera.Post));
                Paint(stage.Drawables, camera.Shot, m_screenDetail, target, finish, isEveryFrame: true);
                m_frameOcclusion.Note(camera.Post, target);
            }
            else
            {
                m_screenScene.Begin(width, height);
                Paint(stage.Drawables, camera.Shot, m_screenDetail, m_screenScene.Target, default, isEveryFrame: true);
                m_finish.Draw(m_screenScene, camera.Post, target, topRowFirst: false, isLate ? m_frameOcclusion : null);
                if (isLate)
                {
                    m_frameOcclusion.Note(camera.Post, m_screenScene.Depth, width, height);
                }
            }
        }

        foreach (IScreenLayer layer in Layers)
        {
            ResetState();
            target.Bind(m_gl);
            m_gl.Enable(EnableCap.Blend);
            layer.Draw(target);
        }

        SweepNowAndThen();
    }

    public Texture Photograph(SceneObject subject, in Shot shot, int width, int height)
    {
        using var picture = Expose(subject, shot, width, height);
        return picture.Read();
    }

    public Func<Texture?> PhotographLater(SceneObject subject, in Shot shot, int width, int height)
    {
        AbandonLastRunsPhotographs();
        SurfaceReadback readback = Expose(subject, shot, width, height).ReadLater();
        m_developing.RemoveAll(static waiting => waiting.IsSettled);
        m_developing.Add(readback);
        return readback.TryTake;
    }

    public void Draw(SceneObject subject, in Shot shot, RenderTexture target)
    {
        DrawToTexture(PartsOf(subject), shot, target);
        m_subjectParts.Clear();
    }

    /// <summary>Draws a photograph into a surface of its own, which the caller disposes of.</summary>
    private Surface Expose(SceneObject subject, in Shot shot, int width, int height)
    {
        var picture = new Surface(m_gl);
        picture.Begin(width, height);

        // Multisampling a poster on top of its oversampling would hold a software rasteriser up for a second.
        using var large = Context.IsSoftware && width * height > MOST_MULTISAMPLED_PIXELS ? new Surface(m_gl, hasDepth: true) : null;
        Surface scene = large ?? m_textureScene;
        scene.Begin(width * PHOTOGRAPH_OVERSAMPLING, height * PHOTOGRAPH_OVERSAMPLING);
        Paint(PartsOf(subject), shot, m_fullDetail, scene.Target, default);
        m_finish.Draw(scene, shot.Post, picture.Target, topRowFirst: false);
        m_subjectParts.Clear();
        SweepNowAndThen();
        return picture;
    }

    public void Dispose()
    {
        m_developing.ForEach(static readback => readback.Abandon());
        m_gl.DeleteFramebuffer(m_textureFramebuffer);
        m_screenScene.Dispose();
        m_textureScene.Dispose();
        if (m_frameTextureScene != m_textureScene)
        {
            m_frameTextureScene.Dispose();
        }

        m_finish.Dispose();
        m_frameOcclusion.Dispose();
        m_painter.Dispose();
        m_screen.Dispose();
        Textures.Dispose();
    }

    private List<Drawable> PartsOf(SceneObject subject)
    {
        m_subjectParts.Clear();
        Stage.Collect(subject, m_subjectParts);
        return m_subjectParts;
    }

    private void DrawToTexture(IReadOnlyList<Drawable> drawables, in Shot shot, RenderTexture target)
    {
        m_frameTextureScene.Begin(Math.Max(target.Width, 1), Math.Max(target.Height, 1));
        Paint(drawables, shot, m_textureDetail, m_frameTextureScene.Target, default);
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_textureFramebuffer);
        m_gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Textures.Bind(target), 0);
        m_finish.Draw(m_frameTextureScene, shot.Post, new DrawTarget(m_textureFramebuffer, 0, 0, target.Width, target.Height),
            topRowFirst: true);
    }

    private void Paint(
        IReadOnlyList<Drawable> drawables, in Shot shot, DetailBudget detail, DrawTarget target, in PictureFinish finish,
        bool isEveryFrame = false)
    {
        ResetState();
        m_painter.Paint(drawables, shot, detail, target, isEveryFrame, finish);
        ResetState();
    }

    /// <summary>Waits until the rasteriser has drawn all that it was given, and returns how long that took.</summary>
    private double WaitForRasteriser()
    {
        nint fence = m_gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        long start = Stopwatch.GetTimestamp();
        m_gl.ClientWaitSync(fence, (uint)GLEnum.SyncFlushCommandsBit, ulong.MaxValue);
        double waited = Stopwatch.GetElapsedTime(start).TotalSeconds;
        m_gl.DeleteSync(fence);
        return waited;
    }

    private void ResetState()
    {
        m_gl.Disable(EnableCap.Blend);
        m_gl.Disable(EnableCap.CullFace);
        m_gl.Disable(EnableCap.DepthTest);
        m_gl.Disable(EnableCap.ScissorTest);
        m_gl.Disable(EnableCap.StencilTest);
        m_gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_gl.DepthFunc(DepthFunction.Lequal);
        m_gl.DepthMask(true);
        m_gl.ColorMask(true, true, true, true);
        m_gl.ClearColor(0f, 0f, 0f, 0f);
        m_gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        m_gl.ActiveTexture(TextureUnit.Texture0);
    }

    // A new run may begin on any renderer's watch, so the card's objects are freed when this one next draws for it, with its context current.
    private void AbandonLastRunsPhotographs()
    {
        if (m_lastRun != GameContext.Current)
        {
            m_lastRun = GameContext.Current;
            m_developing.ForEach(static readback => readback.Abandon());
            m_developing.Clear();
        }
    }

    private void SweepNowAndThen()
    {
        if (++m_pictureCount % PICTURES_BETWEEN_SWEEPS == 0)
        {
            Textures.Sweep();
            m_painter.Sweep();
            NativeHeap.OnSwept();
        }
    }
}
