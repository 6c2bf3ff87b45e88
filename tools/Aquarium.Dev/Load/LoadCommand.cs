/*
 * Runs the load test: it starts a service over a database made for the run, signs up 2000 guests,
 * drives each wanted scenario through wrk and prints its rate. If the ranks are wanted, it then
 * fills two boards, one small and one huge, and times single reads of them with the first guest's
 * token. Leaving Run disposes of the service and so drops its database. The exit code is 1 if wrk
 * counted any failed request.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Aquarium.Online;

namespace Aquarium.Dev;

/// <summary>./dev load: measures a service of its own over a throw-away PostgreSQL, and prints "name value" lines.</summary>
internal static class LoadCommand
{
    private const int PLAYERS = 2000;
    private const int MAX_SECONDS = 60;
    private const int SAMPLES = 301;

    public static Command Create()
    {
        var seconds =
            new Option<int>("--seconds") { Description = $"For each rate, up to {MAX_SECONDS}", DefaultValueFactory = _ => 8 };
        var only =
            new Option<string[]>("--only") { Description = "signup, signin, save_16k, score, top50 or ranks; may be repeated" };
        var command = new Command("load", "Measures how many requests a second the game service answers.") { seconds, only };
        // The seconds are clamped, so 0 becomes 1 and 500 becomes 60. Without --only the list
        // pattern finds no first name and everything is wanted; otherwise a name must match in
        // full, case included.
        command.SetAction((line, stop) => Run(
            Math.Clamp(line.GetValue(seconds), 1, MAX_SECONDS),
            name => line.GetValue(only) is not [_, ..] names || names.Contains(name),
            stop));
        return command;
    }

    private static async Task<int> Run(int seconds, Predicate<string> isWanted, CancellationToken stop)
    {
        await using var service = await LoadedService.Start();
        var players = await service.SignUp(PLAYERS);
        long errors = 0;
        // The scenarios are lazy, so the 16 KiB saves are not built when their scenario is left
        // out.
        foreach (var (name, requests) in LoadRequests.For(players).Where(scenario => isWanted(scenario.Name)))
        {
            var (rate, failed) = await Wrk.Measure(service.Address, requests, seconds, stop);
            Print($"{name}_rps", Math.Round(rate));
            errors += failed;
        }

        Print("errors", errors);
        if (isWanted("ranks"))
        {
            await MeasureRanks(service, players[0].Token);
        }

        return errors == 0 ? 0 : 1;
    }

    private static async Task MeasureRanks(LoadedService service, string token)
    {
        await RankedCrowd.Seed(service.Database, Boards.FLAPPY_FISH, 1_000);
        await RankedCrowd.Seed(service.Database, Boards.ANGRY_FISH, 1_000_000);

        // Last place is the dearest rank to find: everybody is above it.
        string ownEntry = Routes.BOARD_ENTRY.With(Boards.ANGRY_FISH);
        await service.Send(HttpMethod.Put, ownEntry, token, WireJson.Write(new ScoreUpload("0")));

        // In turns, so that whatever else the machine does weighs on all three alike.
        string[] routes = [Routes.BOARD.With(Boards.FLAPPY_FISH), Routes.BOARD.With(Boards.ANGRY_FISH), ownEntry];
        var times = Array.ConvertAll(routes, _ => new List<double>());
        // Makes 903 requests: samples 0, 3, 6 and so on go to the first route, 1, 4, 7 to the
        // second, which gives each route 301.
        for (int sample = 0; sample < SAMPLES * routes.Length; sample++)
        {
            // Send returns only once the whole body is read, so the time includes the transfer.
            long start = Stopwatch.GetTimestamp();
            await service.Send(HttpMethod.Get, routes[sample % routes.Length], token);
            times[sample % routes.Length].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // With 301 samples, element 150 of the sorted times has 150 on either side, and a few slow
        // outliers do not move it.
        double[] medians = Array.ConvertAll(times, samples => samples.Order().ElementAt(SAMPLES / 2));
        Print("top50_1k_ms", medians[0]);
        Print("top50_1m_ms", medians[1]);
        Print("top50_1m_over_1k", medians[1] / medians[0]);
        Print("own_rank_1m_ms", medians[2]);
        Print("own_rank_1m", double.Parse(
            WireJson.Read<RankRow[]>(await service.Send(HttpMethod.Get, ownEntry, token))[0].Rank, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the locale: 12.3456 prints as 12.35
    /// and 8 as 8.
    /// </summary>
    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
