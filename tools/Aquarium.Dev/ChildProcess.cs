using System.Diagnostics;
using System.Globalization;

namespace Aquarium.Dev;

/// <summary>Starts this tool again, for work that needs a process of its own: one process holds one game.</summary>
internal static class ChildProcess
{
    // A window takes this share of its screen's height.
    private const double SHARE_OF_SCREEN = 0.9;

    /// <summary>A hidden verb of this tool, with its output to be read and with no window or sound on the desktop.</summary>
    public static Process Start(params IEnumerable<object> arguments) => StartOn("offscreen", arguments);

    /// <summary>The same, with a real window on the X server that DISPLAY names.</summary>
    public static Process StartInWindow(params IEnumerable<object> arguments) => StartOn("x11", arguments);

    /// <summary>The same, on a virtual screen of its own, sized so that the window comes out as given.</summary>
    public static Process StartOnScreen((int Width, int Height) window, params IEnumerable<object> arguments)
    {
        int height = (int)Math.Round(window.Height / SHARE_OF_SCREEN);
        string screen = string.Create(CultureInfo.InvariantCulture, $"-screen 0 {height}x{height}x24");
        return StartOn("x11", arguments, ["xvfb-run", "-a", "-s", screen]);
    }

    private static Process StartOn(string videoDriver, IEnumerable<object> arguments, string[]? wrapper = null)
    {
        string[] command = [.. wrapper ?? [], "dotnet", typeof(ChildProcess).Assembly.Location, .. arguments.Select(argument => $"{argument}")];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
    }
}
