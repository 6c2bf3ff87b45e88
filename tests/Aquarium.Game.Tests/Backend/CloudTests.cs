/*
 * Tests how a profile and its cloud copy stay together through linking, signing out, signing in
 * again and failed requests. Save uploads the profile, LinkToGoogle and the login popup change the
 * account, and StartWithoutSession brings the game back to the sign-in buttons. Coin amounts act
 * as markers: 4242 is set in Finn's game and 777 in Marina's cloud copy, so the amount found at
 * the end tells whose profile was loaded.
 */
using Aquarium.Online;

namespace Aquarium.Game.Tests;

public sealed class CloudTests : BackendTest
{
    [Fact]
    public void A_guest_links_and_saves_and_a_second_device_signs_in_to_that_profile()
    {
        using var first = Start();
        // Quotes and a backslash must survive the way through JSON to the second device.
        first.Profile.tank.fishbowlName = "My \"reef\" \\o/";
        Assert.Equal(OK, Save(first));
        // Changed after the upload, so linking must keep the local profile and not fetch the older
        // copy.
        first.Profile.currency.coin = 4242;

        LinkToGoogle(first);
        Assert.Equal((1, 4242), (Backend.LoginType, first.Profile.currency.coin));
        Assert.False(first.IsOpen<UI_LoginPopup>());
        Assert.Equal(OK, Save(first));

        using var second = TestGame.StartUp(new TestOptions { Beside = first });
        // The restart shows that the profile was also stored on the second device.
        second.Tap(Controls.OK).Tap(UI_LoginPopup.Names.GOOGLE).Tap($"UI_MessagePopup/{Controls.OK}").UntilPlayable().Restart();
        Assert.Equal(
            ("Finn", 4242, "My \"reef\" \\o/"), (Backend.MyNickname, second.Profile.currency.coin, second.Profile.tank.fishbowlName));
    }

    [Fact]
    public void Linking_to_an_account_that_exists_takes_its_profile_and_forgets_all_of_the_old_one()
    {
        using var game = Start();
        var marina = GoogleAccount(game, """{"coin":777}""");
        var coral = Other(game, "Coral");
        // The message, the friend request and the post below belong to the old account, and none
        // may remain after the change.
        Ok(() => coral.SendMessage(Backend.MyInDate, "For Finn"));
        Save(game);
        game.Time.Advance(TimeSpan.FromMinutes(1));
        Call(game, done => Backend.GetReceivedMessageList(false, done));
        Call(game, done => Backend.RequestFriend(coral.Account!.InDate, "Coral", done));
        var (answered, release) = Network.Hold(Routes.POSTS);
        WaitOut(OperatorOf(game).SendPost("Finn", "For Finn", "", []));
        // Started without Call, as this callback must not run at all: its reply is released only
        // once Marina is signed in.
        Backend.GetPostList(true, (_, _) => Assert.Fail("A reply for the old account got through."));
        WaitOut(answered);
        Network.Mend();

        // Frames must go on while the old reply is held back.
        game.WaitsForService = false;
        Backend.GoogleLogin(changeCustomToFederation: true);
        game.UntilReally(game.IsOpen<UI_MessagePopup>).Tap($"UI_MessagePopup/{Controls.OK}")
            .UntilReally(() => Backend.MyNickname == "Marina");
        game.UntilReally(() => Backend.LoginType == 1);
        // Now the reply for Finn arrives in Marina's session and has to be dropped.
        release.SetResult();
        game.WaitsForService = true;
        Settle(game.Step().Step().UntilPlayable());

        Assert.Equal((marina.Account!.InDate, 777), (Backend.MyInDate, game.Profile.currency.coin));
        Assert.False(Backend.HasPost || Backend.HasNewMessage);
        Assert.Empty(Backend.FriendSentRequestList);
        Assert.Equal(OK, Save(game));
    }

    /// <summary>
    /// The link breaks at a different step in each case. In the last one no request matches, and
    /// the cloud copy itself is unreadable because its coin is a word.
    /// </summary>
    [Theory]
    [InlineData($"PUT {Routes.IDENTITY}", eFault.Hanging, """{"coin":777}""")]
    [InlineData(Routes.PROVIDER_SIGN_IN, eFault.Garbage, """{"coin":777}""")]
    [InlineData($"GET {Routes.SAVE}", eFault.Stopped, """{"coin":777}""")]
    [InlineData("nothing", eFault.Stopped, """{"coin":"plenty"}""")]
    public void A_link_that_breaks_off_leaves_both_profiles_with_their_own_accounts(
        string request, eFault fault, string cloudCurrency)
    {
        using var game = Start();
        var marina = GoogleAccount(game, cloudCurrency);
        int coins = game.Profile.currency.coin;
        Network.Break(request, fault);

        LinkToGoogle(game);

        Assert.True(game.IsOpen<UI_LoginPopup>() && !UIMgr.Instance.IsBusy);
        Network.Mend();
        Assert.Equal(OK, Save(game));
        // The save just made must have gone to Finn's row and left Marina's as it was.
        Assert.Equal(cloudCurrency, Ok(marina.ReadSave)[0].Columns[DataMgr.KEY_CURRENCY]);
        game.Restart();
        // Login type 0 is the guest, against 1 after a link to Google.
        Assert.Equal(("Finn", 0, coins), (Backend.MyNickname, Backend.LoginType, game.Profile.currency.coin));
    }

    [Fact]
    public void Signing_out_saves_first_and_does_not_happen_when_that_fails()
    {
        using var game = LinkToGoogle(Start());
        game.Profile.currency.coin = 4242;
        Network.Break(Routes.SAVE, eFault.Hanging);
        Settle(game.Tap(UI_MainScene.Names.SETTING).Tap("Login_Btn").Tap(Controls.OK));
        Assert.StartsWith(Localization.Get(Texts.CloudFailedTimeout) + " (901)\n", game.ToastMessage);
        // The failed upload must stop the sign-out, or the coins set since the last save would be
        // lost.
        Assert.Equal(4242, game.Profile.currency.coin);

        Network.Mend();
        game.Tap("Login_Btn").Tap($"UI_MessagePopup/{Controls.OK}").Tap($"TermsPopup/{Controls.OK}");
        // Read from the local store, since nobody is signed in now: the old profile must be gone
        // from the device.
        Assert.NotEqual(4242, VaultPrefs.GetClass<UserCurrencyData>(DataMgr.KEY_CURRENCY).coin);

        game.Tap(UI_LoginPopup.Names.GOOGLE).Tap($"UI_MessagePopup/{Controls.OK}").UntilPlayable();
        // The coins can only have come from the cloud, which proves the upload before the
        // sign-out.
        Assert.Equal(4242, game.Profile.currency.coin);
    }

    [Theory]
    [InlineData(Routes.SAVE, eFault.Hanging, "(901)\n")]
    [InlineData(Routes.SAVE, eFault.Garbage, "(902)\n")]
    [InlineData(Routes.SAVE, eFault.Stopped, "(900)\n")]
    [InlineData("/random-tables", eFault.Stopped, "")]
    public void A_failed_cloud_save_is_told_in_the_players_language_without_program_words(
        string request, eFault fault, string status)
    {
        using var game = Start();
        // In Korean, a Latin letter in the message gives away a program word or an untranslated
        // text.
        GameMgr.Instance.SetLanguage("Korean", updateLocalizationOnly: true);
        Network.Break(request, fault);

        var (isOk, text) = Save(game);

        Assert.False(isOk);
        Assert.Contains(status, text);
        Assert.DoesNotMatch("[A-Za-z]", text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signing_in_again_after_a_lost_session_keeps_what_was_played_since_the_cloud_save(bool playsAsGuestFirst)
    {
        using var game = LinkToGoogle(Start());
        Assert.Equal(OK, Save(game));
        // Newer than the cloud copy, so loading that copy on signing in would lose it.
        game.Profile.currency.coin = 4242;

        StartWithoutSession(game);
        if (playsAsGuestFirst)
        {
            // The guest session in between must not cut the local profile off from its account.
            LinkToGoogle(game.Tap(UI_LoginPopup.Names.GUEST).UntilPlayable());
        }
        else
        {
            game.Tap(UI_LoginPopup.Names.GOOGLE).Tap($"UI_MessagePopup/{Controls.OK}");
        }

        game.UntilPlayable().Restart();
        Assert.Equal(("Finn", 4242), (Backend.MyNickname, game.Profile.currency.coin));
        Assert.Equal(OK, Save(game));
    }

    [Fact]
    public void A_profile_that_another_account_has_replaced_is_loaded_again_from_its_own_row()
    {
        using var game = Start();
        GoogleAccount(game, """{"coin":777}""");
        UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = true });
        // Finn links to Apple, so that he and Marina can take turns on one device.
        Settle(game.Tap(UI_LoginPopup.Names.APPLE).Tap($"UI_MessagePopup/{Controls.OK}")).Profile.currency.coin = 4242;
        Assert.Equal(OK, Save(game));

        StartWithoutSession(game).Tap(UI_LoginPopup.Names.GOOGLE).Tap($"UI_MessagePopup/{Controls.OK}").UntilPlayable();
        // The local profile is Finn's and must give way to Marina's cloud copy.
        Assert.Equal(("Marina", 777), (Backend.MyNickname, game.Profile.currency.coin));

        StartWithoutSession(game).Tap(UI_LoginPopup.Names.APPLE).Tap($"UI_MessagePopup/{Controls.OK}").UntilPlayable();
        // The device now holds Marina's profile, so Finn's amount has to come from his own cloud
        // row.
        Assert.Equal(("Finn", 4242), (Backend.MyNickname, game.Profile.currency.coin));
    }

    [Fact]
    public void The_summary_shows_what_the_cloud_copy_holds_and_a_missing_copy_cannot_be_loaded()
    {
        using var game = Start();
        // Nothing has been uploaded yet, so the download must end in a message.
        GameMgr.Instance.CloudHandler.Download();
        game.WaitForMessage(Texts.AlarmLoadFailed);
        Network.Break(Routes.SAVE, eFault.Garbage);
        GameMgr.Instance.CloudHandler.Upload();
        Settle(game).WaitForMessage(Texts.AlarmSyncFailed);
        Network.Mend();

        // Fish has the wrong shape and there is no section for the level, so both are null in the
        // summary; the empty collection counts as 0.
        Ok(() => OwnClient.WriteSave(new() { ["currency"] = """{"coin":12}""", ["fish"] = "[]", ["collection"] = "{}" }));
        var summary = CloudSummary.Of<UI_CloudLoadPopupParam>(Call(game, Backend.GetMyData).Text, () => { });

        Assert.Equal((12, null, null, 0f), (summary.coin, summary.level, summary.fishAmount, summary.collection));
        Assert.Equal(TimeMgr.Instance.CurrentTime, summary.savedTime, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Hands the answer back unchecked, because some cases expect the upload to fail.
    /// </summary>
    private static (bool, string) Save(TestGame game) => Call(game, done => Backend.SetMyData(DataMgr.Instance.ToJson(), true, done));

    /// <summary>Starts again with a token sign-in that fails, and consents: the sign-in buttons are next.</summary>
    private TestGame StartWithoutSession(TestGame game)
    {
        // Broken only until consent is given, so that the sign-in chosen next gets through.
        Network.Break(Routes.TOKEN_SIGN_IN, eFault.Stopped);
        game.Quit().Launch().Tap($"TermsPopup/{Controls.OK}");
        Network.Mend();
        return game;
    }
}
