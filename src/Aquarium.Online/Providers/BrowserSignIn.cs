using System.Security.Cryptography;
using Duende.IdentityModel.Client;
using Duende.IdentityModel.OidcClient;

namespace Aquarium.Online;

/// <summary>OpenID Connect in the system's browser: the code flow with PKCE, state and nonce.</summary>
internal static class BrowserSignIn
{
    private const int NONCE_LENGTH = 32;

    public static async Task<Reply<ProviderProof>> Run(
        ProviderOffer offer, RedirectListener redirect, Action<string> openBrowser, TimeSpan requestTimeout, CancellationToken cancel)
    {
        try
        {
            var client = new OidcClient(OptionsFor(offer, redirect.Address, requestTimeout));
            string nonce = RandomNumberGenerator.GetHexString(NONCE_LENGTH);
            var login = await client.PrepareLoginAsync(new Parameters { { "nonce", nonce } }, cancel);

            // The address comes from the provider's own document, and the desktop would open any kind of link.
            if (login.IsError || !ServiceClient.IsPrivate(new Uri(login.StartUrl)))
            {
                return new Failure(eStatus.Unreadable, "The provider names no safe sign-in page.");
            }

            openBrowser(login.StartUrl);
            string answer = await redirect.WaitForAnswer(login.State, cancel);
            var result = await client.ProcessResponseAsync(answer, login, cancellationToken: cancel);
            if (result.IsError || result.User.FindFirst("nonce")?.Value != nonce)
            {
                return new Failure(eStatus.Forbidden, "The provider did not confirm the sign-in.");
            }

            return new ProviderProof(offer.Provider, result.IdentityToken);
        }
        catch (Exception)
        {
            return cancel.IsCancellationRequested
                ? new Failure(eStatus.Cancelled, "The sign-in was given up.")
                : new Failure(eStatus.NoConnection, "The provider cannot be reached.");
        }
    }

    private static OidcClientOptions OptionsFor(ProviderOffer offer, string redirectAddress, TimeSpan requestTimeout) => new()
    {
        Authority = offer.Issuer,
        ClientId = offer.ClientId,
        ClientSecret = offer.ClientSecret,
        RedirectUri = redirectAddress,
        Scope = "openid",
        LoadProfile = false,
        FilterClaims = false,
        BackchannelTimeout = requestTimeout,
        Policy =
        {
            // It is the service that trusts the token, so it is the service that checks the signature.
            RequireIdentityTokenSignature = false,

            // Large providers keep their endpoints on other hosts than their issuer.
            Discovery = { ValidateEndpoints = false },
        },
    };
}
