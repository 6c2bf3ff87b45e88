using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>One process of the benchmark: the real game in its window, played by a script that sends what it measures.</summary>
internal static class Probe
{
    public const string VERB = "bench-probe";

    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>Of the resident memory, what the collector holds; the rest is the renderer's, the libraries' and the code's.</summary>
    public static double ManagedMegabytes => GC.GetGCMemoryInfo().TotalCommittedBytes / (double)(1 << 20);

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
            eProbe.Start => Play(folder, frames => Start(frames, launched)),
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

    private static IEnumerable<Wait> Start(TimedFrames frames, long launched)
    {
        // The steps of a start, in their order, so that --verbose shows where its time goes.
        (string Name, Func<bool> IsReached)[] steps =
        [
            ("looping", () => true),
            ("game_scene", () => GameMgr.Existing is not null),
            ("signed_in", () => GameMgr.Existing is { Initialized: true }),
            ("bowl", () => GameMgr.Existing?.FishbowlHandler.Current is not null),
        ];
        double longest = 0;
        foreach (var (name, isReached) in steps)
        {
            while (!isReached())
            {
                yield return Wait.NextFrame;
                longest = Math.Max(longest, frames.FrameMs);
            }

            Readings.Send($"start_at_ms:{name}", Stopwatch.GetElapsedTime(launched).TotalMilliseconds);
            Readings.Send($"start_frame_ms:{name}", longest);
            Readings.Send($"start_game_thread_cpu_ms:{name}", GameThreadCpuMs());
            longest = 0;
        }

        yield return Wait.NextFrame;
        Readings.Send("start_ms", Stopwatch.GetElapsedTime(launched).TotalMilliseconds);
        Readings.Send("start_game_thread_cpu_ms:drawn", GameThreadCpuMs());
    }

    /// <summary>
    /// The processor time that the game's own thread has had since the process began, which waiting for other threads
    /// and a busy machine do not add to. Zero where the system does not tell.
    /// </summary>
    public static double GameThreadCpuMs()
    {
        const string OWN_THREAD = "/proc/thread-self/stat";
        // Fields counted from zero, in the system's ticks of a hundredth of a second.
        const int USER_TICKS = 13, SYSTEM_TICKS = 14, TICKS_A_SECOND = 100;
        if (!File.Exists(OWN_THREAD))
        {
            return 0;
        }

        // The name in the second field may hold spaces, so the fields are counted after its closing parenthesis.
        string[] fields = File.ReadAllText(OWN_THREAD).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        long ticks = long.Parse(fields[USER_TICKS - 2], CultureInfo.InvariantCulture)
            + long.Parse(fields[SYSTEM_TICKS - 2], CultureInfo.InvariantCulture);
        return ticks * 1000.0 / TICKS_A_SECOND;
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
