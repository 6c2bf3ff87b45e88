using System.Security.Cryptography;

namespace Aquarium.Service;

/// <summary>Knows which providers the service accepts, and whom a proof from one of them names.</summary>
internal sealed class ProviderVerifier(ServiceSettings settings, ILogger log)
{
    private static readonly ProviderOffer[] STAND_INS = [new(eAccountKind.Google), new(eAccountKind.Apple)];

    private readonly Dictionary<eAccountKind, OpenIdProvider> m_providers =
        settings.Providers.ToDictionary(offer => offer.Provider, offer => new OpenIdProvider(offer, settings.Time, log));

    public ProviderOffer[] Offers { get; } =
        [.. settings.Providers.UnionBy(settings.IsEmbedded ? STAND_INS : [], offer => offer.Provider)];

    /// <summary>Whom a proof names; a token also says how it is told apart from every other token.</summary>
    public async Task<ProviderPerson> IdentityOf(ProviderProof proof)
    {
        if (!Offers.Any(offer => offer.Provider == proof.Provider))
        {
            throw new Refusal(eStatus.NotFound, "This service does not offer that way to sign in.");
        }

        var person = m_providers.TryGetValue(proof.Provider, out var provider)
            ? await provider.PersonOf(proof.IdToken)
            : StandInOf(proof.IdToken);
        return person != null
            ? person with { Identity = $"{proof.Provider} {person.Identity}" }
            : throw new Refusal(eStatus.Forbidden, "The provider's token is not valid.");
    }

    // Other programs and users can reach the loopback port too, but they do not have the key.
    private ProviderPerson? StandInOf(string key) =>
        CryptographicOperations.FixedTimeEquals(Secrets.Hash(key), Secrets.Hash(settings.StandInKey!))
            ? new ProviderPerson("stand-in", long.MaxValue)
            : null;
}
