/*
 * Keeps friendships and open friend requests. Every changing route goes through Change, which puts
 * the caller and the other player in a Pair, locks both in one transaction and then runs the check
 * and the write. A request is one row from sender to receiver, while a friendship is two rows, one
 * for each direction, so a player's list is found by player_id alone.
 */
namespace Aquarium.Service;

/// <summary>Friends and friend requests.</summary>
internal sealed class FriendFeature(Database database, Calendar calendar, Sessions sessions) : IFeature
{
    /// <summary>
    /// These fragments begin at the table name, so that the same text fits after DELETE FROM and in
    /// the Any and Count calls.
    /// </summary>
    private const string SENT = "friend_requests WHERE sender_id = @Player AND receiver_id = @Other";
    private const string RECEIVED = "friend_requests WHERE sender_id = @Other AND receiver_id = @Player";
    /// <summary>
    /// Matches both rows of a friendship, so a removal by either player ends it for both.
    /// </summary>
    private const string FRIENDSHIP =
        "friends WHERE (player_id = @Player AND friend_id = @Other) OR (player_id = @Other AND friend_id = @Player)";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.FRIENDS, ListFriends);
        routes.Get(Routes.SENT_REQUESTS, request => ListRequests(request, ownColumn: "sender_id", otherColumn: "receiver_id"));
        routes.Get(Routes.RECEIVED_REQUESTS, request => ListRequests(request, ownColumn: "receiver_id", otherColumn: "sender_id"));
        routes.Put(Routes.SENT_REQUEST, request => Change(request, Ask));
        routes.Put(Routes.FRIEND, request => Change(request, Accept));
        routes.Delete(Routes.SENT_REQUEST, request => Change(request, (work, pair) => Remove(work, pair, SENT, "request")));
        routes.Delete(Routes.RECEIVED_REQUEST, request => Change(request, (work, pair) => Remove(work, pair, RECEIVED, "request")));
        routes.Delete(Routes.FRIEND, request => Change(request, (work, pair) => Remove(work, pair, FRIENDSHIP, "friend")));
    }

    private async Task<FriendRow[]> ListFriends(HttpRequest request)
    {
        var friends = await database.Query<(string Id, long LastLogin, string? Nickname)>(
            """
            SELECT id, last_login, nickname FROM friends JOIN players ON id = friend_id
            WHERE player_id = @player ORDER BY since, id
            """,
            new { player = await sessions.PlayerOf(request) });
        return [.. friends.Select(friend => new FriendRow(friend.Id, WireTime.Format(friend.LastLogin), friend.Nickname))];
    }

    /// <summary>
    /// Column names cannot be SQL parameters, so they are put into the text. They must stay
    /// constants, as in Map, and never come from the request.
    /// </summary>
    private async Task<FriendRequestRow[]> ListRequests(HttpRequest request, string ownColumn, string otherColumn)
    {
        var others = await database.Query<(string Id, long CreatedAt, string? Nickname)>(
            $"""
            SELECT id, created_at, nickname FROM friend_requests JOIN players ON id = {otherColumn}
            WHERE {ownColumn} = @player ORDER BY created_at DESC, id
            """,
            new { player = await sessions.PlayerOf(request) });
        return [.. others.Select(other => new FriendRequestRow(other.Id, WireTime.Format(other.CreatedAt), other.Nickname))];
    }

    /// <summary>Makes a change between the caller and the route's player while both are locked.</summary>
    private async Task<Done> Change(HttpRequest request, Func<Transaction, Pair, Task> change)
    {
        // The time is read once, so both rows of a new friendship carry the same moment.
        var pair = new Pair(await sessions.PlayerOf(request), request.RouteId(), calendar.Now);
        return await database.InTransaction(async work =>
        {
            // The locks come before the change's checks, so that two changes to the same player
            // cannot both count the same free place.
            if (!await work.LockPlayers(pair.Player, pair.Other))
            {
                throw Refusal.NoSuch("player");
            }

            await change(work, pair);
            return Done.VALUE;
        });
    }

    private static async Task Ask(Transaction work, Pair pair)
    {
        if (pair.Player == pair.Other)
        {
            throw Refusal.Malformed("Nobody can be their own friend.");
        }

        if (await work.Any(FRIENDSHIP, pair))
        {
            throw new Refusal(eStatus.Taken, "You are friends already.");
        }

        // Asking again succeeds without a second row and keeps the first request's time. This
        // stands before the limits, so a repeat works even when a list is full.
        if (await work.Any(SENT, pair))
        {
            return;
        }

        // Both players' friend lists need room already now, as do the caller's sent requests and
        // the other's received ones.
        await RefuseWhenFull(work, pair, "friends WHERE player_id = @Player", "friends WHERE player_id = @Other",
            "friend_requests WHERE sender_id = @Player", "friend_requests WHERE receiver_id = @Other");
        await work.Execute("INSERT INTO friend_requests VALUES (@Player, @Other, @Now)", pair);
    }

    private static async Task Accept(Transaction work, Pair pair)
    {
        // Removing first proves that there was a request to accept. If a list then turns out to be
        // full, the refusal undoes the transaction and the request stays open.
        await Remove(work, pair, RECEIVED, "request");
        await RefuseWhenFull(work, pair, "friends WHERE player_id = @Player", "friends WHERE player_id = @Other");
        // Ask does not look for a request in the opposite direction, so each player may have asked
        // the other. The caller's own request is cleared here too, or it would outlive the
        // acceptance.
        await work.Execute($"DELETE FROM {SENT}; INSERT INTO friends VALUES (@Player, @Other, @Now), (@Other, @Player, @Now)", pair);
    }

    private static async Task Remove(Transaction work, Pair pair, string rows, string thing)
    {
        // No deleted row means that there was nothing to remove, which the caller gets as "not
        // found".
        if (await work.Execute($"DELETE FROM {rows}", pair) == 0)
        {
            throw Refusal.NoSuch(thing);
        }
    }

    private static async Task RefuseWhenFull(Transaction work, Pair pair, params string[] lists)
    {
        foreach (string list in lists)
        {
            // The count is taken before the new row goes in, hence the >=. With a limit of 3, a
            // list of 2 passes and grows to 3, and a list of 3 is refused.
            if (await work.Count(list, pair) >= Limits.FRIENDS)
            {
                throw new Refusal(eStatus.OverLimit, $"A player has at most {Limits.FRIENDS} friends, and as many open requests.");
            }
        }
    }

    private sealed record Pair(string Player, string Other, long Now);
}
