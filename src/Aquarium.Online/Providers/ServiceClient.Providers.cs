namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    private static readonly TimeSpan BROWSER_PATIENCE = TimeSpan.FromMinutes(5);

    /// <summary>Opens the stand-in accounts of an embedded service, which hands it to its own clients only.</summary>
    public string StandInKey { private get; init; } = "";

    public Task<Reply<ProviderOffer[]>> ListProviders() => Send<ProviderOffer[]>(HttpMethod.Get, Routes.PROVIDERS);

    /// <summary>The proof for an offer without an issuer.</summary>
    public ProviderProof StandInFor(ProviderOffer offer) => new(offer.Provider, StandInKey);

    /// <summary>Has the player sign in at the provider.</summary>
    /// <param name="openBrowser">Shows a web address; called on another thread.</param>
    /// <param name="farewell">What the browser's last page says, in the player's language.</param>
    public Task<Reply<ProviderProof>> ProveInBrowser(
        ProviderOffer offer, Action<string> openBrowser, string farewell, CancellationToken cancel) =>
        Task.Run(async () =>
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel, m_closing.Token);
            deadline.CancelAfter(BROWSER_PATIENCE);
            return await BrowserSignIn.Run(offer, openBrowser, farewell, Timeout, deadline.Token);
        });
}
