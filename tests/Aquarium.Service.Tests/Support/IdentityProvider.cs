using System.Security.Claims;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.IdentityModel.Tokens;
using static OpenIddict.Server.OpenIddictServerEvents;

namespace Aquarium.Service.Tests;

/// <summary>A real OpenID provider on loopback that insists on PKCE and signs in whoever <see cref="Person"/> is.</summary>
internal sealed class IdentityProvider : IAsyncDisposable
{
    public const string CLIENT_ID = "aquarium";

    private readonly WebApplication m_app;
    private readonly List<RsaSecurityKey> m_newKeys = [];
    private int m_keySetRequests;
    private TaskCompletionSource m_keysAnswered = Answered();
    private TaskCompletionSource m_keysAsked = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private IdentityProvider()
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        builder.Services.AddOpenIddict().AddServer(server =>
        {
            server.SetAuthorizationEndpointUris("authorize").SetTokenEndpointUris("token");
            server.AllowAuthorizationCodeFlow().RequireProofKeyForCodeExchange().AcceptAnonymousClients().EnableDegradedMode();
            server.AddEphemeralEncryptionKey().AddSigningKey(SigningKey);
            server.UseAspNetCore().DisableTransportSecurityRequirement();
            server.AddEventHandler<ValidateAuthorizationRequestContext>(handler => handler.UseInlineHandler(_ => default));
            server.AddEventHandler<ValidateTokenRequestContext>(handler => handler.UseInlineHandler(_ => default));
            server.AddEventHandler<HandleJsonWebKeySetRequestContext>(handler => handler.UseInlineHandler(async request =>
            {
                Interlocked.Increment(ref m_keySetRequests);
                m_keysAsked.TrySetResult();
                await m_keysAnswered.Task.WaitAsync(request.CancellationToken);
                request.Keys.AddRange(m_newKeys.Select(key => JsonWebKeyConverter.ConvertFromRSASecurityKey(key)));
            }));
            server.AddEventHandler<HandleAuthorizationRequestContext>(handler => handler.UseInlineHandler(request =>
            {
                if (IsDenying)
                {
                    request.Reject(error: "access_denied", description: "The person said no.");
                    return default;
                }

                request.SignIn(new ClaimsPrincipal(new ClaimsIdentity([new Claim("sub", Person)], "test")));
                return default;
            }));
        });
        m_app = builder.Build();
        m_app.UseAuthentication();
    }

    public RsaSecurityKey SigningKey { get; } = new(RSA.Create(2048)) { KeyId = "key" };

    public string Person { get; set; } = "marina";

    /// <summary>Whether the person says no at the provider's page, as one who cancels there does.</summary>
    public bool IsDenying { get; set; }

    /// <summary>How many times the signing keys have been asked for.</summary>
    public int KeySetRequests => m_keySetRequests;

    public string Issuer => m_app.Urls.First() + "/";

    public ProviderOffer Offer => new(eAccountKind.Google, Issuer, CLIENT_ID);

    /// <summary>Publishes a new signing key beside the first one, as a provider does before it signs with it.</summary>
    public RsaSecurityKey PublishNewKey()
    {
        var key = new RsaSecurityKey(RSA.Create(2048)) { KeyId = $"key {m_newKeys.Count + 2}" };
        m_newKeys.Add(key);
        return key;
    }

    /// <summary>Done once the signing keys have been asked for since <see cref="HoldKeys"/>.</summary>
    public Task KeysAsked => m_keysAsked.Task;

    /// <summary>Leaves every request for the signing keys unanswered until <see cref="AnswerKeys"/>.</summary>
    public void HoldKeys()
    {
        m_keysAsked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        m_keysAnswered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public void AnswerKeys() => m_keysAnswered.TrySetResult();

    public static async Task<IdentityProvider> Start()
    {
        var provider = new IdentityProvider();
        await provider.m_app.StartAsync();

        // A provider's first answers are slow while it warms up; a real one has been up for long.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        await http.GetStringAsync(provider.Issuer + ".well-known/openid-configuration");
        await http.GetStringAsync(provider.Issuer + ".well-known/jwks");
        provider.m_keySetRequests = 0;
        return provider;
    }

    public async ValueTask DisposeAsync()
    {
        AnswerKeys();
        await m_app.StopAsync();
        await m_app.DisposeAsync();
    }

    private static TaskCompletionSource Answered()
    {
        var answered = new TaskCompletionSource();
        answered.SetResult();
        return answered;
    }
}
