using System.CommandLine;
using System.Diagnostics;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>One process of the benchmark: the real game in its window, played by a script that sends what it measures.</summary>
internal static class Probe
{
    public const string VERB = "bench-probe";

    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static Command Create()
    {
        var (kind, folder, launch) = (new Argument<eProbe>("PROBE"), new Argument<string>("DIR"), new Argument<long>("LAUNCHED"));
        var command = new Command(VERB) { kind, folder, launch };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetValue(kind), given.GetRequiredValue(folder), given.GetValue(launch)));
        return command;
    }

    private static int Run(eProbe kind, string folder, long launched)
    {
        Log.Written += EndOnError;
        return kind switch
        {
            eProbe.EmptyWindow => ShowEmptyWindow(launched),
            eProbe.Start => Play(folder, _ => Start(launched)),
            eProbe.Frame => Play(folder, frames => new FrameProbe(frames).Script()),
            eProbe.Tour => Play(folder, Tour.Timed),
            eProbe.Rounds => Play(folder, Tour.Rounds),
            eProbe.Scenes => Play(folder, frames => new SceneProbe(frames).Script()),
            eProbe.Large => Play(folder, frames => new FrameProbe(frames).Large(), TimedFrames.LARGE_WINDOW),
            _ => ArtProbe.Run(),
        };
    }

    private static int Play(string folder, Func<TimedFrames, IEnumerable<Wait>> script, (int Width, int Height)? window = null) =>
        Launcher.Play(new LaunchOptions(folder) { Started = () => TimedFrames.Play(script, window ?? TimedFrames.WINDOW) });

    private static IEnumerable<Wait> Start(long launched)
    {
        yield return Wait.Until(() => GameMgr.Existing?.FishbowlHandler.Current is not null);
        yield return Wait.NextFrame;
        Readings.Send("start_ms", Stopwatch.GetElapsedTime(launched).TotalMilliseconds);
    }

    private static int ShowEmptyWindow(long launched)
    {
        using var window = new GameWindow(Launcher.App);
        using var loop = new GameLoop(window.Time, seed: 0);
        window.ProvideServices();
        GameLoop.FrameEnded += () =>
        {
            if (!World.IsQuitRequested)
            {
                window.Renderer.Context.Gl.Finish();
                Readings.Send("window_ms", Stopwatch.GetElapsedTime(launched).TotalMilliseconds);
                World.RequestQuit();
            }
        };
        window.Run(loop);
        return 0;
    }

    // A screen that throws half way would pass for a fast one.
    private static void EndOnError(eLogLevel level, string line)
    {
        if (level == eLogLevel.Error)
        {
            Console.Error.WriteLine(line);
            Process.GetCurrentProcess().Kill();
        }
    }
}
