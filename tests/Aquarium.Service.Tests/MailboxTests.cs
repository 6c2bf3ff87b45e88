/*
 * Tests claiming posts, on each database. The operator sends posts through the first instance, and
 * players list and claim them through their clients. One test races claims of a single post from
 * two devices on two instances; the other checks the order, the cap and the expiry of posts sent
 * to all.
 */
namespace Aquarium.Service.Tests;

public sealed class MailboxTests
{
    private static readonly PostEntry[] COINS = [PostEntry.Of(ePostItem.Coins, 500)];

    [Theory, Sqlite, Postgres]
    public async Task Twenty_claims_of_one_post_grant_it_once_and_only_the_winner_may_repeat(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var finn = await service.Player("Finn");
        var elsewhere = service.Device("Finn", await service.AddInstance());
        await elsewhere.SignInAsGuest().Ok();
        string post = await service.First.Operator.SendPost("Finn", "Gift", "", COINS);
        // The ids are fixed in a list so that the second race sends the same ones: the winner's id
        // succeeds again, and the other nineteen still fail.
        var claims = Enumerable.Range(0, 20).Select(index => (Device: index % 2 == 0 ? finn : elsewhere, Id: Guid.NewGuid()))
            .ToList();

        Assert.Equal(1, await claims.Select(claim => claim.Device.ClaimPost(post, claim.Id)).Race(losers: eStatus.NotFound));

        Assert.Empty((await finn.ListPosts(ePostType.Admin).Ok()).PostList);
        Assert.Equal(1, await claims.Select(claim => claim.Device.ClaimPost(post, claim.Id)).Race(losers: eStatus.NotFound));
    }

    [Theory, Sqlite, Postgres]
    public async Task A_post_for_all_reaches_each_player_until_it_expires(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var finn = await service.Player("Finn");
        // Sent longest-lived first, so the list must be sorted by expiry, and with ten shown the
        // 11 and 12 day posts drop off.
        for (int days = 12; days >= 1; days--)
        {
            await service.First.Operator.SendPost(null, $"{days} days", "", COINS, days);
        }

        var newcomer = await service.Player("Coral");
        var listed = (await finn.ListPosts(ePostType.Admin).Ok()).PostList;
        Assert.Equal(Enumerable.Range(1, 10).Select(days => $"{days} days"), listed.Select(post => post.Title));
        Assert.Empty((await finn.ListPosts(ePostType.Rank).Ok()).PostList);
        await finn.ClaimPost(listed[1].InDate, Guid.NewGuid()).Ok();

        service.Time.Advance(TimeSpan.FromDays(1));
        await newcomer.ClaimPost(listed[0].InDate, Guid.NewGuid()).Fails(eStatus.NotFound);
        await service.First.Tidy();
        // The 1 day post has expired and Finn has claimed the 2 day one, which Coral can still
        // claim below.
        Assert.Equal("3 days", (await finn.ListPosts(ePostType.Admin).Ok()).PostList[0].Title);
        await newcomer.ClaimPost(listed[1].InDate, Guid.NewGuid()).Ok();
    }
}
