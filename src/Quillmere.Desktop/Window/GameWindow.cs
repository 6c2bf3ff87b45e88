using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The game's one window, with its picture, sound and native services, and the loop that runs a game in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly GraphicsContext m_context;
    private readonly WindowDisplay m_display;
    private readonly AlertOverlay m_alerts = new();
    private readonly InputRouter m_input;
    private readonly Speakers m_speakers;
    private readonly SleepWatch m_sleep = new(TimeProvider.System);
    private readonly FramePacer m_pacer = new();
    private readonly AppIdentity m_app;
    private readonly DesktopNotifications m_notifications;
    private readonly PosixSignalRegistration[] m_signals;

    /// <exception cref="DesktopUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(AppIdentity app)
    {
        m_app = app;
        var icon = WindowIcon.StartPainting(app.IconSvg);
        SDL_SetAppMetadata(app.Title, app.Version, app.Id);

        // Touches and the mouse are reported apart; neither may come a second time disguised as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        m_context = GraphicsContext.CreateWindow(app.Title);
        m_display = new WindowDisplay(m_context.Window);
        m_input = new InputRouter(m_display, m_alerts);
        m_speakers = new Speakers();
        m_notifications = new DesktopNotifications(app);
        // The window's renderer is the run's only one, so it alone keeps the textures' pixels.
        Renderer = new Renderer(m_context, takesData: true);
        WindowIcon.Set(m_context.Window, icon);
        SDL_GL_SetSwapInterval(m_context.IsSoftware ? 0 : 1);
        SDL_ShowWindow(m_context.Window);
        m_signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, AskToQuit));
    }

    public Renderer Renderer { get; }

    /// <summary>The clock to give the game loop: it lets the game see a system sleep as a pause.</summary>
    public TimeProvider Time => m_sleep;

    /// <summary>Offers the window's services to the run that has just begun.</summary>
    public void ProvideServices()
    {
        var native = new DesktopServices(m_app);
        Services.Provide<IDisplay>(m_display);
        Services.Provide<IRenderer>(Renderer);
        Services.Provide<IImageCodec>(new ImageCodec());
        Services.Provide(m_speakers.Output);
        Services.Provide<INativeServices>(native);
        Services.Provide<IAlerts>(m_alerts);
        Services.Provide<IPhotoGallery>(new PicturesFolder(m_app.Title));
        Services.Provide<ISharing>(new ClipboardSharing(m_alerts, WindowsHandle()));
        Services.Provide<IAppStore>(new WebStore(m_app, native, m_alerts));
        Services.Provide<IPictureDownloader>(new PictureDownloader());
        Services.Provide<INotifications>(m_notifications);
    }

    private nint WindowsHandle() => OperatingSystem.IsWindows()
        ? SDL_GetPointerProperty(SDL_GetWindowProperties(m_context.Window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0)
        : 0;

    /// <summary>Once some work on other threads has ended, collects its garbage at the next frame and gives that memory back.</summary>
    public static void GiveBackGarbageAfter(Task work) =>
        work.ContinueWith(_ => World.Post(SceneMemory.GiveBack), TaskScheduler.Default);

    /// <summary>Plays until the window is closed, a signal arrives or the game asks to end; then lets the game save.</summary>
    public void Run(GameLoop loop)
    {
        World.System<SceneMemory>();
        Action draw = Draw;
        long lastFrame = Stopwatch.GetTimestamp();
        while (!World.IsQuitRequested)
        {
            if (!loop.IsPaused && m_sleep.PauseOverSleep(loop))
            {
                lastFrame = Stopwatch.GetTimestamp();
            }

            SDL_Event happened;
            while (SDL_PollEvent(&happened))
            {
                Handle(happened, loop);
            }

            if (loop.IsPaused)
            {
                WaitWhilePaused(loop);
                lastFrame = Stopwatch.GetTimestamp();
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            loop.Step(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, draw);

            // However long a busy machine took over the frame, the game was awake for it: a sleep is a gap between frames.
            m_sleep.NoteAwake();
            Renderer.ReportFrame(Stopwatch.GetElapsedTime(now).TotalSeconds, m_display.TargetFrameRate);
            lastFrame = now;
            m_pacer.WaitForNextFrame(m_display.TargetFrameRate);
        }

        loop.Quit();
    }

    public void Dispose()
    {
        SDL_HideWindow(m_context.Window);
        m_notifications.Dispose();
        Array.ForEach(m_signals, signal => signal.Dispose());
        m_speakers.Dispose();
        Renderer.Dispose();
        m_context.Dispose();
    }

    // Runs on another thread; the event also wakes a loop that is waiting.
    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void WaitWhilePaused(GameLoop loop)
    {
        SDL_Event happened;
        while (loop.IsPaused && !World.IsQuitRequested && SDL_WaitEvent(&happened))
        {
            Handle(happened, loop);
        }

        m_sleep.NoteAwake();
    }

    private void Handle(in SDL_Event happened, GameLoop loop)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                World.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetPaused(loop, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetPaused(loop, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                m_display.FollowWindow();
                break;
            default:
                m_input.Route(happened);
                break;
        }
    }

    private void SetPaused(GameLoop loop, bool paused)
    {
        if (paused != loop.IsPaused)
        {
            m_input.ReleaseAll();
            m_speakers.SetPaused(paused);
            loop.SetPaused(paused);
        }
    }

    private void Draw()
    {
        Renderer.DrawFrame(m_display.Picture);
        SDL_GL_SwapWindow(m_context.Window);
    }
}
