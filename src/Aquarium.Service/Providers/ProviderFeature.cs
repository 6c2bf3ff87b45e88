/*
 * Signs a person in with a provider's proof, or links that person's identity to an existing guest.
 * On both paths the verifier first turns the proof into an identity, and one transaction then
 * changes the account and spends the token. The column players.identity ties a person to one
 * account, and spent_tokens remembers used tokens until Tidy removes them.
 */
using System.Data.Common;

namespace Aquarium.Service;

/// <summary>Signing in with Google or Apple, and turning a guest into such an account.</summary>
internal sealed class ProviderFeature(Database database, Calendar calendar, Sessions sessions, ProviderVerifier verifier) : IFeature
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.PROVIDERS, _ => Task.FromResult(verifier.Offers));
        routes.Post(Routes.PROVIDER_SIGN_IN, SignIn).RequireRateLimiting(RateLimits.SIGN_UPS);
        routes.Put(Routes.IDENTITY, Link);
    }

    /// <summary>
    /// For an OpenID token, valid_until is its expiry plus the clock skew. One that expires at
    /// 12:00 with a minute of skew keeps its row until 12:01, when the token check itself begins to
    /// refuse it.
    /// </summary>
    public Task Tidy() => database.Execute("DELETE FROM spent_tokens WHERE valid_until <= @Now", new { calendar.Now });

    private async Task<SessionGrant> SignIn(HttpRequest request)
    {
        var proof = await request.Read<ProviderProof>();
        var person = await verifier.IdentityOf(proof);
        var session = new NewSession();
        var accounts = await database.InTransaction(async work =>
        {
            // Spending comes first, so a used token is refused before any account or session is
            // written.
            await Spend(work, person);
            // The order matters: the first statement makes sure that the player exists, and the
            // second adds a session for it. For a known identity only last_login changes and newId
            // goes unused, so the last statement reads back the id that really holds.
            return await work.Query<(string Id, string? Nickname)>(
                $"""
                INSERT INTO players (id, kind, identity, last_login) VALUES (@newId, @kind, @Identity, @Now)
                ON CONFLICT (identity) WHERE identity IS NOT NULL DO UPDATE SET last_login = @Now;
                {NewSession.INSERT_FOR_PLAYER} identity = @Identity;
                SELECT id, nickname FROM players WHERE identity = @Identity
                """,
                new
                {
                    newId = Ids.New(),
                    kind = (long)proof.Provider,
                    person.Identity,
                    session.SessionId,
                    session.TokenHash,
                    session.RenewalHash,
                    calendar.Now,
                });
        });
        return session.Grant(new Account(accounts[0].Id, proof.Provider, accounts[0].Nickname));
    }

    private async Task<Done> Link(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        var proof = await request.Read<ProviderProof>();
        var person = await verifier.IdentityOf(proof);
        try
        {
            return await database.InTransaction(async work =>
            {
                var before = await work.Query<string?>("SELECT identity FROM players WHERE id = @player", new { player });
                // This returns before Spend, so a token that the first try has already spent is
                // not refused here.
                if (before is [{ } linked] && linked == person.Identity)
                {
                    // Linking the same identity again succeeds, as the answer to the first try may have been lost.
                    return Done.VALUE;
                }

                // The update tests for a guest itself, as the identity read above may have changed
                // since. No changed row means that the account already has another identity, or is
                // gone.
                int changed = await work.Execute(
                    "UPDATE players SET kind = @kind, identity = @Identity, secret_hash = NULL WHERE id = @player AND identity IS NULL",
                    new { player, kind = (long)proof.Provider, person.Identity });
                if (changed == 0)
                {
                    throw new Refusal(eStatus.Forbidden, "Only a guest can be linked.");
                }

                // After the link, so that a token whose account exists is still good for signing in to that account.
                await Spend(work, person);
                return Done.VALUE;
            });
        }
        catch (DbException error) when (database.IsDuplicate(error))
        {
            // The unique index on identity, which the ON CONFLICT in SignIn also relies on,
            // rejects the update when another player holds this identity.
            throw new Refusal(eStatus.Taken, "That identity already has an account.");
        }
    }

    /// <summary>Remembers a token until it expires, so that it is used once only: whoever saw it cannot sign in with it.</summary>
    private static async Task Spend(ISql work, ProviderPerson person)
    {
        // A person without a hash has no token to remember.
        if (person.SpentHash == null)
        {
            return;
        }

        // The insert both checks and records: of two requests with the same token, one adds the
        // row and the other gets 0 and is refused. It must run in the caller's transaction, so
        // that a token is not spent when the rest fails.
        int spent = await work.Execute(
            "INSERT INTO spent_tokens VALUES (@SpentHash, @ValidUntil) ON CONFLICT DO NOTHING",
            new { person.SpentHash, person.ValidUntil });
        if (spent == 0)
        {
            throw new Refusal(eStatus.Forbidden, "The provider's token has been used already.");
        }
    }
}
