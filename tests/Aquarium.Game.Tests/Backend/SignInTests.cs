/*
 * Plays the way from a start of the game to a playable tank, through consent, version and service
 * checks and the sign-in popup, while requests go through a network that can spoil them. A test
 * sets the fault or canned answer before the step that should meet it, drives the popups by taps,
 * and calls Mend when the service should answer again. The network holds a single rule, so a new
 * Break or Answer replaces the former one, but its list of sent requests only grows, so counts run
 * from the beginning of the test. The browser sign-ins also need a provider, which the tests run
 * on loopback and name in the answer to the providers request.
 */
using Aquarium.Online;
using Aquarium.Service;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Aquarium.Game.Tests;

public sealed class SignInTests : BackendTest
{
    [Fact]
    public void A_new_player_consents_plays_as_a_guest_and_is_not_asked_again()
    {
        using var game = TestGame.StartUp();
        // The consent starts out given, as other tests tap OK straight away. The first tap on
        // Privacy withdraws it, and Back does not leave the popup, so OK must now be dead until
        // the second tap gives consent again.
        game.Tap("Terms_Btn").Tap("Privacy_Btn").Tap("TermsPopup/Privacy").Back();
        Assert.Equal(
            ["/policy/terms.html", "/policy/privacy.html"], game.Desktop.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
        Assert.False(Reach.Find($"TermsPopup/{Controls.OK}").Single().Get<UIButton>()!.IsInteractable);

        game.Tap("TermsPopup/Privacy").Tap(Controls.OK).Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();

        string nickname = Backend.MyNickname;
        Assert.Matches("^[A-Za-z0-9]{13}$", nickname);
        game.Restart();
        // No popup is tapped after the restart, so the same nickname shows that the guest was
        // signed in again without being asked.
        Assert.Equal((nickname, 0), (Backend.MyNickname, Backend.LoginType));
    }

    /// <summary>
    /// Each route gets a different failure: an HttpRequestException, a TaskCanceledException, and
    /// an answer of status 200 whose body does not fit. The player must see the same message for
    /// the three.
    /// </summary>
    [Theory]
    [InlineData(Routes.HEALTH, eFault.Stopped)]
    [InlineData(Routes.STATUS, eFault.Hanging)]
    [InlineData(Routes.TIME, eFault.Garbage)]
    public void A_start_that_cannot_reach_the_service_says_so_and_quits(string route, eFault fault)
    {
        // Set before the start, because the game sends these requests while it starts.
        Network.Break(route, fault);
        using var game = TestGame.StartUp(Network.Options);

        game.WaitForMessage(Texts.PopupConnectErrorDesc);

        game.Tap(Controls.OK).Until(() => World.IsQuitRequested);
    }

    [Fact]
    public void Maintenance_stops_the_start_and_a_newer_version_is_only_offered()
    {
        // The game is installed but not launched, so that the operator can close the service
        // before the first request.
        using var game = TestGame.Install(Profiles.NoTutorials, Network.Options);
        var desk = OperatorOf(game);
        WaitOut(desk.SetStatus(eServiceStatus.Maintenance));
        game.Launch().WaitForMessage(Texts.PopupServerMaintenanceDesc);
        game.Back().Until(() => World.IsQuitRequested);

        WaitOut(desk.SetStatus(eServiceStatus.Open));
        // One above the game's own version is enough to bring the offer up, and CLOSE must still
        // lead into the game.
        WaitOut(desk.SetVersion(GameConfig.App.BundleVersion + 1));
        game.Launch().Tap($"UI_UpdatePopup/{Controls.OK}").Until(() => game.Desktop.OpenedUrls.Count > 0);
        Assert.EndsWith(Routes.UPDATE_PAGE, game.Desktop.OpenedUrls.Single());
        game.Tap($"UI_UpdatePopup/{Controls.CLOSE}").UntilPlayable();

        // A restart within the run asks for nothing but the time.
        AppMgr.Instance.Restart();
        // The two steps let the restart begin, since the run that is still up could otherwise pass
        // as playable at once.
        game.Step().Step().UntilPlayable();
        // The launch under maintenance ended before either request. The second launch asked for
        // both and the restart for the time again, which makes 1 and 2.
        Assert.Equal((1, 2), (Network.CountOf(Routes.VERSION), Network.CountOf(Routes.TIME)));

        // The restart is itself the check: a version answer that cannot be read must not keep the
        // game from starting.
        Network.Break(Routes.VERSION, eFault.Garbage);
        game.Restart();
    }

    [Fact]
    public void Only_the_services_own_401_costs_a_guest_their_credentials_and_it_is_retried_once()
    {
        using var game = Start();
        string account = Backend.MyInDate;
        // The sign-in gets status 200 with a useless body, which says nothing about the
        // credentials. The same account after Mend proves that they were kept.
        Network.Break("/sign-in/", eFault.Garbage);
        Settle(game.Quit().Launch().Tap(Controls.OK).Tap(UI_LoginPopup.Names.GUEST));
        Network.Mend();
        game.Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
        Assert.Equal(account, Backend.MyInDate);

        // Matches each POST below /v1/, so the sign-in with the old credentials and the request
        // for a new guest are both refused.
        Network.Answer("POST /v1/", new Problem(401, "Unknown"));
        Settle(game.Quit().Launch().Tap(Controls.OK).Tap(UI_LoginPopup.Names.GUEST));
        // Counted since the test began, so 1 leaves no room for a loop that asks for another guest
        // after each 401.
        Assert.Equal(1, Network.CountOf(Routes.GUESTS));
        Network.Mend();
        game.Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
        // A different account shows that the refused credentials were dropped and a new guest was
        // made.
        Assert.NotEqual(account, Backend.MyInDate);
    }

    [Fact]
    public void A_nickname_that_cannot_be_made_leaves_the_popup_usable()
    {
        Network.Answer(Routes.NICKNAME, new Problem(409, "Taken"));
        using var game = TestGame.StartUp(Network.Options);

        Settle(game.Tap(Controls.OK).Tap(UI_LoginPopup.Names.GUEST));

        // A taken nickname is tried again, but the tries end at ten, and the popup must then
        // accept another tap.
        Assert.Equal(10, Network.CountOf(Routes.NICKNAME));
        Network.Mend();
        game.Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
        // The guest was made before the nickname failed, and the second tap goes on with that
        // account. A fresh one would make this 2.
        Assert.Equal(1, Network.CountOf(Routes.GUESTS));
    }

    [Fact]
    public void A_provider_that_is_not_offered_is_said_so_and_one_that_never_answers_can_be_left_by_the_back_key()
    {
        // Port 0 lets the system choose a free port. The listener never accepts, so a client can
        // connect and send its request but waits for an answer in vain.
        using var silentProvider = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silentProvider.Start();
        // Google is the sole offer, which is why the tap on APPLE below must be told that it is
        // not offered.
        Network.Answer<ProviderOffer[]>(
            Routes.PROVIDERS, [new(eAccountKind.Google, $"http://{silentProvider.LocalEndpoint}", "aquarium")]);
        using var game = TestGame.StartUp(Network.Options);

        game.Tap(Controls.OK).Tap(UI_LoginPopup.Names.APPLE).WaitForMessage(Texts.PopupLoginNotOffered);

        // After one second the provider's document is still missing, so the popup may say that it
        // is asking, but not yet that a browser is open.
        game.Tap($"UI_MessagePopup/{Controls.OK}").Tap(UI_LoginPopup.Names.GOOGLE).Run(1);
        Assert.Contains(Localization.Get(Texts.PopupLoginBrowserAsking), game.VisibleTexts);
        Assert.DoesNotContain(Localization.Get(Texts.PopupLoginBrowserDesc), game.VisibleTexts);

        // At the first start the dialog itself cannot be left, but the wait can, as its button does.
        game.Back().Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
    }

    [Fact]
    public async Task Without_a_browser_the_sign_in_names_its_page_keeps_it_on_the_clipboard_and_can_still_be_cancelled()
    {
        // Declared before the game and therefore disposed after it, so the provider outlives the
        // client that talks to it.
        await using WebApplication provider = await ProviderWithOnlyItsDocument();
        Network.Answer<ProviderOffer[]>(Routes.PROVIDERS, [new(eAccountKind.Google, provider.Urls.Single(), "aquarium")]);
        using var game = TestGame.StartUp(Network.Options);
        game.Desktop.HasBrowser = false;

        // The page to open is built from the provider's document, which comes over a real loopback
        // connection. The desktop records the address even though it has no browser.
        game.Tap(Controls.OK).Tap(UI_LoginPopup.Names.GOOGLE).UntilReally(() => game.Desktop.OpenedUrls.Count > 0);

        string page = game.Desktop.OpenedUrls.Single();
        game.Until(() => game.Shows(UI_LoginPopup.Names.ADDRESS));
        // Checked before the copy button is tapped, so the sign-in itself must have put the
        // address there.
        Assert.Equal(page, game.Desktop.ClipboardText);
        AssertAddressReadable(game, page, Texts.PopupLoginBrowserNotOpened);
        game.Tap(Controls.CANCEL).Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
    }

    [Fact]
    public async Task A_browser_that_never_comes_back_leaves_the_address_to_open_by_hand()
    {
        await using WebApplication provider = await ProviderWithOnlyItsDocument();
        Network.Answer<ProviderOffer[]>(Routes.PROVIDERS, [new(eAccountKind.Google, provider.Urls.Single(), "aquarium")]);
        using var game = TestGame.StartUp(Network.Options);

        game.Tap(Controls.OK).Tap(UI_LoginPopup.Names.GOOGLE).UntilReally(() => game.Desktop.OpenedUrls.Count > 0).Run(1);
        Assert.False(game.Shows(UI_LoginPopup.Names.ADDRESS));

        // The address is absent after 1 second and must be there after 11, so the waiting time may
        // change between these bounds without touching the test.
        game.Run(10);
        AssertAddressReadable(game, game.Desktop.OpenedUrls.Single(), Texts.PopupLoginBrowserByHand);
        game.Back().Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
    }

    /// <summary>The address stands on its own line at the kit's own size, and its button copies it whole.</summary>
    private static void AssertAddressReadable(TestGame game, string page, string messageKey)
    {
        var address = Reach.Find(UI_LoginPopup.Names.ADDRESS).OfType<UILabel>().Single();
        // Only the first 20 characters are compared with the label. The whole address is checked
        // through the clipboard below.
        Assert.StartsWith(page[..20], address.Text, StringComparison.Ordinal);
        Assert.Contains(Localization.Get(messageKey), game.VisibleTexts);
        Assert.Empty(TextAudit.Faults());

        // Cleared first, because a sign-in without a browser has already put the same address
        // there and would hide a dead copy button.
        game.Desktop.ClipboardText = "";
        game.Tap(UI_LoginPopup.Names.COPY_ADDRESS);
        Assert.Equal(page, game.Desktop.ClipboardText);
    }

    /// <summary>A provider that names its pages and never signs anybody in: enough to reach the browser.</summary>
    private static async Task<WebApplication> ProviderWithOnlyItsDocument()
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder();
        // Port 0 takes any free port, so the address is known only once the server has started.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        WebApplication provider = builder.Build();
        provider.MapGet("/.well-known/openid-configuration", () =>
        {
            // Read at each request rather than when the route is mapped, as the chosen port is not
            // known before StartAsync.
            string issuer = provider.Urls.Single();
            return Results.Text(
                $$"""{"issuer":"{{issuer}}","authorization_endpoint":"{{issuer}}/authorize","token_endpoint":"{{issuer}}/token","jwks_uri":"{{issuer}}/keys"}""",
                "application/json");
        });
        // The document above names this page as jwks_uri. An empty key set will do, since no token
        // is ever issued.
        provider.MapGet("/keys", () => Results.Text("""{"keys":[]}""", "application/json"));
        await provider.StartAsync();
        return provider;
    }
}
