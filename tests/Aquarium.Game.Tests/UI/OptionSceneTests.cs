/*
 * Checks the option screen and the mini game launcher through the same taps and drags a player
 * would make. A setting is judged three times over: by its effect on display, camera, sound or
 * language, by the stored option, and by what the screen shows after a restart. The cloud, link
 * and language tests also read popups, toasts, the clipboard and the addresses handed to the
 * desktop. Each test starts its own game, and most of them open the settings first.
 */
using System.Text.RegularExpressions;

namespace Aquarium.Game.Tests;

public sealed class OptionSceneTests : RulesTest
{
    [Fact]
    public void Every_setting_takes_effect_at_once_and_is_kept()
    {
        using var game = Start().Tap(UI_MainScene.Names.SETTING);
        // Both switches are toggled from whatever the profile holds, so the old values are kept
        // and their opposites expected.
        bool hadLighting = Player.option.ambientOcclusion;
        bool hadNotifications = Player.option.localPush;

        // The drags are long enough to push the music slider to its upper end and the effects
        // slider to its lower one, which gives the exact volumes 1 and 0.
        game.Tap("Resolution/Choice 0").Tap("Fps/Choice 0").Tap("AmbientOcclusion").Tap("Notification")
            .Drag("Bgm", new Vector2(400, 0)).Drag("SoundEffect", new Vector2(-200, 0));
        AssertApplied();
        // The same checks run on both sides of the crash, so each value must have been stored by
        // the change itself and not on leaving the screen.
        Crash(game);
        AssertApplied();

        game.Tap(UI_MainScene.Names.SETTING);
        Assert.True(game.Shows("Resolution/Choice 0/Selected") && game.Shows("Fps/Choice 0/Selected"));
        Assert.Equal([1, 0], game.WaitFor<UI_OptionScene>().Owner.GetAllBelow<UI_SliderItem>().Select(slider => slider.Value));

        void AssertApplied()
        {
            Assert.Equal((0.5f, 30), (game.Display.RenderScale, game.Display.TargetFrameRate));
            // The AmbientOcclusion option is read back through ShowsCaustics on the main camera,
            // where it takes effect.
            Assert.Equal((!hadLighting, !hadNotifications), (Mgr.CameraHandler.MainCamera.ShowsCaustics, Player.option.localPush));
            Assert.Equal((1, 0), (SoundMgr.Instance.GetVolume(eSoundType.Bgm), SoundMgr.Instance.GetVolume(eSoundType.Effect)));
        }
    }

    [Fact]
    public void Each_language_is_listed_under_its_own_name_and_can_be_chosen()
    {
        using var game = Start().Tap(UI_MainScene.Names.SETTING);

        // Index runs before Reverse, so each language keeps the number that its option carries
        // while the list is walked from the end.
        foreach (var (i, language) in Localization.KnownLanguages.Index().Reverse())
        {
            game.Tap("Language").Tap($"Option {i}");
            Assert.Equal((language, language), (Localization.Language, Player.option.language));
            Assert.Equal(Localization.Get(Texts.LanguageName), game.TextOf("Language"));
            Assert.Equal(Localization.Get(Texts.OptionTitle), game.TextOf("Header/Title"));
        }
    }

    [Fact]
    public void A_new_language_reaches_every_text_of_the_screens_that_stay_open()
    {
        using var game = Start();
        int arabic = Localization.KnownLanguages.ToList().IndexOf("Arabic");

        // Texts are taken from the settings first and then from the aquarium behind them, both
        // open since before the change. Lasting turns "12:30" or "1,250" into "#" and sorts the
        // list, so neither running numbers nor the order of nodes matter.
        var settings = Lasting(game.Tap(UI_MainScene.Names.SETTING).Tap("Language").Tap($"Option {arabic}").Step().VisibleTexts);
        var aquarium = Lasting(game.Back().Step().VisibleTexts);
        game.Restart();

        // After the restart every text is built afresh in Arabic, which makes it the measure for
        // the screens that were only updated.
        Assert.Equal(Lasting(game.VisibleTexts), aquarium);
        Assert.Equal(Lasting(game.Tap(UI_MainScene.Names.SETTING).Step().VisibleTexts), settings);

        // Counters and timers move on while the game restarts.
        static List<string> Lasting(IEnumerable<string> texts) =>
            [.. texts.Select(text => Regex.Replace(text, @"\d[\d,.:]*", "#")).Order(StringComparer.Ordinal)];
    }

    [Fact]
    public void A_guest_is_asked_to_link_for_the_cloud_and_can_use_everything_else()
    {
        using var game = Start().Tap(UI_MainScene.Names.SETTING);
        foreach (string button in new[] { "Save_Btn", "Load_Btn", "Login_Btn" })
        {
            Assert.True(game.Tap(button).WaitFor<UI_LoginPopup>().Param is UI_LoginPopupParam { changeCustomToFederation: true });
            game.Back();
        }

        game.Tap("Mailbox_Btn").WaitFor<UI_MailboxPopup>();
        game.Back().Tap("NicknameUpdate_Btn").WaitFor<UI_FriendMyInfoNamePopup>();
        game.Tap(Controls.CLOSE).Tap("NicknameClipboard_Btn").Tap("Terms_Btn").Tap("Privacy_Btn").Tap("CS_Btn");

        Assert.Equal(game.TextOf("Nickname"), game.Desktop.ClipboardText);
        // The addresses may arrive some frames after the taps, so the test waits for all three.
        // Only the paths of the first two are compared.
        game.Until(() => game.Desktop.OpenedUrls.Count == 3);
        Assert.Equal(["/policy/terms.html", "/policy/privacy.html"], game.Desktop.OpenedUrls.Take(2).Select(url => new Uri(url).AbsolutePath));
        Assert.False(game.Shows("PrivacyOptions_Btn"));
    }

    [Fact]
    public void The_cloud_save_hint_asks_only_a_guest_to_sign_in()
    {
        using var game = TestGame.Start(Profiles.Mid);
        game.Tap(UI_MainScene.Names.SETTING);
        Assert.Equal(Texts.OptionHintDesc, HintKey());

        game.Tap("Login_Btn").Tap(UI_LoginPopup.Names.GOOGLE).Tap($"UI_MessagePopup/{Controls.OK}");
        game.Until(() => HintKey() == Texts.OptionHintDescSignedIn);

        // Takes the label's key and not its text, so the check holds in any language. First throws
        // if the hint carries neither of the two keys.
        static string? HintKey() => World.Find<UI_OptionScene>()!.Owner.Subtree().First(node => node.Name == "Tutorial")
            .Subtree().OfType<UILabel>().Select(label => label.Key).First(key => key is Texts.OptionHintDesc or Texts.OptionHintDescSignedIn);
    }

    [Fact]
    public void Without_a_browser_the_settings_name_the_address_of_each_page_they_would_open()
    {
        using var game = Start().Tap(UI_MainScene.Names.SETTING);
        game.Desktop.HasBrowser = false;
        foreach (string button in new[] { "Terms_Btn", "Privacy_Btn", "CS_Btn" })
        {
            // Counting before the tap makes the wait end on this button's own address, so Last
            // cannot be the one from the previous pass.
            int opened = game.Desktop.OpenedUrls.Count;
            game.Tap(button).Until(() => game.Desktop.OpenedUrls.Count > opened);
            Assert.Contains(game.Desktop.OpenedUrls.Last(), game.ToastMessage);
        }
    }

    [Fact]
    public void The_launcher_shows_who_has_free_plays_and_closes_a_prize_list_before_itself()
    {
        using var game = Start(Profiles.Mid).Run(1);
        // The counts are set before the launcher opens: none left must show the play tag alone,
        // while two must show the free label ending in "2".
        Player.miniGames.fishUpData.freeCount = 0;
        Player.miniGames.angryFishData.freeCount = 2;

        game.Tap(UI_MainScene.Names.MINI_GAME);
        Assert.True(game.Shows("FishUp/PlayTag") && !game.Shows("FishUp/Free") && !game.Shows("AngryFish/PlayTag"));
        Assert.EndsWith("2", game.TextOf("AngryFish/Free"));

        game.Tap("FlappyFish/Prizes_Btn");
        // The open prize list has to block the play button. The first back press then closes only
        // the list, and the second closes the launcher.
        Assert.False(game.CanTap("Play_Btn"));
        Assert.True(game.Back().CanTap("Play_Btn"));
        Assert.True(game.Back().IsOpen<UI_MainScene>());
    }
}
