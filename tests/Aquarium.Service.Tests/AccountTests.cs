/*
 * Follows a player's identity from guest sign-in through renewal, renaming and sign-out, on the
 * server and in the credentials kept on the device. Devices made under the same name share stored
 * credentials, which is how a restarted app is played. Expiry is tested by advancing the service's
 * clock, and the raw requests show what the server says when no client renews or hides anything.
 */
namespace Aquarium.Service.Tests;

public sealed class AccountTests
{
    [Theory, Sqlite, Postgres]
    public async Task A_guest_comes_back_by_token_or_by_secret_and_sign_out_revokes(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var first = await service.Player("Finn");
        string renewalToken = service.CredentialsOf("Finn").Value.RenewalToken!;

        // The restarted device talks to a second instance, so the session has to be found in the
        // shared database and not in the first one's memory.
        var restarted = service.Device("Finn", await service.AddInstance());
        Assert.Equal(first.Account, await restarted.SignInWithToken().Ok());

        string supportPage = restarted.SupportAddress(await restarted.AuthorizeSupport().Ok());
        await restarted.SignOut().Ok();
        // The support page was opened up before the sign-out, and its pass must end with the
        // session.
        Assert.Equal(403, (await service.Raw("GET", supportPage)).Status);
        await first.ListFriends().Fails(eStatus.SignedOut);
        Assert.Equal(
            401, (await service.Raw("POST", Routes.TOKEN_SIGN_IN, body: $$"""{"renewalToken":"{{renewalToken}}"}""")).Status);
        await service.Device("Finn").SignInWithToken().Fails(eStatus.SignedOut);
        // Signing out revokes both tokens but not the guest secret, so this leads back to the same
        // account.
        Assert.Equal(first.Account, await service.Device("Finn").SignInAsGuest().Ok());

        service.CredentialsOf("Finn").Change(stored => stored with { Guest = stored.Guest! with { Secret = "wrong" } });
        await service.Device("Finn").SignInAsGuest().Fails(eStatus.Unknown);
    }

    [Theory, Sqlite, Postgres]
    public async Task An_expired_session_is_renewed_unseen_until_it_has_lain_idle_too_long(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var finn = await service.Player("Finn");
        var stranger = await service.RawGuest();

        service.Time.Advance(Sessions.TOKEN_LIFE);
        // The raw guest proves that the token has really expired; the client in the next step has
        // to renew it by itself.
        Assert.Equal(401, (await service.Raw("GET", Routes.FRIENDS, stranger.Token)).Status);
        // Ten calls meet the expired token at once, and none may fail because another has already
        // renewed it.
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => finn.ListFriends().Ok()));

        service.Time.Advance(Sessions.RENEWAL_LIFE);
        await finn.ListFriends().Fails(eStatus.SignedOut);
        await service.First.Tidy();
        // Both players' sessions are past renewal by now, so tidying must leave the table empty.
        Assert.Equal("", await service.Dump("sessions"));
    }

    [Theory, Sqlite, Postgres]
    public async Task Secrets_are_stored_hashed_on_the_server_and_for_the_owner_alone_on_the_device(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var grant = await service.RawGuest();
        string pass = (await (await service.Player("Finn")).AuthorizeSupport().Ok()).Authorize;

        string stored = await service.Dump("players", "sessions", "support_passes");
        Assert.Contains(grant.Account.InDate, stored);
        // Only the last 20 characters are searched for, because a token begins with the session's
        // id, which is no secret and may be stored as it is.
        Assert.All([grant.Token, grant.RenewalToken, grant.GuestSecret!, pass], secret =>
            Assert.DoesNotContain(secret[^20..], stored));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(service.CredentialsOf("Finn").FilePath));
        }
    }

    [Theory, Sqlite, Postgres]
    public async Task A_nickname_belongs_to_one_player(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        var crowd = await service.Crowd(8);
        const string WANTED = "AbCdEfGh01234409-9";

        // Eight players ask at once: one must win and the other seven must be told that the name
        // is taken.
        Assert.Equal(1, await crowd.Select(player => player.SetNickname(WANTED)).Race(losers: eStatus.Taken));

        var winner = crowd.Single(player => player.Account!.Nickname == WANTED);
        Assert.Equal(new PlayerCard(winner.Id(), WANTED), await crowd[0].FindPlayerByNickname(WANTED).Ok());
        await crowd[0].FindPlayerByNickname(WANTED.ToLowerInvariant()).Fails(eStatus.NotFound);
        // These characters have a meaning in a URL, so the search below works only if the name is
        // escaped on its way.
        await winner.SetNickname("물고기 & 50%/🐟").Ok();
        Assert.Equal(winner.Id(), (await crowd[0].FindPlayerByNickname("물고기 & 50%/🐟").Ok()).InDate);
    }

    [Fact]
    public async Task A_session_that_is_dropped_leaves_the_one_before_it_in_place()
    {
        await using var service = await TestService.Start();
        var finn = await service.Player("Finn");
        var before = finn.Account;

        // Without the guest credentials the next sign-in makes a new account, which is the session
        // to be dropped.
        finn.ForgetGuest();
        Assert.NotEqual(before, await finn.SignInAsGuest().Ok());
        finn.DropSession();

        Assert.Equal(before, finn.Account);
        // A fresh device reads only what is stored, so the old session must be back there too and
        // not just in finn's memory.
        Assert.Equal(before, await service.Device("Finn").SignInWithToken().Ok());
    }
}
