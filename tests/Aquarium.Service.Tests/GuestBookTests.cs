/*
 * Tests the guest book through ServiceClient calls against a TestService, on each database. The
 * first test follows one message from sending through reading and deletion to the next day's
 * message, and its steps build on what the earlier ones left behind. The second sends many
 * messages at the same moment and counts with Race how many got through, naming the status that
 * the losers must get.
 */
namespace Aquarium.Service.Tests;

public sealed class GuestBookTests
{
    [Theory, Sqlite, Postgres]
    public async Task An_entry_is_written_once_a_day_and_found_unread_once(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var owner = await service.Player("Finn");
        var guest = await service.Player("Coral");
        // A Hangul character takes three bytes in UTF-8 but one char in a string, so a limit
        // counted in bytes would refuse this text.
        string longest = new('물', Limits.MESSAGE_LENGTH);
        await guest.SendMessage(Ids.New(), "Hello").Fails(eStatus.Unknown);
        await guest.SendMessage(owner.Id(), longest + "!").Fails(eStatus.OverLimit);

        await guest.SendMessage(owner.Id(), longest).Ok();

        var entry = Assert.Single(await owner.ListMessages().Ok());
        Assert.Equal(new MessageRow(entry.InDate, guest.Id(), "Coral", owner.Id(), "Finn", longest, IsRead: false), entry);
        Assert.True(WireTime.TryParse(entry.InDate, out var written) && written == service.Time.GetUtcNow());
        Assert.Single(await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => owner.ReadMessage(entry.InDate).Ok())), read =>
            read.WasUnread);
        Assert.True((await owner.ListMessages().Ok())[0].IsRead);

        await owner.DeleteMessage(entry.InDate).Ok();
        await service.First.Tidy();
        Assert.Empty(await owner.ListMessages().Ok());
        await owner.ReadMessage(entry.InDate).Fails(eStatus.NotFound);
        // Deleting the message, and even tidying up after it, does not give the guest a second one
        // that day.
        await guest.SendMessage(owner.Id(), "Again").Fails(eStatus.Forbidden);
        service.Time.Advance(TimeSpan.FromHours(12));
        await guest.SendMessage(owner.Id(), "Again").Ok();
    }

    [Theory, Sqlite, Postgres]
    public async Task The_inbox_and_the_daily_limit_hold_in_a_rush(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var finn = await service.Player("Finn");
        // Ten guests more than fit, so exactly ten must be turned away.
        var crowd = await service.Crowd(Limits.INBOX + 10);

        Assert.Equal(Limits.INBOX, await crowd.Select(guest => guest.SendMessage(finn.Id(), "Hi")).Race(losers: eStatus.InboxFull));
        Assert.Equal(
            Limits.GUEST_BOOKS_A_DAY, await crowd.Select(host => finn.SendMessage(host.Id(), "Hi")).Race(losers: eStatus.Forbidden));
        // Reading and deleting find a message by its InDate, so even messages sent in a rush need
        // one each.
        Assert.Equal(Limits.INBOX, (await finn.ListMessages().Ok()).DistinctBy(entry => entry.InDate).Count());

        // Strangers to each other share no lock, only the instant.
        await Task.WhenAll(crowd.Chunk(2).Select(pair => pair[0].SendMessage(pair[1].Id(), "Hi").Ok()));
    }
}
