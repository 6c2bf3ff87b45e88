/*
 * Turns a list of named figures into the probe runs they need, and the readings of those runs into
 * one number each. Create builds the command, and its action, Run, works out the distinct runs and
 * passes each to Take. Take plays a freshly installed profile in a child process and feeds each
 * line it prints to the shared Readings. Figures are derived only after every run has succeeded;
 * the first failure ends the command with exit code 1 and prints no figure.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The verb "bench": measures the real game from the full profile, and prints one "name value" a line.</summary>
internal static class BenchCommand
{
    private const int RUNS = 3;

    /// <summary>
    /// How long a single probe may take before its process tree is killed. Its output then ends and
    /// its exit code is not zero, so it counts as failed.
    /// </summary>
    private static readonly TimeSpan PATIENCE = TimeSpan.FromMinutes(15);

    /// <summary>Each figure with the probe that yields it, in the order in which they are printed.</summary>
    private static readonly Figure[] FIGURES =
    [
        new("frame_ms", eProbe.Frame),
        new("hud_ratio", eProbe.Frame),
        new("update_ms", eProbe.Frame),
        new("update_growth", eProbe.Frame),
        new("alloc_bytes", eProbe.Frame),
        new("start_ratio", eProbe.Start, readings => readings.Median("start_ms") / readings.Median("window_ms")),
        new("open_ms", eProbe.Tour, readings => readings.Worst("open_ms")),
        new("switch_ms", eProbe.Tour, readings => readings.Worst("switch_ms")),
        new("rss_mb", eProbe.Frame),
        new("rss_growth", eProbe.Rounds),
        new("paused_cpu", eProbe.Frame),
        new("frame_cpu_ms", eProbe.Frame),
        new("start_ms", eProbe.Start),
        new("rss_rounds_mb", eProbe.Rounds),
        new("species_ms", eProbe.Art),
        new("species_worst_ms", eProbe.Art, readings => readings.Worst("species_ms")),
        new("bowl_ms", eProbe.Art),
        new("bowl_worst_ms", eProbe.Art, readings => readings.Worst("bowl_ms")),
        new("frame_p95_ms", eProbe.Frame),
        new("scene_p95_ms", eProbe.Scenes, readings => readings.Worst("scene_p95_ms")),
        new("large_p95_ms", eProbe.Large),
        new("crowd_frame_ms", eProbe.Scenes),
    ];

    public static Command Create()
    {
        var name = new Argument<string?>("NAME") { Description = "Only this figure.", Arity = ArgumentArity.ZeroOrOne };
        // The parser refuses an unknown name, so Run gets either null, which stands for all
        // figures, or a name that matches.
        name.AcceptOnlyFromAmong([.. FIGURES.Select(figure => figure.Name)]);
        var verbose = new Option<bool>("--verbose") { Description = "Also print every reading, such as each screen's time." };
        var command = new Command("bench", "Measure the game's speed and memory.") { name, verbose };
        command.SetAction(given => Run(given.GetValue(name), given.GetValue(verbose)));
        return command;
    }

    private static int Run(string? only, bool isVerbose)
    {
        var figures = Array.FindAll(FIGURES, figure => only is null || figure.Name == only);
        var readings = new Readings();
        // The pairs compare by value, so figures that share a probe share its runs, while the run
        // number keeps the repeats apart. For example, start_ratio and start_ms both ask for three
        // empty windows and three starts, which makes six processes and not twelve.
        foreach (var probe in figures.SelectMany(figure => RunsOf(figure.Probe)).Distinct())
        {
            if (!Take(probe.Kind, readings))
            {
                Console.Error.WriteLine($"The probe {probe.Kind} failed.");
                return 1;
            }
        }

        // Without a Derive the null falls through to the median of the readings that carry the
        // figure's own name.
        var lines = figures.Select(figure => (figure.Name, Value: figure.Derive?.Invoke(readings) ?? readings.Median(figure.Name)));
        foreach (var (name, value) in isVerbose ? lines.Concat(readings.All()) : lines)
        {
            // The invariant culture keeps the decimal point the same on every machine. At most two
            // decimals are printed, so 3.14159 becomes 3.14 and 5 stays 5.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
        }

        return 0;
    }

    /// <summary>What happens once in a process needs several processes for its median.</summary>
    private static IEnumerable<(eProbe Kind, int Run)> RunsOf(eProbe probe) => probe switch
    {
        eProbe.Start => Enumerable.Range(0, RUNS).SelectMany(run => new[] { (eProbe.EmptyWindow, run), (probe, run) }),
        eProbe.Tour => Enumerable.Range(0, RUNS).Select(run => (probe, run)),
        _ => [(probe, 0)],
    };

    private static bool Take(eProbe probe, Readings readings)
    {
        // Each run gets a folder of its own, so no probe sees what an earlier one saved. Disposal
        // goes in reverse order, which keeps the folder until the timer and the process object are
        // done with.
        using var folder = new TempFolder();
#pragma warning disable RS0030 // The game that plays this folder next runs on the wall clock.
        TestGame.Install(Profiles.Full, new TestOptions { DataFolder = folder.Path, StartTime = DateTimeOffset.UtcNow }).Dispose();
#pragma warning restore RS0030
        // The timestamp is taken after the installation, so that the time spent on that is not
        // counted from it.
        object[] arguments = [Probe.VERB, probe, folder.Path, Stopwatch.GetTimestamp()];
        using var game = probe == eProbe.Large
            ? ChildProcess.StartOnScreen(TimedFrames.LARGE_WINDOW, arguments)
            : ChildProcess.StartInWindow(arguments);
        using var killer = new Timer(_ => game.Kill(entireProcessTree: true), null, PATIENCE, Timeout.InfiniteTimeSpan);
        // Reading goes on until the child closes its output, and only then is its exit awaited.
        // The other way round, a child that filled the pipe would wait for a reader while this
        // waited for the child.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            readings.Read(line);
        }

        game.WaitForExit();
        return game.ExitCode == 0;
    }

    /// <param name="Derive">Null when it is the median of the readings of its own name.</param>
    private sealed record Figure(string Name, eProbe Probe, Func<Readings, double>? Derive = null);
}
