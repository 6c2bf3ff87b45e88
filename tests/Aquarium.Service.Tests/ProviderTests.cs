using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Aquarium.Service.Tests;

public sealed class ProviderTests
{
    [Theory, Sqlite, Postgres]
    public async Task A_guest_links_in_the_browser_and_another_device_signs_in_to_the_same_account(eDatabase database)
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider, database);
        var guest = await service.Player("Finn");
        var offer = Assert.Single(await guest.ListProviders().Ok());

        var proof = await Prove(guest, offer).Ok();
        await guest.Link(proof).Ok();
        await guest.Link(proof).Ok();

        var laptop = service.Device("laptop");
        Assert.Equal(new Account(guest.Id(), eAccountKind.Google, "Finn"),
            await laptop.SignInWithProvider(await Prove(laptop, offer).Ok()).Ok());
        await service.Device("Finn").SignInAsGuest().Fails(eStatus.Unknown);
        await (await service.Player("Coral")).Link(proof).Fails(eStatus.Taken);

        provider.Person = "somebody else";
        var otherProof = await Prove(laptop, offer).Ok();
        await guest.Link(otherProof).Fails(eStatus.Forbidden);
        Assert.NotEqual(guest.Id(), (await laptop.SignInWithProvider(otherProof).Ok()).InDate);
    }

    [Fact]
    public async Task Forged_expired_and_misdirected_tokens_fail()
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);
        var guest = await service.Player("Finn");
        var otherKey = new RsaSecurityKey(RSA.Create(2048)) { KeyId = provider.SigningKey.KeyId };
        string[] tokens =
        [
            Token(provider, token => token.SigningCredentials = new SigningCredentials(otherKey, SecurityAlgorithms.RsaSha256)),
            Token(provider, token => token.SigningCredentials = null),
#pragma warning disable RS0030 // Tokens are checked against the wall clock, as a provider's are.
            Token(provider, token => token.Expires = DateTime.UtcNow.AddMinutes(-5)),
#pragma warning restore RS0030
            Token(provider, token => token.Audience = "another game"),
            Token(provider, token => token.Issuer = "https://elsewhere.example/"),
            Token(provider, token => token.Claims.Clear()),
            "not a token",
            "",
        ];

        foreach (string token in tokens)
        {
            await guest.SignInWithProvider(new ProviderProof(eAccountKind.Google, token)).Fails(eStatus.Forbidden);
            await guest.Link(new ProviderProof(eAccountKind.Google, token)).Fails(eStatus.Forbidden);
        }

        await guest.SignInWithProvider(new ProviderProof(eAccountKind.Apple, Token(provider, _ => { }))).Fails(eStatus.NotFound);
        await guest.SignInWithProvider(new ProviderProof(eAccountKind.Google, Token(provider, _ => { }))).Ok();
    }

    [Theory]
    [InlineData("nonce", eStatus.Forbidden)]
    [InlineData("code_challenge", eStatus.Forbidden)]
    [InlineData("state", eStatus.Cancelled)]
    public async Task An_answer_to_somebody_elses_sign_in_is_not_taken(string swapped, eStatus status)
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);

        var proving =
            Prove(service.Device("laptop"), provider.Offer, address => Regex.Replace(address, $"(?<=[?&]{swapped}=)....", "AAAA"));

        await proving.Fails(status);
    }

    [Fact]
    public async Task Only_the_embedded_service_has_stand_in_accounts_and_only_for_its_own_game()
    {
        using var folder = new TempFolder();
        Account linked;
        using (var embedded = EmbeddedService.Start(folder.Path, TimeProvider.System))
        {
            var game = embedded.Client;
            var offer = (await game.ListProviders().Ok()).Single(offer => offer.Provider == eAccountKind.Apple);
            await game.SignInAsGuest().Ok();
            await game.Link(game.StandInFor(offer)).Ok();
            game.KeepSession();
            linked = game.Account!;

            using var intruder = ServiceClient.Connect(game.PageAddress(""), folder.Path);
            await intruder.SignInWithProvider(intruder.StandInFor(offer)).Fails(eStatus.Forbidden);
        }

        using var restarted = EmbeddedService.Start(folder.Path, TimeProvider.System);
        Assert.Equal(linked, await restarted.Client.SignInWithToken().Ok());
        Assert.Equal(linked, await restarted.Client.SignInWithProvider(restarted.Client.StandInFor(new(eAccountKind.Apple))).Ok());

        await using var hosted = await TestService.Start();
        var client = hosted.Device("laptop");
        Assert.Empty(await client.ListProviders().Ok());
        await client.SignInWithProvider(client.StandInFor(new(eAccountKind.Apple))).Fails(eStatus.NotFound);
    }

    [Fact]
    public async Task A_new_signing_key_is_fetched_at_once_but_strangers_cannot_make_the_keys_be_fetched_often()
    {
        await using var provider = await IdentityProvider.Start();
#pragma warning disable RS0030 // Tokens are checked against the wall clock, as a provider's are.
        var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
#pragma warning restore RS0030
        await using var service =
            await TestService.Start(eDatabase.Sqlite, settings => settings with { Providers = [provider.Offer], Time = time });
        var guest = await service.Player("Finn");
        await guest.SignInWithProvider(SignedWith(provider.SigningKey)).Ok();
        time.Advance(ProviderKeys.REFETCH_FLOOR);

        await guest.SignInWithProvider(SignedWith(provider.PublishNewKey())).Ok();
        int fetched = provider.KeySetRequests;
        var stranger = new RsaSecurityKey(RSA.Create(2048)) { KeyId = "stranger" };
        for (int i = 0; i < 3; i++)
        {
            await guest.SignInWithProvider(SignedWith(stranger)).Fails(eStatus.Forbidden);
        }

        Assert.Equal(fetched, provider.KeySetRequests);
        time.Advance(ProviderKeys.REFETCH_FLOOR);
        await guest.SignInWithProvider(SignedWith(stranger)).Fails(eStatus.Forbidden);
        Assert.Equal(fetched + 1, provider.KeySetRequests);

        ProviderProof SignedWith(RsaSecurityKey key) => new(eAccountKind.Google, Token(provider, token =>
        {
            token.SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.RsaSha256);
            token.Expires = time.GetUtcNow().UtcDateTime.AddHours(1);
        }));
    }

    [Fact]
    public async Task The_browser_page_says_whether_the_sign_in_went_through()
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);
        var guest = await service.Player("Finn");
        var offer = provider.Offer;

        var (linked, page) = await ProveInBrowser(guest, offer);
        await guest.Link(await linked.Ok()).Ok();
        Assert.Equal(SignInPageTexts.Plain.Done, await FinalTextOf(page!));

        provider.Person = "somebody else";
        (var refused, page) = await ProveInBrowser(guest, offer);
        await guest.Link(await refused.Ok()).Fails(eStatus.Forbidden);
        Assert.Equal(SignInPageTexts.Plain.Refused, await FinalTextOf(page!));

        (var givenUp, page) = await ProveInBrowser(guest, offer);
        guest.GiveUpProof(await givenUp.Ok());
        Assert.Equal(SignInPageTexts.Plain.Cancelled, await FinalTextOf(page!));

        provider.IsDenying = true;
        (var denied, page) = await ProveInBrowser(guest, offer);
        await denied.Fails(eStatus.Forbidden);
        Assert.Equal(SignInPageTexts.Plain.Cancelled, await FinalTextOf(page!));
    }

    [Fact]
    public async Task A_browser_that_comes_back_after_the_game_gave_up_is_told_that_the_sign_in_was_cancelled()
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);
        var guest = await service.Player("Finn");
        using var giveUp = new CancellationTokenSource();
        var opened = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);

        var proving = guest.ProveInBrowser(provider.Offer, opened.SetResult, SignInPageTexts.Plain, giveUp.Token);
        string address = await opened.Task;
        giveUp.Cancel();
        await proving.Fails(eStatus.Cancelled);

        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var page = await browser.GetAsync(address);
        Assert.Equal(SignInPageTexts.Plain.Cancelled, await FinalTextOf(page.RequestMessage!.RequestUri!));
    }

    private static string Token(IdentityProvider provider, Action<SecurityTokenDescriptor> spoil)
    {
        var token = new SecurityTokenDescriptor
        {
            Issuer = provider.Issuer,
            Audience = IdentityProvider.CLIENT_ID,
#pragma warning disable RS0030 // Tokens are checked against the wall clock, as a provider's are.
            NotBefore = DateTime.UtcNow.AddHours(-1),
            Expires = DateTime.UtcNow.AddHours(1),
#pragma warning restore RS0030
            Claims = new Dictionary<string, object> { ["sub"] = "marina" },
            SigningCredentials = new SigningCredentials(provider.SigningKey, SecurityAlgorithms.RsaSha256),
        };
        spoil(token);
        return new JsonWebTokenHandler().CreateToken(token);
    }

    private static Task<TestService> Serve(IdentityProvider provider, eDatabase database = eDatabase.Sqlite) =>
        TestService.Start(database, settings => settings with { Providers = [provider.Offer], Time = TimeProvider.System });

    /// <summary>Plays the browser, and gives up as a player would when it ends on an error page.</summary>
    private static async Task<Reply<ProviderProof>> Prove(
        ServiceClient client, ProviderOffer offer, Func<string, string>? tamper = null) =>
        await (await ProveInBrowser(client, offer, tamper)).Proof;

    /// <returns>Also the address of the page that the browser ended on, once it has one.</returns>
    private static async Task<(Task<Reply<ProviderProof>> Proof, Uri? Page)> ProveInBrowser(
        ServiceClient client, ProviderOffer offer, Func<string, string>? tamper = null)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var patience = new CancellationTokenSource();
        var opened = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var proving = client.ProveInBrowser(offer, opened.SetResult, SignInPageTexts.Plain, patience.Token);
        Uri? ended = null;
        if (await Task.WhenAny(proving, opened.Task) == opened.Task)
        {
            string address = await opened.Task;
            using var page = await browser.GetAsync(tamper?.Invoke(address) ?? address);
            patience.CancelAfter(page.IsSuccessStatusCode ? Timeout.Infinite : 0);
            ended = page.RequestMessage?.RequestUri;
        }

        await proving;
        return (proving, ended);
    }

    /// <summary>What the page says once the browser has followed its refreshes to their end.</summary>
    private static async Task<string> FinalTextOf(Uri page)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        string text = SignInPageTexts.Plain.Checking;
        for (int refresh = 0; refresh < 20 && text == SignInPageTexts.Plain.Checking; refresh++)
        {
            string html = await browser.GetStringAsync(new Uri(page, "/signed-in/verdict"));
            text = System.Net.WebUtility.HtmlDecode(html[(html.LastIndexOf('>') + 1)..]);
            await Task.Delay(TimeSpan.FromMilliseconds(50));
        }

        return text;
    }
}
