using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which belongs to the thread that made it.</summary>
public sealed unsafe partial class GraphicsContext : IDisposable
{
    private const string SDL_DRIVER_SETTING = "SDL_VIDEO_DRIVER";
    private const string NO_DISPLAY =
        "No display was found. Start the game from a desktop session, or set DISPLAY to a running X server.";
    private const string NO_OPENGL =
        "OpenGL 3.3 is not available. Update the graphics driver; on Debian, install libgl1 and libgl1-mesa-dri.";

    /// <summary>
    /// Mesa's own thread for the driver's work, which on a software rasteriser is most of the cost of each draw: the game's
    /// thread then only queues its calls. Read when the driver starts, and left alone where the player has set it.
    /// </summary>
    private const string DRIVER_THREAD_SETTING = "mesa_glthread";

    private static readonly string[] SOFTWARE_RENDERERS = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    // SDL's video takes one caller at a time, and two games of one process may each open a context.
    private static readonly Lock s_video = new();

    private readonly SDL_GLContextState* m_context;

    private GraphicsContext(string title, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // A software rasteriser draws the 3D picture straight into the window, with the window's depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        using (DriverNotices.Hold())
        {
            Window = SDL_CreateWindow(title, 1, 1, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            m_context = Window is null ? null : SDL_GL_CreateContext(Window);
        }

        if (m_context is null)
        {
            var failure = new DesktopUnavailableException($"{NO_OPENGL} ({SDL_GetError()})");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw failure;
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        IsSoftware = SOFTWARE_RENDERERS.Any(Gl.GetStringS(StringName.Renderer).Contains);
        if (IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }
    }

    public GL Gl { get; }

    /// <summary>Whether the processor draws, with no graphics card.</summary>
    public bool IsSoftware { get; }

    internal SDL_Window* Window { get; }

    /// <summary>A context that shows nothing and needs no display, for tools and tests.</summary>
    public static GraphicsContext CreateOffscreen()
    {
        lock (s_video)
        {
            StartVideo(OperatingSystem.IsLinux() ? "offscreen" : null);
            return new GraphicsContext(nameof(GraphicsContext), 0);
        }
    }

    /// <summary>A window that is still hidden; the caller sizes and shows it.</summary>
    internal static GraphicsContext CreateWindow(string title)
    {
        // Left to itself SDL falls back to a driver that draws unseen, and the player would wait for a window in vain.
        lock (s_video)
        {
            StartVideo(OperatingSystem.IsLinux() ? Environment.GetEnvironmentVariable(SDL_DRIVER_SETTING) ?? "x11,wayland" : null);
            return new GraphicsContext(title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        }
    }

    public void Dispose()
    {
        lock (s_video)
        {
            SDL_GL_DestroyContext(m_context);
            SDL_DestroyWindow(Window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void StartVideo(string? driver)
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetNativeVariable(DRIVER_THREAD_SETTING, "true", overwrite: 0);
        }

        if (driver is not null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DesktopUnavailableException($"{NO_DISPLAY} ({SDL_GetError()})");
        }
    }

    // The driver reads the process's own environment, which Environment.SetEnvironmentVariable leaves untouched.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
