using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;

namespace Aquarium.Service;

/// <summary>Checks an OpenID provider's identity tokens: signature, issuer, audience and expiry.</summary>
internal sealed class OpenIdProvider(ProviderOffer offer, TimeProvider time)
{
    private static readonly TimeSpan CLOCK_SKEW = TimeSpan.FromMinutes(1);

    private readonly JsonWebTokenHandler m_tokens = new();
    private readonly ProviderKeys m_keys = new(
        $"{offer.Issuer!.TrimEnd('/')}/.well-known/openid-configuration",
        new HttpDocumentRetriever { RequireHttps = !new Uri(offer.Issuer).IsLoopback },
        time);

    /// <returns>The issuer and the subject of a valid token; otherwise null.</returns>
    public async Task<string?> PersonOf(string idToken)
    {
        var used = m_keys.Current();
        var result = await Check(idToken, await used);
        if (result.Exception is SecurityTokenSignatureKeyNotFoundException && m_keys.After(used) is { } renewed)
        {
            // The provider may have begun to sign with a new key: the same request checks the token against it.
            result = await Check(idToken, await renewed);
        }

        return result is { IsValid: true, SecurityToken: JsonWebToken { Subject.Length: > 0 } token }
            ? $"{token.Issuer} {token.Subject}"
            : null;
    }

    private Task<TokenValidationResult> Check(string idToken, OpenIdConnectConfiguration published) =>
        m_tokens.ValidateTokenAsync(idToken, new TokenValidationParameters
        {
            IssuerSigningKeys = published.SigningKeys,
            ValidIssuers = [offer.Issuer, offer.Issuer!.TrimEnd('/') + "/", offer.Issuer.TrimEnd('/')],
            ValidAudience = offer.ClientId,
            LifetimeValidator = (notBefore, expires, _, _) => IsCurrent(notBefore, expires),
        });

    private bool IsCurrent(DateTime? notBefore, DateTime? expires)
    {
        var now = time.GetUtcNow().UtcDateTime;
        return expires > now - CLOCK_SKEW && (notBefore == null || notBefore < now + CLOCK_SKEW);
    }
}
