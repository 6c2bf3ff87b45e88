using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>A message box of the system, for a game that cannot start: it needs no window of the game's own.</summary>
public static class RefusalDialog
{
    private const string DRIVER_SETTING = "SDL_VIDEO_DRIVER";

    // Some systems draw the box as wide as its longest line.
    private const int LINE_LENGTH = 60;

    // Drivers that draw nowhere a person could see, and under which nobody would answer the box.
    private static readonly string[] UNSEEN_DRIVERS = ["offscreen", "dummy"];

    /// <summary>Whether there is a screen to show a box on.</summary>
    public static bool HasScreen =>
        !UNSEEN_DRIVERS.Contains(Environment.GetEnvironmentVariable(DRIVER_SETTING), StringComparer.OrdinalIgnoreCase)
        && (!OperatingSystem.IsLinux() || HasSetting("DISPLAY") || HasSetting("WAYLAND_DISPLAY"));

    /// <summary>Shows the words and waits until the player closes the box; does nothing without a screen.</summary>
    public static unsafe void Show(string title, string message)
    {
        if (HasScreen && !SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), null))
        {
            Log.Warning($"The message box could not be shown: {SDL_GetError()}");
        }
    }

    private static string Wrapped(string message)
    {
        var text = new StringBuilder();
        var lineLength = 0;
        foreach (var word in message.Split(' '))
        {
            if (lineLength > 0)
            {
                bool isFull = lineLength + 1 + word.Length > LINE_LENGTH;
                text.Append(isFull ? '\n' : ' ');
                lineLength = isFull ? 0 : lineLength + 1;
            }

            text.Append(word);
            lineLength += word.Length;
        }

        return text.ToString();
    }

    private static bool HasSetting(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
