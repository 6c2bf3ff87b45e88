using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;

namespace Aquarium.Service;

/// <summary>An OpenID provider's published configuration and signing keys: fetched on first use, twice a day, and at once
/// when a token names a key that the last fetch did not hold.</summary>
internal sealed class ProviderKeys(string address, IDocumentRetriever documents, TimeProvider time)
{
    /// <summary>However many tokens name unknown keys, the provider is asked no more often than this.</summary>
    public static readonly TimeSpan REFETCH_FLOOR = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan LIFETIME = TimeSpan.FromHours(12);

    private readonly Lock m_lock = new();
    private Task<OpenIdConnectConfiguration>? m_fetch;
    private DateTimeOffset m_fetchedAt;

    private TimeSpan Age => time.GetUtcNow() - m_fetchedAt;

    public Task<OpenIdConnectConfiguration> Current()
    {
        lock (m_lock)
        {
            if (m_fetch == null || Age > LIFETIME || (m_fetch.IsFaulted && Age >= REFETCH_FLOOR))
            {
                Fetch();
            }

            return m_fetch;
        }
    }

    /// <summary>A newer set than <paramref name="used"/>: one that another request fetched meanwhile, or one fetched now.</summary>
    /// <returns>Null when <paramref name="used"/> is the newest and too young to be fetched again.</returns>
    public Task<OpenIdConnectConfiguration>? After(Task<OpenIdConnectConfiguration> used)
    {
        lock (m_lock)
        {
            if (m_fetch == used)
            {
                if (Age < REFETCH_FLOOR)
                {
                    return null;
                }

                Fetch();
            }

            return m_fetch;
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(m_fetch))]
    private void Fetch()
    {
        m_fetchedAt = time.GetUtcNow();
        m_fetch = FetchAfter(m_fetch);
    }

    // A provider that cannot be reached for a moment leaves the keys that it published before.
    private async Task<OpenIdConnectConfiguration> FetchAfter(Task<OpenIdConnectConfiguration>? previous)
    {
        try
        {
            return await OpenIdConnectConfigurationRetriever.GetAsync(address, documents, CancellationToken.None);
        }
        catch (Exception) when (previous is { IsCompletedSuccessfully: true })
        {
#pragma warning disable RS0030 // Read only once it has finished.
            return previous.Result;
#pragma warning restore RS0030
        }
    }
}
