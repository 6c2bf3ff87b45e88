/*
 * Creates guest accounts, opens, renews and ends sessions, and stores nicknames. Map ties each
 * route to a handler, which either returns the reply body or throws a Refusal. Sign-up and guest
 * sign-in store the hashes of a NewSession and hand its plain tokens out in the grant; Renew later
 * swaps the access token of that same row. SignOut and SetNickname rely on Sessions to find the
 * caller by that token. Tidy is separate from the requests and clears out sessions too old to
 * renew.
 */
using System.Data.Common;

namespace Aquarium.Service;

/// <summary>Guest accounts, sessions and nicknames.</summary>
internal sealed class AccountFeature(Database database, Calendar calendar, Sessions sessions) : IFeature
{
    // A guest whose new session is lost in a crash still has their secret, and only signs in again.
    private readonly string m_guestSignIn = $"""
        {NewSession.INSERT_FOR_PLAYER} id = @player AND secret_hash = @secretHash;
        UPDATE players SET last_login = @Now WHERE id = @player AND secret_hash = @secretHash RETURNING nickname;
        {database.CommitLazily}
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        // Sign-up asks for no credentials and adds a player with each call, so it alone here has a
        // rate limit policy of its own.
        routes.Post(Routes.GUESTS, SignUp).RequireRateLimiting(RateLimits.SIGN_UPS);
        routes.Post(Routes.GUEST_SIGN_IN, SignInAsGuest);
        routes.Post(Routes.TOKEN_SIGN_IN, Renew);
        routes.Delete(Routes.SESSION, SignOut);
        routes.Put(Routes.NICKNAME, SetNickname);
    }

    public Task Tidy() =>
        database.Execute("DELETE FROM sessions WHERE renewed_at <= @stale", new { stale = calendar.Ago(Sessions.RENEWAL_LIFE) });

    private async Task<SessionGrant> SignUp(HttpRequest request)
    {
        string player = Ids.New();
        string secret = Secrets.New();
        // Only the hash is stored, so the grant returned below is the one time that the secret can
        // be told to the player.
        byte[] secretHash = Secrets.Hash(secret);
        var session = new NewSession();
        await database.Execute(
            """
            INSERT INTO players (id, kind, secret_hash, last_login) VALUES (@player, 0, @secretHash, @Now);
            INSERT INTO sessions VALUES (@SessionId, @player, @TokenHash, @RenewalHash, @Now)
            """,
            new { player, secretHash, session.SessionId, session.TokenHash, session.RenewalHash, calendar.Now });
        return session.Grant(new Account(player, eAccountKind.Guest), secret);
    }

    private async Task<SessionGrant> SignInAsGuest(HttpRequest request)
    {
        var guest = await request.Read<GuestCredentials>();
        // An id that fails the check is not passed on to the query.
        string player = Ids.IsValid(guest.InDate) ? guest.InDate : "";
        byte[] secretHash = Secrets.Hash(guest.Secret);
        var session = new NewSession();
        var nicknames = await database.Query<string?>(
            m_guestSignIn,
            new { player, secretHash, session.SessionId, session.TokenHash, session.RenewalHash, calendar.Now });
        // No row means that the id and secret did not match, and then no session was inserted
        // either. A match without a nickname is still one row, holding null, which this pattern
        // accepts.
        return nicknames is [var nickname]
            ? session.Grant(new Account(player, eAccountKind.Guest, nickname))
            : throw new Refusal(eStatus.Unknown, "These guest credentials are unknown.");
    }

    // The renewal token stays the same, so that an answer lost on the way cannot lock the player out.
    private async Task<SessionGrant> Renew(HttpRequest request)
    {
        string renewalToken = (await request.Read<TokenSignIn>()).RenewalToken;
        // Throws the refusal for a missing session when the token is too short or does not begin
        // with a valid id, before the database is asked.
        string session = Sessions.IdOf(renewalToken);
        // The new token must begin with the same session id, because CallerOf cuts the id from the
        // token to find the row.
        string token = session + Secrets.New();
        // The second statement looks for the token hash that the first has just written, so a
        // wrong or stale renewal token changes no player and returns no row. Overwriting the hash
        // ends the previous access token at once, and the new renewed_at restarts both the token's
        // life and the renewal life.
        var accounts = await database.Query<(string Id, long Kind, string? Nickname)>(
            """
            UPDATE sessions SET token_hash = @tokenHash, renewed_at = @Now
            WHERE id = @session AND renewal_hash = @renewalHash AND renewed_at > @stale;
            UPDATE players SET last_login = @Now
            WHERE id = (SELECT player_id FROM sessions WHERE id = @session AND token_hash = @tokenHash)
            RETURNING id, kind, nickname
            """,
            new
            {
                session,
                tokenHash = Secrets.Hash(token),
                renewalHash = Secrets.Hash(renewalToken),
                stale = calendar.Ago(Sessions.RENEWAL_LIFE),
                calendar.Now,
            });
        return accounts is [var account]
            ? new SessionGrant(new Account(account.Id, (eAccountKind)account.Kind, account.Nickname), token, renewalToken)
            : throw Refusal.NoSession();
    }

    // A support page left open in the browser ends with the session.
    private async Task<Done> SignOut(HttpRequest request)
    {
        // The passes go first: their player is found through the session row that the second
        // statement deletes. An access token older than TOKEN_LIFE matches neither statement, so
        // it is refused like an unknown one.
        int revoked = await database.Execute(
            $"""
            DELETE FROM support_passes WHERE player_id = (SELECT player_id FROM sessions s WHERE {Sessions.IS_CALLER});
            DELETE FROM sessions AS s WHERE {Sessions.IS_CALLER}
            """,
            sessions.CallerOf(request));
        return revoked > 0 ? Done.VALUE : throw Refusal.NoSession();
    }

    private async Task<Done> SetNickname(HttpRequest request)
    {
        // The caller is settled before the body is read, so a request without a session gets that
        // refusal whatever nickname it sends.
        string player = await sessions.PlayerOf(request);
        string nickname = (await request.Read<NicknameChange>()).Nickname;
        if (!PlayerText.IsNickname(nickname))
        {
            throw Refusal.Malformed(
                $"A nickname has 1 to {Limits.NICKNAME_LENGTH} printable characters and no space at either end.");
        }

        // The database itself reports a duplicate. A look-up beforehand would leave a gap in which
        // another player could take the name.
        try
        {
            // The nickname is also kept in user_minigame_data, so both tables have to change
            // together.
            await database.Execute(
                """
                UPDATE players SET nickname = @nickname WHERE id = @player;
                UPDATE user_minigame_data SET nickname = @nickname WHERE player_id = @player
                """,
                new { player, nickname });
            return Done.VALUE;
        }
        catch (DbException error) when (database.IsDuplicate(error))
        {
            throw new Refusal(eStatus.Taken, "That nickname is taken.");
        }
    }
}
