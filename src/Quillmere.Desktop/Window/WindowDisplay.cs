/*
 * Holds the window's size in two measures, window units in WindowSize and pixels in Layout, and
 * answers the game's questions and requests from them. FollowWindow refreshes both, after each
 * resize event and at the end of Place. Changing the orientation either turns only the picture or
 * also asks for a window of the other shape.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The window as the game sees it.</summary>
internal sealed unsafe class WindowDisplay : IDisplay
{
    private const int LEAST_SIDE = 240;

    private readonly SDL_Window* m_window;

    public WindowDisplay(SDL_Window* window)
    {
        m_window = window;
        SDL_SetWindowMinimumSize(window, LEAST_SIDE, LEAST_SIDE);
        Place(false, UsableScreen().Center);
    }

    public PictureLayout Layout { get; } = new(TimeProvider.System);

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
            bool isFixed =
                (SDL_GetWindowFlags(m_window) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;
            // No new window shape is asked for here, so the picture alone turns, between bars if
            // the shapes differ. A square window counts as not landscape.
            if (isFixed || value == WindowSize.X > WindowSize.Y)
            {
                Layout.IsLandscape = value;
                return;
            }

            int x, y;
            SDL_GetWindowPosition(m_window, &x, &y);
            // Turn comes before Place, whose FollowWindow reports the size to the layout: an old
            // shape reported then must not turn the picture back.
            Layout.Turn(value);
            Place(value, new Vector2(x, y) + (WindowSize / 2f));
        }
    }

    /// <summary>
    /// Also paces the loop, where 0 or less lifts the limit.
    /// </summary>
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

        // Picture pixels count upwards and window units downwards, so the top left is the least x
        // with the greatest y.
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

    private Rect UsableScreen()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(m_window), &screen)
            ? new Rect(screen.x, screen.y, screen.w, screen.h)
            : new Rect(0, 0, 1280, 720);
    }

    /// <summary>Asks for the window of an orientation about a centre; the window manager may refuse it.</summary>
    private void Place(bool isLandscape, Vector2 centre)
    {
        Rect window = WindowPlacement.For(isLandscape, centre, UsableScreen());
        SDL_SetWindowSize(m_window, (int)window.Width, (int)window.Height);
        SDL_SetWindowPosition(m_window, (int)window.X, (int)window.Y);
        // Waits for the requests to take effect or time out, so that FollowWindow reads their
        // outcome and not the size before.
        SDL_SyncWindow(m_window);
        FollowWindow();
    }
}
