/*
 * Lists a player's unclaimed, unexpired posts and records the claims on them, in both cases once
 * the session has named the player. A claim is a row in post_claims that hides the post from that
 * player's later lists, while the post itself stays stored until it expires and Tidy deletes it.
 * Prizes come from the weekly settlement, so a request for rank posts first gives that settlement
 * a chance to finish.
 */
namespace Aquarium.Service;

/// <summary>A player's posts, each of which is handed out once.</summary>
internal sealed class MailboxFeature(Database database, Calendar calendar, Sessions sessions, WeeklySettlement settlement) : IFeature
{
    private const string IS_FOR_PLAYER = """
        id IN (SELECT post_id FROM post_receivers WHERE player_id = @player UNION ALL SELECT id FROM posts WHERE is_for_all)
        AND expires_at > @Now
        """;

    /// <summary>
    /// Running out of patience ends only the wait: the settlement goes on, its timeout or failure
    /// is suppressed, and the list shows what is stored by then.
    /// </summary>
    private static readonly TimeSpan SETTLEMENT_PATIENCE = TimeSpan.FromSeconds(3);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.POSTS, List);
        routes.Post(Routes.POST_CLAIM, Claim);
    }

    public async Task Tidy()
    {
        var time = new { calendar.Now };
        if (await database.Any("posts WHERE expires_at <= @Now", time))
        {
            // The posts go last because the other two deletes find their rows through them.
            await database.InTransaction(work => work.Execute(
                """
                DELETE FROM post_claims WHERE post_id IN (SELECT id FROM posts WHERE expires_at <= @Now);
                DELETE FROM post_receivers WHERE post_id IN (SELECT id FROM posts WHERE expires_at <= @Now);
                DELETE FROM posts WHERE expires_at <= @Now
                """,
                time));
        }
    }

    private async Task<PostPage> List(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        var type = (ePostType)request.QueryNumber("type");
        // The cast accepts any number, so an undefined type has to be refused before the query.
        if (!Enum.IsDefined(type))
        {
            throw Refusal.Malformed("\"type\" must be 0 or 2.");
        }

        if (type == ePostType.Rank)
        {
            // Last week's prizes are there the moment the week ends; only a very large board is not waited for.
            await settlement.CatchUp().WaitAsync(SETTLEMENT_PATIENCE).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        var bodies = await database.Query<byte[]>(
            $"""
            SELECT body FROM posts WHERE type = @type AND {IS_FOR_PLAYER}
            AND id NOT IN (SELECT post_id FROM post_claims WHERE player_id = @player)
            ORDER BY expires_at, id LIMIT {Limits.POSTS_LISTED}
            """,
            new { player, type = (long)type, calendar.Now });
        return new PostPage([.. bodies.Select(body => WireJson.Read<Post>(body))]);
    }

    private async Task<Done> Claim(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        string claim = (await request.Read<PostClaim>()).ClaimId.ToString();
        // If the player has claimed the post already, the insert does nothing and the select
        // returns the claim id stored first. After a claim with id A, repeating A succeeds, while
        // id B reads back A and is refused.
        var claims = await database.Query<string>(
            $"""
            INSERT INTO post_claims SELECT @player, id, @claim FROM posts WHERE id = @post AND {IS_FOR_PLAYER} ON CONFLICT DO NOTHING;
            SELECT claim_id FROM post_claims WHERE player_id = @player AND post_id = @post
            """,
            new { player, post = request.RouteId(), claim, calendar.Now });
        return claims.Contains(claim) ? Done.VALUE : throw Refusal.NoSuch("unclaimed post");
    }
}
