using System.Security.Cryptography;

namespace Aquarium.Service;

/// <summary>Knows which providers the service accepts, and whom a proof from one of them names.</summary>
internal sealed class ProviderVerifier(ServiceSettings settings)
{
    private static readonly ProviderOffer[] STAND_INS = [new(eAccountKind.Google), new(eAccountKind.Apple)];

    private readonly Dictionary<eAccountKind, OpenIdProvider> m_providers =
        settings.Providers.ToDictionary(offer => offer.Provider, offer => new OpenIdProvider(offer, settings.Time));

    public ProviderOffer[] Offers { get; } =
        [.. settings.Providers.UnionBy(settings.IsEmbedded ? STAND_INS : [], offer => offer.Provider)];

    /// <summary>A text that stands for the same person at every sign-in, and for nobody else.</summary>
    public async Task<string> IdentityOf(ProviderProof proof)
    {
        if (!Offers.Any(offer => offer.Provider == proof.Provider))
        {
            throw new Refusal(eStatus.NotFound, "This service does not offer that way to sign in.");
        }

        string? person = m_providers.TryGetValue(proof.Provider, out var provider)
            ? await provider.PersonOf(proof.IdToken)
            : StandInOf(proof.IdToken);
        return person != null
            ? $"{proof.Provider} {person}"
            : throw new Refusal(eStatus.Forbidden, "The provider's token is not valid.");
    }

    // Other programs and users can reach the loopback port too, but they do not have the key.
    private string? StandInOf(string key) =>
        CryptographicOperations.FixedTimeEquals(Secrets.Hash(key), Secrets.Hash(settings.StandInKey!)) ? "stand-in" : null;
}
