using System.CommandLine;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The verb "monkey": rounds of random play, side by side, each of which its seed replays.</summary>
internal static class MonkeyCommand
{
    private const int ACTIONS_A_ROUND = 5000;
    private const string ROUND_VERB = "monkey-round";

    public static Command Create()
    {
        var actions = new Option<int>("--actions") { Description = "How many in all.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "The first round's; each next round has the next.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Rounds at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("monkey", "Play at random, looking for exceptions, dead ends and damaged profiles.") { actions, seed, jobs };
        command.SetAction(given => Play(given.GetValue(actions), given.GetValue(seed), given.GetValue(jobs)));
        return command;
    }

    /// <summary>One round in this process. It prints the screens that it saw, or why it failed.</summary>
    public static Command CreateRound()
    {
        var (seed, actions) = (new Argument<int>("SEED"), new Argument<int>("ACTIONS"));
        var command = new Command(ROUND_VERB) { seed, actions };
        command.Hidden = true;
        command.SetAction(given =>
        {
            try
            {
                Console.Write(string.Join(' ', Monkey.Play(given.GetValue(seed), given.GetValue(actions)).SeenScreens));
                return 0;
            }
            catch (GameTestException failure)
            {
                Console.Write(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Play(int actions, int firstSeed, int jobs)
    {
        HashSet<string> screens = [];
        var failures = 0;
        var rounds = (actions + ACTIONS_A_ROUND - 1) / ACTIONS_A_ROUND;
        Parallel.For(0, rounds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, round =>
        {
            var (seed, count) = (firstSeed + round, Math.Min(ACTIONS_A_ROUND, actions - (round * ACTIONS_A_ROUND)));
            using var child = ChildProcess.Start(ROUND_VERB, seed, count);
            var report = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            lock (screens)
            {
                if (child.ExitCode == 0)
                {
                    screens.UnionWith(report.Split(' '));
                    return;
                }

                failures++;
                Console.WriteLine($"{report}\nReplay it with: ./dev monkey --seed {seed} --actions {count}\n");
            }
        });
        Console.WriteLine($"actions {actions}\nrounds {rounds}\nscreens_seen {screens.Count}\nfailed_rounds {failures}");
        return failures == 0 ? 0 : 1;
    }
}
