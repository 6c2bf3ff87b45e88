/*
 * Checks the interlude that plays as a rewarded advertisement, and the consent it depends on.
 * ShowAd reports through a callback, and the tests collect the answers in m_answers to see whether
 * a reward was granted, denied or not reported. Other tests watch which camera is the main one
 * while screens open and close beneath the interlude, and how a consent choice carries over
 * restarts.
 */
namespace Aquarium.Game.Tests;

public sealed class InterludeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<bool> m_answers = [];

    private static MobileAdsController Ads => MobileAdsController.Instance;

    [Fact]
    public void Only_a_whole_interlude_is_rewarded_and_it_keeps_the_keys_and_the_pointer_to_itself()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        Assert.True(GameMgr.Instance.IsAnalyticsEnabled && !Ads.ConsentController.PrivacyButtonInteractable);
        // Its OK button serves as a probe: it can be tapped when no interlude lies over it.
        UIMgr.Instance.Create<UI_LevelDetailPopup>(new UI_LevelDetailPopupParam());

        Ads.RewardedAd_1.ShowAd(m_answers.Add);
        Assert.False(game.Run(1).CanTap(Controls.OK));
        // One frame of 60 seconds must not count as watching to the end. Back then closes the
        // interlude but not the popup beneath, and no answer is given.
        game.LongFrame(60).Run(3).Back().Run(3);
        Assert.True(m_answers.Count == 0 && game.CanTap(Controls.OK));

        // With game time stopped the interlude must still advance: it shows after 4.9 seconds and
        // is over by 5.2.
        Clock.Scale = 0;
        Ads.RewardedAd_1.ShowAd(m_answers.Add);
        Assert.True(game.Run(4.9).Shows("UI_AdInterlude"));
        game.Run(0.3);
        Assert.Equal([true], m_answers);
    }

    /// <summary>What happens, while an interlude plays, to a sheet under it that hides the tank as well.</summary>
    public enum eUnder
    {
        SceneClosed,
        ScreensHiddenAndShown,
    }

    [Theory]
    [InlineData(eUnder.SceneClosed)]
    [InlineData(eUnder.ScreensHiddenAndShown)]
    public void The_tank_is_drawn_again_once_the_last_screen_that_covers_it_has_gone_in_whatever_order(eUnder under)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var tank = GameMgr.Instance.CameraHandler.MainCamera;
        var hatchery = UIMgr.Instance.Create<UI_FishHatcheryScene>(new UI_FishHatcherySceneParam());
        Ads.RewardedAd_1.ShowAd(m_answers.Add);
        game.Run(1);

        if (under == eUnder.SceneClosed)
        {
            UIMgr.Instance.Remove(hatchery);
        }
        else
        {
            UIMgr.Instance.Hide();
        }

        // The tank must stay undrawn here in both cases, since the interlude still covers it.
        Assert.NotSame(tank, Camera.Main);
        game.Tap($"UI_AdInterlude/{Controls.CLOSE}");
        UIMgr.Instance.Show();
        // When the scene was closed earlier, this is a second removal, and the Show above had no
        // Hide before it. Neither may upset the count of covering screens.
        UIMgr.Instance.Remove(hatchery);
        game.Run(1);
        Assert.Same(tank, Camera.Main);
    }

    [Fact]
    public void Where_consent_is_required_nothing_loads_without_it_and_the_answer_is_remembered()
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Wire = () => Services.Provide(new AdConfig(true)) });
        Ads.RewardedAd_1.ShowAd(m_answers.Add);
        AssertAllowed(false);
        // An advertisement that is not ready answers false, unlike one that is abandoned, which
        // gives no answer.
        Assert.Equal([false], m_answers);

        game.Back().Restart().Tap("Allow_Btn");
        AssertAllowed(true);
        game.Restart();
        AssertAllowed(true);

        game.Tap(UI_MainScene.Names.SETTING).Tap("PrivacyOptions_Btn").Tap("Decline_Btn");
        AssertAllowed(false);
        // A refusal is remembered just like a permission, so the form does not come up again.
        Assert.False(game.Restart().Shows("UI_ConsentForm"));
        AssertAllowed(false);

        // Both advertisements and analytics must follow the consent together.
        static void AssertAllowed(bool isAllowed) => Assert.Equal(
            (isAllowed, isAllowed, isAllowed),
            (Ads.RewardedAd_1.IsReady, Ads.RewardedAd_4.IsReady, GameMgr.Instance.IsAnalyticsEnabled));
    }

    [Fact]
    public void Without_a_browser_the_consent_form_says_where_its_policy_is()
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Wire = () => Services.Provide(new AdConfig(true)) });
        game.Restart().Desktop.HasBrowser = false;

        game.Tap("Policy_Btn");

        // With no browser to open the address, the form itself has to show it, and stay usable.
        Assert.Contains(game.VisibleTexts, text => text.Contains(game.Desktop.OpenedUrls.Last(), StringComparison.Ordinal));
        Assert.True(game.CanTap("Allow_Btn"));
    }
}
