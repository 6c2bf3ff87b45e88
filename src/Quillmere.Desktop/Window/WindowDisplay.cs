using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The window as the game sees it.</summary>
internal sealed unsafe class WindowDisplay : IDisplay
{
    private const float SHARE_OF_SCREEN = 0.9f;
    private const int LEAST_SIDE = 240;

    private readonly SDL_Window* m_window;

    public WindowDisplay(SDL_Window* window)
    {
        m_window = window;
        SDL_SetWindowMinimumSize(window, LEAST_SIDE, LEAST_SIDE);
        SDL_Rect screen = UsableScreen();
        Place(new Vector2(PictureLayout.SHORT_TO_LONG, 1f) * screen.h, new Vector2(screen.x + screen.w / 2f, screen.y + screen.h / 2f));
    }

    public PictureLayout Layout { get; } = new();

    /// <summary>In the units of mouse events, which are not pixels on every display.</summary>
    public Vector2 WindowSize { get; private set; }

    public DrawTarget Picture => Layout.Picture;

    public int Width => Picture.Width;

    public int Height => Picture.Height;

    public Rect SafeArea => new(0, 0, Width, Height);

    public bool IsLandscape
    {
        get => Layout.IsLandscape;
        set
        {
            Layout.IsLandscape = value;
            bool isFixed =
                (SDL_GetWindowFlags(m_window) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;
            if (!isFixed && value != WindowSize.X > WindowSize.Y)
            {
                int x, y;
                SDL_GetWindowPosition(m_window, &x, &y);
                Place(new Vector2(WindowSize.Y, WindowSize.X), new Vector2(x, y) + WindowSize / 2f);
            }
        }
    }

    public int TargetFrameRate { get; set; } = 60;

    public float RenderScale { get; set; } = 1f;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetTextInputArea(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(m_window);
            return;
        }

        Vector2 topLeft = Layout.ToWindowShare(new Vector2(field.Min.X, field.Max.Y)) * WindowSize;
        Vector2 size = Layout.ToWindowShare(new Vector2(field.Max.X, field.Min.Y)) * WindowSize - topLeft;
        var inWindow = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(m_window, &inWindow, 0);
        SDL_StartTextInput(m_window);
    }

    public void FollowWindow()
    {
        int width, height;
        SDL_GetWindowSize(m_window, &width, &height);
        WindowSize = new Vector2(width, height);
        SDL_GetWindowSizeInPixels(m_window, &width, &height);
        Layout.SetWindowSize(width, height);
    }

    private SDL_Rect UsableScreen()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(m_window), &screen) ? screen : new SDL_Rect { w = 1280, h = 720 };
    }

    /// <summary>Asks for a size about a centre, shrunk and moved as far as it takes to stay on the screen.</summary>
    private void Place(Vector2 size, Vector2 centre)
    {
        SDL_Rect screen = UsableScreen();
        var room = new Vector2(screen.w, screen.h) * SHARE_OF_SCREEN;
        Vector2 roomCorner = new Vector2(screen.x, screen.y) + (new Vector2(screen.w, screen.h) - room) / 2f;
        size = Vector2.Round(size * MathF.Min(1f, MathF.Min(room.X / size.X, room.Y / size.Y)));
        Vector2 corner = Vector2.Max(roomCorner, Vector2.Min(centre - size / 2f, roomCorner + room - size));
        SDL_SetWindowSize(m_window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(m_window, (int)corner.X, (int)corner.Y);
        SDL_SyncWindow(m_window);
        FollowWindow();
    }
}
