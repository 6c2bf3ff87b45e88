/*
 * Plays a game in a child process, kills it after a delay drawn from a seed, and compares the save
 * on disk with the last lines the child printed. There is one folder for each profile, and folders
 * may be worked in parallel, but each has only one child at a time. The workers share the seed
 * counter and the totals, so these change only through Interlocked.
 */
using System.CommandLine;
using Aquarium.Testing;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>The verb "crash": kills the game at random moments, and checks that the save is that of a whole frame.</summary>
internal static class CrashCommand
{
    private const int LONGEST_PLAY_MS = 3000;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often.", DefaultValueFactory = _ => 200 };
        var command = new Command("crash", "Kill the game in mid-play, again and again, and check its save each time.") { kills };
        command.SetAction(given => Run(given.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        // ToList installs the profiles here, one after another, before any child starts, and keeps
        // the same folders for disposal at the end.
        var folders = Profiles.ByName.Values.Select(Install).ToList();
        var (next, faults, saves) = (0, 0, 0);

        // Each folder is played on after its kill, so every start is also the check of the one before.
        Parallel.ForEach(folders, folder =>
        {
            // Each seed from 1 to kills is drawn once, by whichever folder is free. A worker stops
            // at its first number above kills, so with 200 kills and three workers the counter
            // ends at 203.
            for (int seed; (seed = Interlocked.Increment(ref next)) <= kills;)
            {
                if (KillOnce(folder.Path, seed, out var statesSaved) is { } fault)
                {
                    Console.WriteLine($"Kill {seed}: {fault}");
                    Interlocked.Increment(ref faults);
                }

                Interlocked.Add(ref saves, statesSaved);
            }
        });
        folders.ForEach(folder => folder.Dispose());
        Console.WriteLine($"kills {kills}\nstates_saved {saves}\nfaults {faults}");
        return faults == 0 ? 0 : 1;
    }

    private static TempFolder Install(Action<UserData> profile)
    {
        var folder = new TempFolder();
#pragma warning disable RS0030 // The game that plays this folder next runs on the wall clock.
        TestGame.Install(profile, new TestOptions { DataFolder = folder.Path, StartTime = DateTimeOffset.UtcNow }).Dispose();
#pragma warning restore RS0030
        return folder;
    }

    private static string? KillOnce(string folder, int seed, out int statesSaved)
    {
        var frames = PlayUntilKilled(folder, seed);
        statesSaved = frames.Distinct().Count();
        // Remove also takes the marker out, so that only the frames' lines are compared below.
        if (!frames.Remove(CrashVictim.PLAYING))
        {
            return "the game did not start from what the kill before had left.";
        }

        // The kill came either after the last frame's commit, or during it.
        using var preferences = SqlitePreferences.Open(folder);
        // After lines A, B, C the save must match B or C. A repaired save is a fault even if it
        // matches.
        return preferences.TakeNotice() is { } notice ? $"the save needed repair ({notice})."
            : frames.TakeLast(2).Contains(SaveFingerprint.Of(preferences)) ? null
            : "the save is not that of the last frame, nor of the one before.";
    }

    private static List<string> PlayUntilKilled(string folder, int seed)
    {
        using var game = ChildProcess.Start(CrashVictim.VERB, folder, seed);
        using var killer = new Timer(_ => game.Kill());
        // This limit covers the start; a child that hangs before its marker is killed too, which
        // ends the reading below.
        killer.Change(TimeSpan.FromMinutes(2), Timeout.InfiniteTimeSpan);
        List<string> lines = [];
        while (game.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (line == CrashVictim.PLAYING)
            {
                // Replaces the two minutes with 0 to 2999 ms, the same for the same seed.
                killer.Change(new Random(seed).Next(LONGEST_PLAY_MS), Timeout.Infinite);
            }
        }

        game.WaitForExit();
        return lines;
    }
}
