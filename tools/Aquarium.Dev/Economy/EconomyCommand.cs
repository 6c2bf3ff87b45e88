/*
 * Plays two simulated players through the game's tables and turns the result into an exit code.
 * Play lets a Keeper take turns, with pauses between visits, until the Diary holds the goal or the
 * time limit is passed. Run compares only the active player's diary with PACE; the second player's
 * run just prints its milestones.
 */
using System.CommandLine;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The verb "economy": plays the shipped tables through the real handlers, and checks the game's pace.</summary>
internal static class EconomyCommand
{
    /// <summary>
    /// No visit can last MaxValue, because the loop in Play ends at MOST_PLAY, so this player never
    /// pauses.
    /// </summary>
    private static readonly Habit ACTIVE = new("An active player", Visit: TimeSpan.MaxValue, Away: TimeSpan.Zero);
    /// <summary>
    /// 10 minutes of play and 710 away make 720, which is twelve hours and so two visits a day.
    /// </summary>
    private static readonly Habit TWICE_A_DAY = new("Ten minutes twice a day", TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(710));

    private static readonly TimeSpan MOST_PLAY = TimeSpan.FromHours(120);

    /// <summary>What the active player must reach, and within which time of play.</summary>
    private static readonly (string Milestone, TimeSpan Earliest, TimeSpan Latest)[] PACE =
    [
        (Diary.FIRST_EVOLUTION, TimeSpan.Zero, TimeSpan.FromMinutes(1)),
        (Diary.FIRST_SALE, TimeSpan.Zero, TimeSpan.FromMinutes(4)),
        (Diary.Bowl(2), TimeSpan.Zero, TimeSpan.FromMinutes(15)),
        (Diary.Bowl(FishbowlTable.LAST_STAGE), TimeSpan.FromHours(20), TimeSpan.FromHours(40)),
        (Diary.Coins(FishbowlHandler.PRESET_PURCHASE_COST[^1]), TimeSpan.Zero, TimeSpan.FromHours(40)),
        (Diary.EVERY_SPECIES, TimeSpan.Zero, MOST_PLAY),
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Plays with other luck.", DefaultValueFactory = _ => 1 };
        var command = new Command("economy", "Play the tables on a fast clock, and print the time to each bowl.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var active = Play(ACTIVE, seed, goal: Diary.EVERY_SPECIES);
        Play(TWICE_A_DAY, seed, goal: Diary.Bowl(FishbowlTable.LAST_STAGE));

        // A milestone that was never reached gives null and counts as a miss. Both limits are
        // allowed: a first sale at exactly 4 minutes still holds.
        var misses = PACE
            .Where(pace => active.PlayTimeTo(pace.Milestone) is not { } time || time < pace.Earliest || time > pace.Latest)
            .ToList();
        foreach (var (milestone, earliest, latest) in misses)
        {
            Console.Error.WriteLine($"Off pace: \"{milestone}\" should take {Diary.Text(earliest)} to {Diary.Text(latest)}.");
        }

        Console.WriteLine(misses.Count == 0 ? "The pace holds." : "The pace does not hold.");
        return misses.Count == 0 ? 0 : 1;
    }

    private static Diary Play(Habit habit, int seed, string goal)
    {
        // The diary outlives this game. After the return, PlayTimeTo still works because it reads
        // stored times, but Note and Review need the running game.
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Seed = seed });
        var diary = new Diary(game);
        var keeper = new Keeper(game, diary);
        Console.WriteLine($"{habit.Name}:");

        var visitStart = TimeSpan.Zero;
        // Goal, limit and length of visit are tested between turns only, so each may be overrun by
        // part of a turn.
        while (diary.PlayTimeTo(goal) is null && diary.Played < MOST_PLAY)
        {
            keeper.TakeTurn();
            if (diary.Played - visitStart >= habit.Visit)
            {
                game.Pause(habit.Away);
                visitStart = diary.Played;
            }
        }

        Console.WriteLine();
        return diary;
    }

    /// <summary>How long a player stays, and how long they then stay away.</summary>
    private sealed record Habit(string Name, TimeSpan Visit, TimeSpan Away);
}
