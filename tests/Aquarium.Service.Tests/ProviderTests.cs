/*
 * Tests signing in and linking with an identity provider, whose part IdentityProvider plays; Serve
 * starts a service that offers it. A proof can come from Prove and ProveInBrowser, which walk
 * through the browser flow, or from Token, RawToken and SignedWith, which make a token directly so
 * that it can be spoiled or signed with another key. The tests then hand the proof to
 * SignInWithProvider or Link and check the status, and some read the browser's last page with
 * FinalTextOf. Which person signs in is set by provider.Person, so it has to be changed before
 * proving.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Aquarium.Service.Tests;

// Its provider's key fetches have a deadline of a few seconds, which a crowded process can miss.
[Collection(OwnProcess.NAME)]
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
        // An account that is linked already takes no second person. The refused link does not
        // spend the token, which still signs in on the next line and opens a different account.
        await guest.Link(otherProof).Fails(eStatus.Forbidden);
        Assert.NotEqual(guest.Id(), (await laptop.SignInWithProvider(otherProof).Ok()).InDate);
    }

    [Theory, Sqlite, Postgres]
    public async Task A_token_is_taken_once_even_after_a_sign_out_and_on_another_instance(eDatabase database)
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider, database);
        var laptop = service.Device("laptop");
        var proof = await Prove(laptop, provider.Offer).Ok();
        await laptop.SignInWithProvider(proof).Ok();
        laptop.KeepSession();
        await laptop.SignOut().Ok();

        await laptop.SignInWithProvider(proof).Fails(eStatus.Forbidden);
        // A fresh instance has seen no sign-in itself, so the spent token must be remembered where
        // the instances share it.
        await service.Device("phone", await service.AddInstance()).SignInWithProvider(proof).Fails(eStatus.Forbidden);

        // A guest shown a token of an existing account hears so, and the token then signs in to that account, once.
        var guest = await service.Player("Finn");
        var existing = await Prove(guest, provider.Offer).Ok();
        await guest.Link(existing).Fails(eStatus.Taken);
        await guest.SignInWithProvider(existing).Ok();
        await laptop.SignInWithProvider(existing).Fails(eStatus.Forbidden);

        // A link spends its token too, though the same guest may send it again when the answer was lost.
        var coral = await service.Player("Coral");
        provider.Person = "coral";
        var linking = await Prove(coral, provider.Offer).Ok();
        await coral.Link(linking).Ok();
        await coral.Link(linking).Ok();
        await laptop.SignInWithProvider(linking).Fails(eStatus.Forbidden);
    }

    [Fact]
    public async Task Forged_expired_and_misdirected_tokens_fail()
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);
        var guest = await service.Player("Finn");
        // Carries the provider's key id, so the key is found and only the signature itself can
        // give the forgery away.
        var otherKey = new RsaSecurityKey(RSA.Create(2048)) { KeyId = provider.SigningKey.KeyId };
        // In order: wrong key, no signature, expired, wrong audience, wrong issuer, no subject or
        // id, issued in the future, an unknown critical header, a key id given twice, a subject
        // given twice, no expiry, and two texts that are no tokens. The handwritten ones are
        // properly signed, so their contents alone must get them refused. In Claims a comma
        // follows the expiry, and the pattern removes both to leave valid JSON.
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
#pragma warning disable RS0030 // Tokens are checked against the wall clock, as a provider's are.
            Token(provider, token => token.IssuedAt = DateTime.UtcNow.AddHours(1)),
#pragma warning restore RS0030
            RawToken(provider, """{"alg":"RS256","kid":"key","crit":["exp-check"],"exp-check":true}""", Claims(provider)),
            RawToken(provider, """{"alg":"RS256","kid":"key","kid":"key"}""", Claims(provider)),
            RawToken(provider, PLAIN_HEADER, Claims(provider, ",\"sub\":\"somebody else\"")),
            RawToken(provider, PLAIN_HEADER, Regex.Replace(Claims(provider), "\"exp\":[0-9]+,", "")),
            "not a token",
            "",
        ];

        foreach (string token in tokens)
        {
            await guest.SignInWithProvider(new ProviderProof(eAccountKind.Google, token)).Fails(eStatus.Forbidden);
            await guest.Link(new ProviderProof(eAccountKind.Google, token)).Fails(eStatus.Forbidden);
        }

        // A good token is no use for a provider that the service does not offer. The two sign-ins
        // after it are the control: unspoiled tokens from both makers pass, so the refusals above
        // come from what was spoiled.
        await guest.SignInWithProvider(new ProviderProof(eAccountKind.Apple, Token(provider, _ => { }))).Fails(eStatus.NotFound);
        await guest.SignInWithProvider(new ProviderProof(eAccountKind.Google, Token(provider, _ => { }))).Ok();
        await guest.SignInWithProvider(new ProviderProof(eAccountKind.Google, RawToken(provider, PLAIN_HEADER, Claims(provider)))).Ok();

        // A token that names the last second that the clock can hold is still remembered for all of its lifetime.
        var endless = new ProviderProof(
            eAccountKind.Google, RawToken(provider, PLAIN_HEADER, Regex.Replace(Claims(provider), "\"exp\":[0-9]+", "\"exp\":253402300799")));
        // Adding even one second to that expiry would go past DateTimeOffset.MaxValue, so no sum
        // made with it may overflow.
        await guest.SignInWithProvider(endless).Ok();
        await guest.SignInWithProvider(endless).Fails(eStatus.Forbidden);
    }

    /// <summary>
    /// Each case damages one parameter of the address that the browser opens. A wrong state differs
    /// from the others: the browser ends on an error page, where ProveInBrowser gives up, hence
    /// Cancelled.
    /// </summary>
    [Theory]
    [InlineData("nonce", eStatus.Forbidden)]
    [InlineData("code_challenge", eStatus.Forbidden)]
    [InlineData("state", eStatus.Cancelled)]
    public async Task An_answer_to_somebody_elses_sign_in_is_not_taken(string swapped, eStatus status)
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);

        // Overwrites the first four characters of the value, so state=abcdefgh becomes
        // state=AAAAefgh, while the client still expects the value it made.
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

            // Connects to the same address with the same folder, yet its own StandInFor proof must
            // be refused: knowing where the embedded service listens is not enough.
            using var intruder = ServiceClient.Connect(game.PageAddress(""), folder.Path);
            await intruder.SignInWithProvider(intruder.StandInFor(offer)).Fails(eStatus.Forbidden);
        }

        using var restarted = EmbeddedService.Start(folder.Path, TimeProvider.System);
        Assert.Equal(linked, await restarted.Client.SignInWithToken().Ok());
        // The proof made after a restart has to name the same person as the one linked before, or
        // this would not lead back to the same account.
        Assert.Equal(linked, await restarted.Client.SignInWithProvider(restarted.Client.StandInFor(new(eAccountKind.Apple))).Ok());

        await using var hosted = await TestService.Start();
        var client = hosted.Device("laptop");
        Assert.Empty(await client.ListProviders().Ok());
        await client.SignInWithProvider(client.StandInFor(new(eAccountKind.Apple))).Fails(eStatus.NotFound);
    }

    [Fact]
    public async Task A_new_signing_key_is_fetched_within_a_second_but_strangers_cannot_make_the_keys_be_fetched_often()
    {
        await using var provider = await IdentityProvider.Start();
        var time = WallClock();
        await using var service = await Serve(provider, time: time);
        var guest = await service.Player("Finn");
        await guest.SignInWithProvider(SignedWith(provider, time, provider.SigningKey)).Ok();
        // An unknown key id may cause a new fetch only once a second, so without this step the new
        // key below could be refused.
        time.Advance(TimeSpan.FromSeconds(1));

        await guest.SignInWithProvider(SignedWith(provider, time, provider.PublishNewKey())).Ok();
        int fetched = provider.KeySetRequests;
        // The clock does not move here, so all three fall in the same second as the last fetch and
        // none may cause another.
        for (int i = 0; i < 3; i++)
        {
            await guest.SignInWithProvider(SignedWith(provider, time, STRANGER)).Fails(eStatus.Forbidden);
        }

        Assert.Equal(fetched, provider.KeySetRequests);

        // A stranger's unknown key just before the provider's next one holds that one up for a second at most.
        time.Advance(TimeSpan.FromSeconds(1));
        await guest.SignInWithProvider(SignedWith(provider, time, STRANGER)).Fails(eStatus.Forbidden);
        var next = provider.PublishNewKey();
        time.Advance(TimeSpan.FromSeconds(1));
        await guest.SignInWithProvider(SignedWith(provider, time, next)).Ok();
        // One fetch for the stranger after the first step of the clock, one for the new key after
        // the second.
        Assert.Equal(fetched + 2, provider.KeySetRequests);
    }

    [Fact]
    public async Task A_hung_key_fetch_holds_up_only_the_token_that_needs_it_and_is_given_up_and_logged()
    {
        await using var provider = await IdentityProvider.Start();
        var time = WallClock();
        var log = new LogLines();
        await using var service = await Serve(provider, time: time, log: log);
        var guest = await service.Player("Finn");
        await guest.SignInWithProvider(SignedWith(provider, time, provider.SigningKey)).Ok();
        time.Advance(TimeSpan.FromSeconds(1));
        provider.HoldKeys();

        // Left running on purpose: its unknown key id starts the fetch that hangs, and KeysAsked
        // tells when the provider has been asked. Without that wait the next sign-in might run
        // before the fetch had begun and prove nothing.
        var stranger = guest.SignInWithProvider(SignedWith(provider, time, STRANGER));
        await provider.KeysAsked;
        // Bounded only so that a token that does wait fails here instead of hanging the run.
        await guest.SignInWithProvider(SignedWith(provider, time, provider.SigningKey)).WaitAsync(TimeSpan.FromSeconds(5)).Ok();
        Assert.False(stranger.IsCompleted);
        Assert.Empty(log.Lines);

        // The fetch's deadline runs on the test clock, so the wait ends here without real seconds
        // passing. The keys fetched earlier must outlast the failure, as the last sign-in shows.
        time.Advance(ProviderKeys.FETCH_TIMEOUT);
        await stranger.Fails(eStatus.Forbidden);
        Assert.Contains(log.Lines, line => line.Contains("could not be fetched"));
        await guest.SignInWithProvider(SignedWith(provider, time, provider.SigningKey)).Ok();
    }

    [Fact]
    public async Task The_browser_page_says_whether_the_sign_in_went_through()
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);
        var guest = await service.Player("Finn");
        var offer = provider.Offer;

        // ProveInBrowser returns once the proof is there, but the page goes on saying Checking
        // until the client has an outcome. So each part first links, signs in or gives up, and
        // reads the final page afterwards.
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

        // A sign-in that the service took is done only once the game has read the save and set the name.
        var laptop = service.Device("laptop");
        provider.Person = "marina";
        (var dropped, page) = await ProveInBrowser(laptop, offer);
        await laptop.SignInWithProvider(await dropped.Ok()).Ok();
        Assert.Equal(SignInPageTexts.Plain.Checking, await TextOf(page!));
        laptop.DropSession();
        Assert.Equal(SignInPageTexts.Plain.Refused, await FinalTextOf(page!));

        (var kept, page) = await ProveInBrowser(laptop, offer);
        await laptop.SignInWithProvider(await kept.Ok()).Ok();
        laptop.KeepSession();
        Assert.Equal(SignInPageTexts.Plain.Done, await FinalTextOf(page!));

        provider.IsDenying = true;
        (var denied, page) = await ProveInBrowser(guest, offer);
        await denied.Fails(eStatus.Forbidden);
        Assert.Equal(SignInPageTexts.Plain.Cancelled, await FinalTextOf(page!));
    }

    [Fact]
    public async Task A_browser_that_comes_back_minutes_after_the_game_gave_up_is_told_that_the_sign_in_was_cancelled()
    {
        await using var provider = await IdentityProvider.Start();
        await using var service = await Serve(provider);
        var guest = await service.Player("Finn");
        var clock = WallClock();
        guest.BrowserClock = clock;
        using var giveUp = new CancellationTokenSource();
        var opened = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);

        // Called directly, because the helper would visit the address at once; here it is only
        // kept until the game has given up.
        var proving = guest.ProveInBrowser(provider.Offer, opened.SetResult, SignInPageTexts.Plain, giveUp.Token);
        string address = await opened.Task;
        giveUp.Cancel();
        await proving.Fails(eStatus.Cancelled);
        clock.Advance(TimeSpan.FromMinutes(4));

        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var page = await browser.GetAsync(address);
        // HttpClient follows redirects, and RequestUri then holds the address of the last page.
        // Something must still be answering there four minutes after the cancellation.
        Assert.Equal(SignInPageTexts.Plain.Cancelled, await FinalTextOf(page.RequestMessage!.RequestUri!));
    }

    private const string PLAIN_HEADER = """{"alg":"RS256","kid":"key","typ":"JWT"}""";

    /// <summary>
    /// The provider does not publish this key, so its id is unknown to the service and prompts a
    /// fetch of the key set when one is allowed.
    /// </summary>
    private static readonly RsaSecurityKey STRANGER = new(RSA.Create(2048)) { KeyId = "stranger" };

    private static ProviderProof SignedWith(IdentityProvider provider, TimeProvider time, RsaSecurityKey key) =>
        new(eAccountKind.Google, Token(provider, token =>
        {
            token.SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.RsaSha256);
            // Token takes its times from the wall clock; the expiry is replaced so that it stays
            // an hour ahead of a test clock that has been moved on.
            token.Expires = time.GetUtcNow().UtcDateTime.AddHours(1);
        }));

    /// <summary>A token written out by hand, to say what a token maker would refuse to write, signed by the provider.</summary>
    private static string RawToken(IdentityProvider provider, string header, string claims)
    {
        // The header and claims go in exactly as written, so duplicates survive. The signature
        // covers both encoded parts with the dot between them, which is what RS256 signs.
        string signed = $"{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(header))}.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}";
        byte[] signature = provider.SigningKey.Rsa.SignData(
            Encoding.ASCII.GetBytes(signed), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }

    /// <summary>
    /// The text of more lands just before the closing brace, so it must begin with a comma:
    /// ,"sub":"somebody else" gives a second subject. A new jti each time keeps one token from
    /// being taken for another that is already spent.
    /// </summary>
    private static string Claims(IdentityProvider provider, string more = "")
    {
#pragma warning disable RS0030 // Tokens are checked against the wall clock, as a provider's are.
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
#pragma warning restore RS0030
        return $$"""{"iss":"{{provider.Issuer}}","aud":"{{IdentityProvider.CLIENT_ID}}","sub":"marina","iat":{{now}},"exp":{{now + 3600}},"jti":"{{Guid.NewGuid()}}"{{more}}}""";
    }

    private static string Token(IdentityProvider provider, Action<SecurityTokenDescriptor> spoil)
    {
        // NotBefore lies an hour back, so that a token whose expiry is moved to five minutes ago
        // still has a lifetime that runs forwards and is refused for its expiry alone.
        var token = new SecurityTokenDescriptor
        {
            Issuer = provider.Issuer,
            Audience = IdentityProvider.CLIENT_ID,
#pragma warning disable RS0030 // Tokens are checked against the wall clock, as a provider's are.
            NotBefore = DateTime.UtcNow.AddHours(-1),
            Expires = DateTime.UtcNow.AddHours(1),
#pragma warning restore RS0030
            Claims = new Dictionary<string, object> { ["sub"] = "marina", ["jti"] = Guid.NewGuid().ToString() },
            SigningCredentials = new SigningCredentials(provider.SigningKey, SecurityAlgorithms.RsaSha256),
        };
        spoil(token);
        return new JsonWebTokenHandler().CreateToken(token);
    }

    private static Task<TestService> Serve(
        IdentityProvider provider, eDatabase database = eDatabase.Sqlite, TimeProvider? time = null, LogLines? log = null) =>
        TestService.Start(database, settings => settings with
        {
            Providers = [provider.Offer],
            Time = time ?? TimeProvider.System,
            Logging = log is null ? settings.Logging : logging => logging.AddProvider(log),
        });

    /// <summary>A clock that the test moves by hand, starting from now: tokens are checked against the wall clock, as a provider's are.</summary>
#pragma warning disable RS0030 // The one place these tests read the wall clock.
    private static FakeTimeProvider WallClock() => new(DateTimeOffset.UtcNow);
#pragma warning restore RS0030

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
        // Without this option SetResult could run the waiting code inside the client's own
        // callback.
        var opened = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var proving = client.ProveInBrowser(offer, opened.SetResult, SignInPageTexts.Plain, patience.Token);
        Uri? ended = null;
        // If proving ends before a browser is opened, no address ever comes, and waiting for one
        // alone would hang.
        if (await Task.WhenAny(proving, opened.Task) == opened.Task)
        {
            string address = await opened.Task;
            using var page = await browser.GetAsync(tamper?.Invoke(address) ?? address);
            // An error page cancels the proof at once, with a delay of 0; an infinite delay leaves
            // it to finish by itself.
            patience.CancelAfter(page.IsSuccessStatusCode ? Timeout.Infinite : 0);
            ended = page.RequestMessage?.RequestUri;
        }

        // Awaited before returning, because the browser and the cancellation source are disposed
        // on leaving. The finished task is returned instead of its reply so that callers can use
        // Ok and Fails on it.
        await proving;
        return (proving, ended);
    }

    /// <summary>What the page says once the browser has followed its refreshes to their end.</summary>
    private static async Task<string> FinalTextOf(Uri page)
    {
        string text = SignInPageTexts.Plain.Checking;
        // Reads at most 20 times with 50 ms after each, so the pauses add up to about a second. If
        // no verdict comes, the result is still Checking, and the caller's assertion fails instead
        // of the run hanging.
        for (int refresh = 0; refresh < 20 && text == SignInPageTexts.Plain.Checking; refresh++)
        {
            text = await TextOf(page);
            await Task.Delay(TimeSpan.FromMilliseconds(50));
        }

        return text;
    }

    private static async Task<string> TextOf(Uri page)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        string html = await browser.GetStringAsync(new Uri(page, "/signed-in/verdict"));
        // Takes what follows the last tag, so the page must end in its message: a closing tag
        // after it would give an empty text. Without any tag LastIndexOf is -1 and the whole text
        // is used.
        return System.Net.WebUtility.HtmlDecode(html[(html.LastIndexOf('>') + 1)..]);
    }
}
