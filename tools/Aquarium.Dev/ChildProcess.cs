using System.Diagnostics;

namespace Aquarium.Dev;

/// <summary>Starts this tool again, for work that needs a process of its own: one process holds one game.</summary>
internal static class ChildProcess
{
    /// <summary>A hidden verb of this tool, with its output to be read and with no window or sound on the desktop.</summary>
    public static Process Start(params IEnumerable<object> arguments) => StartOn("offscreen", arguments);

    /// <summary>The same, with a real window on the X server that DISPLAY names.</summary>
    public static Process StartInWindow(params IEnumerable<object> arguments) => StartOn("x11", arguments);

    private static Process StartOn(string videoDriver, IEnumerable<object> arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments.Select(argument => $"{argument}")])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
}
