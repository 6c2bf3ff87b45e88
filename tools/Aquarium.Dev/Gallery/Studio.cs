using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>A renderer without a window, and a fresh run of the engine for each picture.</summary>
internal sealed class Studio : IDisposable
{
    private const double FRAME_SECONDS = 1 / 30d;

    private readonly GraphicsContext m_context = GraphicsContext.CreateOffscreen();
    private GameLoop m_loop = new(TimeProvider.System, seed: 1);

    public Studio()
    {
        Renderer = new Renderer(m_context, takesData: true);
        ProvideServices();
    }

    public Renderer Renderer { get; }

    /// <summary>The language in which screens are drawn.</summary>
    public string Language { get; init; } = Localization.FALLBACK_LANGUAGE;

    /// <summary>Empties the world, the catalogue and the services.</summary>
    public void BeginRun()
    {
        m_loop.Dispose();
        m_loop = new GameLoop(TimeProvider.System, seed: 1);
        ProvideServices();
    }

    /// <summary>Offers the renderer to the current run; a subject that starts a run of its own calls this again.</summary>
    public void ProvideServices()
    {
        Services.Provide<IRenderer>(Renderer);
        Services.Provide<IImageCodec>(new ImageCodec());
    }

    /// <summary>Lets the world run, so that particles rise and plants sway.</summary>
    public void Run(double seconds)
    {
        for (double passed = 0; passed < seconds; passed += FRAME_SECONDS)
        {
            m_loop.Step(FRAME_SECONDS);
        }
    }

    /// <summary>A model on a clear ground, filling the picture, as its icon shows it.</summary>
    public Texture Portrait(SceneObject model, float yaw, float pitch, int width = 512, int height = 512) =>
        Renderer.Photograph(model, new Shot(Viewpoint.Framing(model, yaw, pitch, (float)width / height)), width, height);

    /// <summary>Brings a draft to life for some seconds, then takes a shot of it.</summary>
    public Texture Scene(SceneObject draft, Shot shot, int width, int height, double seconds = 4)
    {
        World.Add(draft);
        Run(seconds);
        return Renderer.Photograph(draft, shot, width, height);
    }

    public void Dispose()
    {
        m_loop.Dispose();
        Renderer.Dispose();
        m_context.Dispose();
    }
}
