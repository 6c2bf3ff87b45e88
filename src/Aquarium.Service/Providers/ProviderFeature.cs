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

    private async Task<SessionGrant> SignIn(HttpRequest request)
    {
        var proof = await request.Read<ProviderProof>();
        string identity = await verifier.IdentityOf(proof);
        var session = new NewSession();
        var accounts = await database.Query<(string Id, string? Nickname)>(
            $"""
            INSERT INTO players (id, kind, identity, last_login) VALUES (@newId, @kind, @identity, @Now)
            ON CONFLICT (identity) WHERE identity IS NOT NULL DO UPDATE SET last_login = @Now;
            {NewSession.INSERT_FOR_PLAYER} identity = @identity;
            SELECT id, nickname FROM players WHERE identity = @identity
            """,
            new
            {
                newId = Ids.New(),
                kind = (long)proof.Provider,
                identity,
                session.SessionId,
                session.TokenHash,
                session.RenewalHash,
                calendar.Now,
            });
        return session.Grant(new Account(accounts[0].Id, proof.Provider, accounts[0].Nickname));
    }

    private async Task<Done> Link(HttpRequest request)
    {
        string player = await sessions.PlayerOf(request);
        var proof = await request.Read<ProviderProof>();
        string identity = await verifier.IdentityOf(proof);
        try
        {
            // Linking the same identity again succeeds, as the answer to the first try may have been lost.
            int linked = await database.Execute(
                """
                UPDATE players SET kind = @kind, identity = @identity, secret_hash = NULL
                WHERE id = @player AND (identity IS NULL OR identity = @identity)
                """,
                new { player, kind = (long)proof.Provider, identity });
            return linked > 0 ? Done.VALUE : throw new Refusal(eStatus.Forbidden, "Only a guest can be linked.");
        }
        catch (DbException error) when (database.IsDuplicate(error))
        {
            throw new Refusal(eStatus.Taken, "That identity already has an account.");
        }
    }
}
