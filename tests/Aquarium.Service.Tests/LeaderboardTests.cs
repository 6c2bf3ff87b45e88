/*
 * Tests the minigame leaderboards on each database: ranking, the weekly reset with its prizes, and
 * a reset that came due while no instance ran. Scores go in through SubmitScore, the test moves
 * the service's clock, and PrizesOf then reads the prizes back as posts of the Rank kind, from
 * which PackagesOf picks the package entries. Order matters in the reset tests, because scores
 * must be in before the clock passes the reset that closes their week.
 */
using Microsoft.Extensions.Time.Testing;

namespace Aquarium.Service.Tests;

public sealed class LeaderboardTests
{
    private static readonly TimeZoneInfo NINE_HOURS_EAST =
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
    /// <summary>
    /// 17:00 nine hours east of UTC is 08:00 UTC, so a reset reckoned in UTC would miss this
    /// instant by nine hours.
    /// </summary>
    private static readonly DateTimeOffset RESET = new(2030, 1, 7, 17, 0, 0, TimeSpan.FromHours(9));

    [Theory, Sqlite, Postgres]
    public async Task Each_players_best_value_has_a_rank_of_its_own(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var crowd = await service.Crowd(60);
        Assert.Empty(await crowd[0].ReadTopRanks(Boards.FISH_UP).Ok());
        // Compared as text, 99 would beat 100 and 1099; these values catch that. Eleven scores
        // with two second values make 22 possible results, so among sixty players ties are certain
        // and the order by id is tested too.
        long[] scores = [0, 1, 99, 100, 101, 109, 110, 999, 1000, 1099, 999_999];
        var chance = new Random(7);
        // Each player appears twice, so the lower of two values must lose whichever arrives first.
        // ToList matters: enumerating the query again would draw new random values.
        var runs = crowd.Concat(crowd)
            .Select(player => (Player: player, Value: BoardValue.Of(scores[chance.Next(scores.Length)], chance.Next(2)))).ToList();

        await Task.WhenAll(runs.Select(run => run.Player.SubmitScore(Boards.FISH_UP, run.Value).Ok()));
        await Task.WhenAll(crowd.Select((player, index) => player.SetNickname($"Renamed{index}").Ok()));

        var expected = runs.GroupBy(run => run.Player, (player, own) => (Player: player, Best: own.Max(run => run.Value)))
            .OrderByDescending(entry => entry.Best).ThenBy(entry => entry.Player.Id(), StringComparer.Ordinal)
            .Select((entry, index) =>
                new RankRow($"{index + 1}", entry.Player.Id(), entry.Player.Account!.Nickname!, $"{entry.Best}"))
            .ToList();
        // The list stops at 50 of the 60 players, while ReadOwnRank below must also answer for
        // places 51 to 60.
        Assert.Equal(expected[..50], await crowd[0].ReadTopRanks(Boards.FISH_UP).Ok());
        foreach (var player in crowd)
        {
            Assert.Equal(expected.FindAll(row => row.GamerInDate == player.Id()), await player.ReadOwnRank(Boards.FISH_UP).Ok());
        }

        Assert.Empty(await crowd[0].ReadOwnRank(Boards.ANGRY_FISH).Ok());
    }

    [Theory, Sqlite, Postgres]
    public async Task Two_instances_reset_a_week_once_on_Monday_at_five(eDatabase database)
    {
        await using var service = await TestService.Start(database, settings => settings with { Zone = NINE_HOURS_EAST });
        var crowd = await service.Crowd(52);
        await Task.WhenAll(
            crowd.Select((player, index) => player.SubmitScore(Boards.FLAPPY_FISH, BoardValue.Of(100 - index, 0)).Ok()));
        service.Time.SetUtcNow(RESET.AddSeconds(-1).ToUniversalTime());
        Assert.Empty(await PrizesOf(crowd[0]));
        Assert.Equal(50, (await crowd[1].ReadTopRanks(Boards.FLAPPY_FISH).Ok()).Length);

        service.Time.SetUtcNow(RESET.ToUniversalTime());
        // Nothing but the clock has moved, so the first listing to answer must already show the
        // prizes, and 52 listings at once must not pay them twice.
        var prizes = await Task.WhenAll(crowd.Select(PrizesOf));

        // One, nine and forty places make fifty; the last two of the 52 players reach no band and
        // get only the post that goes to everybody.
        string[] expected = ["(1 - 1)", .. Enumerable.Repeat("(2 - 10)", 9), .. Enumerable.Repeat("(11 - 50)", 40), "", ""];
        foreach (var (posts, marker) in prizes.Zip(expected))
        {
            Assert.Equal(
                new[] { marker, "(전체 대상)" }.Where(text => text != "").Select(text => $"Reef Dash {text}"),
                posts.Select(post => post.Content).Order(StringComparer.Ordinal));
        }

        Assert.Equal([PostEntry.Of(ePostItem.Package, 2)], PackagesOf(prizes[0]));
        Assert.Empty(PackagesOf([.. prizes[1..].SelectMany(posts => posts)]));

        // Titled with the game's name as the player sees it, in each of the game's languages.
        var titles = prizes[0][0].PostTitle!;
        Assert.Equal(["ar", "en", "ja", "ko", "th", "zh-CN", "zh-TW"], titles.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("Reef Dash weekly prize", titles["en"]);
        Assert.Equal("รางวัล\u200Bประจำ\u200Bสัปดาห์ ซิ่ง\u200Bแนว\u200Bปะการัง", titles["th"]);
        Assert.Equal("جائزة سباق الشعاب الأسبوعية", titles["ar"]);
        Assert.Empty(await crowd[1].ReadTopRanks(Boards.FLAPPY_FISH).Ok());
        Assert.Equal("", await service.Dump("user_minigame_data", "band_tallies"));
    }

    [Theory, Sqlite, Postgres]
    public async Task A_reset_that_fell_while_the_service_was_off_is_made_up_once(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        await (await service.Player("Finn")).SubmitScore(Boards.ANGRY_FISH, 1).Ok();
        var lastWeek = service.Time.GetUtcNow();

        await service.StopAll();
        service.Time.Advance(TimeSpan.FromDays(100));
        // A hundred days hold at least fourteen weekly resets, and both instances start at once,
        // but Finn's one score may bring only one prize.
        await Task.WhenAll(Task.Run(service.AddInstance), Task.Run(service.AddInstance));

        var finn = service.Device("Finn");
        await finn.SignInWithToken().Ok();
        Assert.Equal([PostEntry.Of(ePostItem.Package, 3)], PackagesOf(await PrizesOf(finn)));

        // An instance whose clock lags still takes a score for the week that is over; the week is not paid again.
        await using var lagging = await GameService.Start(service.Settings with { Time = new FakeTimeProvider(lastWeek) });
        var latecomer = await service.Player("Coral", lagging);
        await latecomer.SubmitScore(Boards.ANGRY_FISH, 2).Ok();
        await (await service.AddInstance()).Tidy();
        Assert.Empty(await PrizesOf(latecomer));
        Assert.Equal("", await service.Dump("user_minigame_data"));
    }

    private static async Task<Post[]> PrizesOf(ServiceClient player) => (await player.ListPosts(ePostType.Rank).Ok()).PostList;

    private static IEnumerable<PostEntry> PackagesOf(Post[] posts) =>
        posts.SelectMany(post => post.Items).Where(entry => entry.Item.Index == (int)ePostItem.Package);
}
