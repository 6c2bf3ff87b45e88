/*
 * Lets players sign each other's guest books, and lets the owner list, mark and delete the
 * messages. Deleting only blanks the content: the row still counts toward its sender's daily quota
 * until Tidy removes it on a later day. The owner's queries therefore skip rows without content,
 * while the quota query includes them. Ids are ticks in the database and timestamps on the wire,
 * converted by TextOf and IdOf.
 */
using System.Globalization;

namespace Aquarium.Service;

/// <summary>Guest books. A message's id is the tick at which it was written, moved on where that is taken.</summary>
internal sealed class GuestBookFeature(Database database, Calendar calendar, Sessions sessions) : IFeature
{
    /// <summary>
    /// Covers ownership and existence at once, so another player's message and a deleted one both
    /// look like no message.
    /// </summary>
    private const string OWN_MESSAGE = "id = @id AND receiver_id = @player AND content IS NOT NULL";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Post(Routes.GUEST_BOOK, Write);
        routes.Get(Routes.MESSAGES, List);
        routes.Post(Routes.MESSAGE_READ, Read);
        routes.Delete(Routes.MESSAGE, Delete);
    }

    /// <summary>
    /// Blanked rows of the current day must stay, since Write still counts them.
    /// </summary>
    public Task Tidy() => database.Execute("DELETE FROM messages WHERE content IS NULL AND day < @Day", new { calendar.Day });

    private async Task<Done> Write(HttpRequest request)
    {
        string sender = await sessions.PlayerOf(request);
        string receiver = request.RouteId();
        string content = (await request.Read<MessageDraft>()).Content;
        PlayerText.Check(content, Limits.MESSAGE_LENGTH);
        if (sender == receiver)
        {
            throw Refusal.Malformed("A guest book is for guests.");
        }

        // Day and tick are fixed here, so the quota check and the insert agree even if midnight
        // passes between them. The member names are the SQL parameter names.
        var message = new { sender, receiver, content, calendar.Day, calendar.UtcNow.Ticks };
        return await database.InTransaction(async work =>
        {
            if (!await work.LockPlayers(sender, receiver))
            {
                throw new Refusal(eStatus.Unknown, "The receiver is unknown.");
            }

            if (await work.Count("messages WHERE receiver_id = @receiver AND content IS NOT NULL", message) >= Limits.INBOX)
            {
                throw new Refusal(eStatus.InboxFull, "That guest book is full.");
            }

            // Content is not tested here, so a sender whose message was deleted cannot sign the
            // same book again that day.
            var signedToday =
                await work.Query<string>("SELECT receiver_id FROM messages WHERE sender_id = @sender AND day = @Day", message);
            // A receiver appears at most once a day for each sender, so the number of rows is the
            // number of books signed.
            if (signedToday.Contains(receiver) || signedToday.Count >= Limits.GUEST_BOOKS_A_DAY)
            {
                throw new Refusal(
                    eStatus.Forbidden, $"A player signs {Limits.GUEST_BOOKS_A_DAY} guest books a day, each of them once.");
            }

            // Takes the tick itself if no id is as high, or else one more than the highest. At
            // tick 500, a highest id of 400 gives 500, and a highest id of 700 gives 701. A
            // conflict yields zero rows instead of an error, which the loop relies on.
            const string INSERT = """
                INSERT INTO messages (id, sender_id, receiver_id, day, content)
                VALUES (coalesce((SELECT max(id) + 1 FROM messages WHERE id >= @Ticks), @Ticks), @sender, @receiver, @Day, @content)
                ON CONFLICT DO NOTHING
                """;
            while (await work.Execute(INSERT, message) == 0)
            {
                // Another writer took the id in the same instant; the next try sees it.
            }

            return Done.VALUE;
        });
    }

    private async Task<MessageRow[]> List(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        var messages = await database.Query<(long Id, string Sender, string? From, string? To, string Content, bool IsRead)>(
            """
            SELECT m.id, sender_id, sender.nickname, receiver.nickname, content, is_read FROM messages m
            JOIN players sender ON sender.id = sender_id JOIN players receiver ON receiver.id = receiver_id
            WHERE receiver_id = @player AND content IS NOT NULL ORDER BY m.id DESC
            """,
            new { player });
        return
        [
            .. messages.Select(row =>
                new MessageRow(TextOf(row.Id), row.Sender, row.From ?? "", player, row.To ?? "", row.Content, row.IsRead)),
        ];
    }

    private async Task<MessageReading> Read(HttpRequest request)
    {
        var message = new { player = await sessions.PlayerOf(request), id = IdOf(request) };
        // The NOT is_read condition lets only the first reading change a row, so a repeat reports
        // false.
        bool wasUnread =
            await database.Execute($"UPDATE messages SET is_read = TRUE WHERE {OWN_MESSAGE} AND NOT is_read", message) > 0;
        // No changed row can mean already read or not there; the second query tells these apart.
        return wasUnread || await database.Any($"messages WHERE {OWN_MESSAGE}", message)
            ? new MessageReading(wasUnread)
            : throw Refusal.NoSuch("message");
    }

    private async Task<Done> Delete(HttpRequest request)
    {
        var message = new { player = await sessions.PlayerOf(request), id = IdOf(request) };
        // Blanked rows no longer match, so deleting a message twice gives "not found".
        return await database.Execute($"UPDATE messages SET content = NULL WHERE {OWN_MESSAGE}", message) > 0
            ? Done.VALUE
            : throw Refusal.NoSuch("message");
    }

    /// <summary>
    /// The "O" format has seven decimals, exactly one tick, so IdOf can recover the same id. Tick
    /// 10,000,000 is one second past the start of year 1.
    /// </summary>
    private static string TextOf(long id) => new DateTime(id, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture);

    private static long IdOf(HttpRequest request) =>
        WireTime.TryParse(request.RouteText(), out var time) ? time.Ticks : throw Refusal.NoSuch("message");
}
