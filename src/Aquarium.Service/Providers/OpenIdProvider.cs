using System.Buffers.Text;
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;

namespace Aquarium.Service;

/// <summary>Checks an OpenID provider's identity tokens: signature, issuer, audience, times and the form of the token.</summary>
internal sealed class OpenIdProvider(ProviderOffer offer, TimeProvider time, ILogger log)
{
    /// <summary>How far the provider's clock may be from ours.</summary>
    public static readonly TimeSpan CLOCK_SKEW = TimeSpan.FromMinutes(1);

    private readonly JsonWebTokenHandler m_tokens = new();
    private readonly ProviderKeys m_keys = new(
        $"{offer.Issuer!.TrimEnd('/')}/.well-known/openid-configuration",
        new HttpDocumentRetriever(new HttpClient { Timeout = ProviderKeys.FETCH_TIMEOUT })
        {
            RequireHttps = !new Uri(offer.Issuer).IsLoopback,
        },
        time,
        log);

    /// <returns>The person that a valid token names; otherwise null.</returns>
    public async Task<ProviderPerson?> PersonOf(string idToken)
    {
        if (!IsPlain(idToken))
        {
            return null;
        }

        var used = await m_keys.Current();
        var result = await Check(idToken, used);
        if (result.Exception is SecurityTokenSignatureKeyNotFoundException && m_keys.After(used) is { } renewed)
        {
            // The provider may have begun to sign with a new key: the same request checks the token against it.
            result = await Check(idToken, await renewed);
        }

        return result is { IsValid: true, SecurityToken: JsonWebToken { Subject.Length: > 0 } token } && IsIssuedYet(token)
            ? new ProviderPerson($"{token.Issuer} {token.Subject}", SpentUntil(token), SpentHashOf(idToken))
            : null;
    }

    // A token may be shown until the provider's clock, ahead of ours, says it expired; and a provider may name a time
    // at the end of the calendar, which leaves no room for the skew.
    private static long SpentUntil(JsonWebToken token)
    {
        var until = token.ValidTo < DateTime.MaxValue - CLOCK_SKEW ? token.ValidTo + CLOCK_SKEW : DateTime.MaxValue;
        return new DateTimeOffset(DateTime.SpecifyKind(until, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
    }

    // Only the signed part: a signature can be written in more than one way that decodes to the same bytes.
    private static byte[] SpentHashOf(string idToken) => Secrets.Hash(idToken[..idToken.LastIndexOf('.')]);

    /// <summary>Whether the token names no extension that it needs understood, and says each thing once: a reader that
    /// took the last of two values would see other claims than the signer's own reader may have.</summary>
    private static bool IsPlain(string idToken)
    {
        string[] parts = idToken.Split('.');
        return parts.Length == 3 && HasUniqueNames(parts[0], out bool isCritical) && !isCritical && HasUniqueNames(parts[1], out _);
    }

    private static bool HasUniqueNames(string part, out bool hasCrit)
    {
        hasCrit = false;
        try
        {
            var reader = new Utf8JsonReader(Base64Url.DecodeFromChars(part));
            var names = new HashSet<string>(StringComparer.Ordinal);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                hasCrit |= name == "crit";
                if (!names.Add(name))
                {
                    return false;
                }

                reader.Read();
                reader.Skip();
            }

            return true;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return false;
        }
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

    // A token from the future was made by a clock that cannot be trusted, or made to outlive its stated lifetime.
    private bool IsIssuedYet(JsonWebToken token) =>
        token.IssuedAt < time.GetUtcNow().UtcDateTime + CLOCK_SKEW;
}
