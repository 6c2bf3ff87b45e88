using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>A message box of the system, for a game that cannot start: it needs no window of the game's own.</summary>
public static class RefusalDialog
{
    private const string DRIVER_SETTING = "SDL_VIDEO_DRIVER";

    // Drivers that draw nowhere a person could see, and under which nobody would answer the box.
    private static readonly string[] UNSEEN_DRIVERS = ["offscreen", "dummy"];

    /// <summary>Whether there is a screen to show a box on.</summary>
    public static bool HasScreen =>
        !UNSEEN_DRIVERS.Contains(Environment.GetEnvironmentVariable(DRIVER_SETTING), StringComparer.OrdinalIgnoreCase)
        && (!OperatingSystem.IsLinux() || HasSetting("DISPLAY") || HasSetting("WAYLAND_DISPLAY"));

    /// <summary>Shows the words and waits until the player closes the box; does nothing without a screen.</summary>
    public static unsafe void Show(string title, string message)
    {
        if (HasScreen && !SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null))
        {
            Log.Warning($"The message box could not be shown: {SDL_GetError()}");
        }
    }

    private static bool HasSetting(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
