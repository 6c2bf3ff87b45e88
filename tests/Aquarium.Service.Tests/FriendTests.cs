/*
 * Covers friend requests and friendships between players of a running service, each step seen from
 * both sides. The first test walks one pair through every way a request can end, in an order where
 * each step relies on the state left by the one before. The second lets many accepts race for the
 * last free place in a friend list.
 */
namespace Aquarium.Service.Tests;

public sealed class FriendTests
{
    [Theory, Sqlite, Postgres]
    public async Task Requests_are_sent_withdrawn_rejected_and_accepted(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var finn = await service.Player("Finn");
        var coral = await service.Player("Coral");
        await finn.RequestFriend(finn.Id()).Fails(eStatus.Malformed);
        await finn.RequestFriend(Ids.New()).Fails(eStatus.NotFound);

        await finn.RequestFriend(coral.Id()).Ok();
        // Asking twice is no error and leaves a single row, as the list below shows.
        await finn.RequestFriend(coral.Id()).Ok();
        Assert.Equal([new FriendRequestRow(coral.Id(), "2030-01-02T12:00:00.000Z", "Coral")], await finn.ListSentRequests().Ok());
        Assert.Equal("Finn", Assert.Single(await coral.ListReceivedRequests().Ok()).Nickname);
        // The sender cannot accept their own request; only one received from the other player
        // counts.
        await finn.AcceptRequest(coral.Id()).Fails(eStatus.NotFound);
        await finn.WithdrawRequest(coral.Id()).Ok();
        await coral.RejectRequest(finn.Id()).Fails(eStatus.NotFound);

        await finn.RequestFriend(coral.Id()).Ok();
        await coral.RejectRequest(finn.Id()).Ok();
        await finn.WithdrawRequest(coral.Id()).Fails(eStatus.NotFound);

        await finn.RequestFriend(coral.Id()).Ok();
        // Both have now asked each other. One accept must clear both requests, which the empty
        // dump confirms.
        await coral.RequestFriend(finn.Id()).Ok();
        await coral.AcceptRequest(finn.Id()).Ok();
        Assert.Equal("", await service.Dump("friend_requests"));
        Assert.Equal("Coral", Assert.Single(await finn.ListFriends().Ok()).Nickname);
        await finn.RequestFriend(coral.Id()).Fails(eStatus.Taken);

        await finn.RemoveFriend(coral.Id()).Ok();
        Assert.Empty(await coral.ListFriends().Ok());
        // Removal by one side has already ended the friendship for both.
        await coral.RemoveFriend(finn.Id()).Fails(eStatus.NotFound);
    }

    [Theory, Sqlite, Postgres]
    public async Task Crossed_requests_at_the_limit_never_make_a_hundred_and_one(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var popular = await service.Player("Finn");
        var crowd = await service.Crowd(Limits.FRIENDS + 11);
        // With a limit of 100 the crowd is 111: the first 99 become friends, which leaves one
        // place and 12 latecomers.
        var latecomers = crowd[(Limits.FRIENDS - 1)..];
        foreach (var friend in crowd.Except(latecomers))
        {
            await friend.RequestFriend(popular.Id()).Ok();
            await popular.AcceptRequest(friend.Id()).Ok();
        }

        // All requests, in both directions, must be in place before the accepts start, so that
        // either side of a pair can win.
        await Task.WhenAll(
            latecomers.SelectMany(late => new[] { late.RequestFriend(popular.Id()).Ok(), popular.RequestFriend(late.Id()).Ok() }));

        // The race for the last place is run several times, as one run may happen to take turns.
        for (int round = 0; round < 5; round++)
        {
            var replies = await Task.WhenAll(
                latecomers.SelectMany(late => new[] { late.AcceptRequest(popular.Id()), popular.AcceptRequest(late.Id()) }));

            // Of the 24 accepts exactly one may succeed. The others hit the limit or find their
            // request gone, as happens when the other half of the pair has won.
            Assert.Single(replies, reply => reply.IsOk);
            Assert.All(replies, reply => Assert.Contains(reply.Status, new[] { eStatus.Ok, eStatus.OverLimit, eStatus.NotFound }));
            Assert.Equal(Limits.FRIENDS, (await popular.ListFriends().Ok()).Length);
            await (await service.Player($"TooLate{round}")).RequestFriend(popular.Id()).Fails(eStatus.OverLimit);
            // Removing an early friend frees one place for the next round, in which the remaining
            // latecomers' requests are still open.
            await popular.RemoveFriend(crowd[round].Id()).Ok();
        }
    }
}
