using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;

namespace Aquarium.Service;

/// <summary>An OpenID provider's published configuration and signing keys: fetched on first use, twice a day, and soon
/// after a token names a key that the last fetch did not hold. Only the very first fetch is ever waited for by a token
/// whose key is known.</summary>
internal sealed class ProviderKeys(string address, IDocumentRetriever documents, TimeProvider time, ILogger log)
{
    /// <summary>However many tokens name unknown keys, the provider is asked no more often than this. It is also the
    /// longest that a stranger's unknown key can keep a new key of the provider refused.</summary>
    public static readonly TimeSpan REFETCH_FLOOR = TimeSpan.FromSeconds(1);

    /// <summary>A fetch is given up after this: half the game's own patience, so that a token which waits for one still
    /// has its answer in time.</summary>
    public static readonly TimeSpan FETCH_TIMEOUT = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan LIFETIME = TimeSpan.FromHours(12);
    private static readonly TimeSpan SLOW_FETCH = TimeSpan.FromSeconds(1);

    private readonly Lock m_lock = new();
    private Task<OpenIdConnectConfiguration>? m_fetch;
    private OpenIdConnectConfiguration? m_known;
    private DateTimeOffset m_fetchedAt;

    private TimeSpan Age => time.GetUtcNow() - m_fetchedAt;

    /// <summary>The newest keys that have arrived; a fetch is waited for only while none has.</summary>
    public Task<OpenIdConnectConfiguration> Current()
    {
        lock (m_lock)
        {
            bool isStale = m_fetch != null && m_fetch.IsCompleted && (Age > LIFETIME || (m_fetch.IsFaulted && Age >= REFETCH_FLOOR));
            if (m_fetch == null || isStale)
            {
                Fetch();
            }

            return m_known != null ? Task.FromResult(m_known) : m_fetch;
        }
    }

    /// <summary>A newer set than <paramref name="used"/>: one that arrived meanwhile, the fetch under way, or one fetched now.</summary>
    /// <returns>Null when <paramref name="used"/> is the newest and was fetched too recently to be fetched again.</returns>
    public Task<OpenIdConnectConfiguration>? After(OpenIdConnectConfiguration used)
    {
        lock (m_lock)
        {
            if (m_known != null && m_known != used)
            {
                return Task.FromResult(m_known);
            }

            if (m_fetch is { IsCompleted: false })
            {
                return m_fetch;
            }

            if (Age < REFETCH_FLOOR)
            {
                return null;
            }

            Fetch();
            return m_fetch;
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(m_fetch))]
    private void Fetch()
    {
        m_fetchedAt = time.GetUtcNow();
        m_fetch = FetchNow();
    }

    // A provider that cannot be reached for a moment leaves the keys that it published before.
    private async Task<OpenIdConnectConfiguration> FetchNow()
    {
        long started = time.GetTimestamp();
        using var timeout = new CancellationTokenSource(FETCH_TIMEOUT, time);
        try
        {
            // Not every step of the retrieval heeds the token, so the wait for it is cut off too.
            var fetched = await OpenIdConnectConfigurationRetriever.GetAsync(address, documents, timeout.Token)
                .WaitAsync(timeout.Token);
            var took = time.GetElapsedTime(started);
            if (took > SLOW_FETCH)
            {
                log.LogWarning("The provider's keys at {Address} took {Seconds:0.0} s to fetch", address, took.TotalSeconds);
            }

            lock (m_lock)
            {
                m_known = fetched;
            }

            return fetched;
        }
        catch (Exception error)
        {
            log.LogWarning("The provider's keys at {Address} could not be fetched: {Reason}", address,
                timeout.IsCancellationRequested ? $"no answer within {FETCH_TIMEOUT.TotalSeconds} s" : error.Message);
            lock (m_lock)
            {
                if (m_known != null)
                {
                    return m_known;
                }
            }

            throw;
        }
    }
}
