using System.Collections.Concurrent;

namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    private static readonly TimeSpan BROWSER_PATIENCE = TimeSpan.FromMinutes(5);

    private readonly ConcurrentDictionary<ProviderProof, RedirectListener> m_signInPages = new();

    // The page of a sign-in that the service took, until the game keeps or drops the session that it began.
    private RedirectListener? m_heldSignInPage;

    /// <summary>Opens the stand-in accounts of an embedded service, which hands it to its own clients only.</summary>
    public string StandInKey { private get; init; } = "";

    /// <summary>The clock by which the browser's page waits and lingers.</summary>
    public TimeProvider BrowserClock { get; set; } = TimeProvider.System;

    public Task<Reply<ProviderOffer[]>> ListProviders() => Send<ProviderOffer[]>(HttpMethod.Get, Routes.PROVIDERS);

    /// <summary>The proof for an offer without an issuer.</summary>
    public ProviderProof StandInFor(ProviderOffer offer) => new(offer.Provider, StandInKey);

    /// <summary>Has the player sign in at the provider. The browser's page then waits for the service to take or refuse
    /// the proof, in <see cref="SignInWithProvider"/> or <see cref="Link"/>, and says which. After a sign-in that the
    /// service took, it waits for the game to keep the session (<see cref="KeepSession"/>) or to drop it.</summary>
    /// <param name="openBrowser">Shows a web address; called on another thread.</param>
    public Task<Reply<ProviderProof>> ProveInBrowser(
        ProviderOffer offer, Action<string> openBrowser, SignInPageTexts page, CancellationToken cancel) =>
        Task.Run(async () =>
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel, m_closing.Token);
            deadline.CancelAfter(BROWSER_PATIENCE);
            var redirect = new RedirectListener(page, BrowserClock);
            var proving = await BrowserSignIn.Run(offer, redirect, openBrowser, Timeout, deadline.Token);
            if (proving.IsOk)
            {
                m_signInPages[proving.Value] = redirect;
            }
            else
            {
                redirect.Conclude(proving.Status);
            }

            return proving;
        });

    /// <summary>Has the browser's page say that the sign-in was given up, for a proof that will not be used.</summary>
    public void GiveUpProof(ProviderProof proof) => ConcludeSignInPage(proof, eStatus.Cancelled);

    private void HoldSignInPage(ProviderProof proof, eStatus status)
    {
        if (status == eStatus.Ok && m_signInPages.TryRemove(proof, out var page))
        {
            Interlocked.Exchange(ref m_heldSignInPage, page)?.Conclude(eStatus.Cancelled);
        }
        else
        {
            ConcludeSignInPage(proof, status);
        }
    }

    private void ConcludeHeldSignInPage(eStatus status) => Interlocked.Exchange(ref m_heldSignInPage, null)?.Conclude(status);

    private void ConcludeSignInPage(ProviderProof proof, eStatus status)
    {
        // The account exists already: the sign-in to it comes next, and ends the page.
        if (status != eStatus.Taken && m_signInPages.TryRemove(proof, out var page))
        {
            page.Conclude(status);
        }
    }
}
