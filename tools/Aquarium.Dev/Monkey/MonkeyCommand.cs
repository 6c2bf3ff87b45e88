/*
 * Divides a number of random actions into rounds and deals these out to child processes, then adds
 * up what the children report. Play starts the children with the hidden verb, and PlayJob runs one
 * child's share. The two sides meet only in the four numbers on the command line, the screen names
 * on standard output and the failure count in the exit code, so a change to any of these must be
 * made on both sides.
 */
using System.CommandLine;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The verb "monkey": rounds of random play, side by side, each of which its seed replays.</summary>
internal static class MonkeyCommand
{
    private const int ACTIONS_A_ROUND = 5000;
    private const string JOB_VERB = "monkey-job";

    public static Command Create()
    {
        var actions = new Option<int>("--actions") { Description = "How many in all.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "The first round's; each next round has the next.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Rounds at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command =
            new Command("monkey", "Play at random, looking for exceptions, dead ends and damaged profiles.") { actions, seed, jobs };
        command.SetAction(given => Play(given.GetValue(actions), given.GetValue(seed), given.GetValue(jobs)));
        return command;
    }

    /// <summary>One job's share of the rounds, in this process. It reports each failure, and prints the screens that it saw.</summary>
    public static Command CreateJob()
    {
        var numbers = new Argument<int[]>("ACTIONS FIRST-SEED JOB JOBS");
        var command = new Command(JOB_VERB) { numbers };
        command.Hidden = true;
        // Exactly four numbers match the pattern; any other count ends with 1, which Play would
        // add up as a failure.
        command.SetAction(given =>
            given.GetValue(numbers) is [var actions, var firstSeed, var job, var jobs] ? PlayJob(actions, firstSeed, job, jobs) : 1);
        return command;
    }

    /// <summary>
    /// Full type names, because Play subtracts from them the names that the jobs print.
    /// </summary>
    private static IEnumerable<string> AllScreens() =>
        from assembly in new[] { typeof(GameMgr).Assembly, typeof(MiniGames.FishUp.GameMgr).Assembly }
        from type in assembly.GetTypes()
        where type.IsDefined(typeof(UIPrefabPathAttribute), inherit: false)
        select type.FullName;

    private static int PlayJob(int actions, int firstSeed, int job, int jobs)
    {
        HashSet<string> screens = [];
        var failures = 0;
        // Each job steps over the others' rounds: of 4 jobs, job 1 plays rounds 1, 5, 9 and so on.
        for (var round = job; round * ACTIONS_A_ROUND < actions; round += jobs)
        {
            // The last round may be short: 12000 actions from seed 1 give seeds 1 and 2 with 5000
            // each, and seed 3 with 2000.
            var (seed, count) = (firstSeed + round, Math.Min(ACTIONS_A_ROUND, actions - (round * ACTIONS_A_ROUND)));
            try
            {
                // A round that throws adds no screens, and the job goes on to its next round.
                screens.UnionWith(Monkey.Play(seed, count).SeenScreens);
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine(failure is GameTestException ? failure.Message : failure);
                // The count never exceeds one round, so the replay is a single round that starts
                // from this very seed.
                Console.Error.WriteLine($"Replay: ./dev monkey --seed {seed} --actions {count}\n");
            }
        }

        // Play splits standard output at spaces and takes each piece for a screen, so failures go
        // to the error stream.
        Console.Write(string.Join(' ', screens));
        return failures;
    }

    private static int Play(int actions, int firstSeed, int jobs)
    {
        // ToList starts all the children now; a lazy query would start each only when its output
        // is read, one after another.
        var children = Enumerable.Range(0, jobs).Select(job => ChildProcess.Start(JOB_VERB, actions, firstSeed, job, jobs)).ToList();
        // Reads to the end before waiting, since a child blocks once its output pipe is full.
        var screens = children.SelectMany(child => child.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToHashSet();
        children.ForEach(child => child.WaitForExit());
        var failures = children.Sum(child => child.ExitCode);
        children.ForEach(child => child.Dispose());
        Console.WriteLine($"actions {actions}\nscreens_seen {screens.Count}\nfailed_rounds {failures}");
        Console.WriteLine($"screens_not_seen {string.Join(',', AllScreens().Except(screens))}");
        return failures == 0 ? 0 : 1;
    }
}
