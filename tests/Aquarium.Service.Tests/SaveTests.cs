/*
 * Checks how a player's save is stored and who may read it, and which players a random draw
 * returns. Each test starts its own TestService, signs guests in and calls the service through
 * their clients, with Ok and Fails asserting the outcome. The Sqlite and Postgres attributes
 * choose the databases that a test runs on.
 */
namespace Aquarium.Service.Tests;

public sealed class SaveTests
{
    [Theory, Sqlite, Postgres]
    public async Task The_owner_reads_the_whole_row_and_a_visitor_only_tank_and_fish(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var owner = await service.Player("Finn");
        var visitor = await service.Player("Coral");
        Assert.Empty(await owner.ReadSave().Ok());
        Assert.Empty(await visitor.ReadTank(owner.Id()).Ok());
        // The texts must come back character for character, so they hold escapes and a fish list
        // of about 289,000 characters.
        var profile = new Dictionary<string, string>
        {
            ["tank"] = """{"fishbowl_name":"a \"바다\" \\ 🐟 \u0000"}""",
            ["fish"] = $$"""{"fish":[{{string.Join(',', Enumerable.Range(0, 50_000))}}]}""",
            ["currency"] = """{"coin":31337}""",
        };

        // The second write passes the key that the first returned and must replace the columns: a
        // surviving level would break the comparison with profile.
        string rowKey = (await owner.WriteSave(new() { ["level"] = "{}" }).Ok()).RowKey;
        service.Time.Advance(TimeSpan.FromMinutes(1));
        await owner.WriteSave(profile, rowKey).Ok();

        var row = Assert.Single(await owner.ReadSave().Ok());
        Assert.Equal(profile, row.Columns);
        Assert.Equal((rowKey, "2030-01-02T12:01:00.000Z"), (row.RowKey, row.UpdatedAt));
        Assert.Equal([new TankRow(profile["tank"], profile["fish"])], await visitor.ReadTank(owner.Id()).Ok());
        // The raw body is searched because a typed row could drop an extra field unseen. The brace
        // matters, as the fish list holds 31337 too, but followed by a comma.
        Assert.DoesNotContain(
            "31337}", (await service.Raw("GET", Routes.TANK.With(owner.Id()), (await service.RawGuest()).Token)).Body);
    }

    [Theory, Postgres]
    public async Task Saves_that_share_a_commit_each_get_their_own_answer_and_one_that_fails_takes_no_other_along(
        eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var crowd = await service.Crowd(40);
        await service.First.Database.Execute($"ALTER TABLE user_data ADD CHECK (player_id <> '{crowd[20].Id()}')");

        // While the table is locked the first writers wait, and the other saves gather behind them.
        var saves = await service.First.Database.InTransaction(async work =>
        {
            await work.Execute("LOCK TABLE user_data");
            // ToArray starts the saves now, while the table is locked. Save 30 names player 0's
            // row and must be refused.
            var sent = crowd.Select((player, index) =>
                player.WriteSave(new() { ["level"] = $"{index}" }, index == 30 ? crowd[0].Id() : "")).ToArray();
            await Task.WhenAll(crowd.Select(player => player.ListFriends().Ok()));
            // The saves go back unawaited: they need the lock to be released, so awaiting them in
            // here would hang.
            return sent;
        });

        await saves[20].Fails(eStatus.Unavailable);
        await saves[30].Fails(eStatus.Forbidden);
        foreach (int index in Enumerable.Range(0, crowd.Length).Except([20, 30]))
        {
            Assert.Equal(crowd[index].Id(), (await saves[index].Ok()).RowKey);
            Assert.Equal($"{index}", (await crowd[index].ReadSave().Ok())[0].Columns["level"]);
        }
    }

    [Theory, Sqlite, Postgres]
    public async Task A_draw_gives_recent_savers_other_than_the_caller(eDatabase database)
    {
        const string TABLE = RandomScore.RECOMMENDED_TABLE;
        await using var service = await TestService.Start(database);
        var crowd = await service.Crowd(14);
        double today = service.Time.GetUtcNow().UtcDateTime.ToOADate();
        await crowd[0].DeleteRandomEntry(TABLE).Ok();
        await Task.WhenAll(crowd.Select(player => player.SetRandomEntry(TABLE, today + 500).Ok()));
        Assert.Equal(10, (await crowd[0].DrawRandomEntries(TABLE, today, 10, 99).Ok()).DistinctBy(row => row.GamerInDate).Count());

        // Players 2 to 7 move 11 days back, beyond the 10 passed to the draw, and 8 to 13 are
        // removed. Only player 1 is left, whose today + 500 must come back as today.
        await Task.WhenAll(crowd[2..8].Select(player => player.SetRandomEntry(TABLE, today - 11).Ok()));
        await Task.WhenAll(crowd[8..].Select(player => player.DeleteRandomEntry(TABLE).Ok()));

        Assert.Equal([new RandomRow(crowd[1].Id(), today)], await crowd[0].DrawRandomEntries(TABLE, today, 10, 10).Ok());
    }
}
