/*
 * Plays the main scene as a player would: its buttons, the bowl switcher, the title banner of a
 * bowl, the food button and the way back from a mini game. Each test starts a game of its own from
 * a profile that sets the level, the fish or the tank it needs, and the using declaration ends
 * that game. Input goes in through taps and clicks, time is moved by Run, Step or LongFrame, and
 * the results are read from open scenes, visible nodes and the player's state. Where a change
 * takes several frames, the test waits for a condition before it goes on.
 */
namespace Aquarium.Game.Tests;

public sealed class MainSceneTests : RulesTest
{
    private const string SWITCHER = "UI_FishbowlManageContainer/Scroller";

    [Theory]
    [InlineData(UI_MainScene.Names.SETTING, typeof(UI_OptionScene))]
    [InlineData("Camera_Btn", typeof(UI_CameraScene))]
    [InlineData(UI_MainScene.Names.COLLECTION, typeof(UI_CollectionScene))]
    [InlineData(UI_MainScene.Names.MINI_GAME, typeof(UI_MiniGameSelectScene))]
    [InlineData(UI_MainScene.Names.SOCIAL, typeof(UI_FriendScene))]
    [InlineData("Shop_Btn", typeof(UI_ShopScene))]
    [InlineData(UI_MainScene.Names.SPECIAL, typeof(UI_SpecialFishGrowthManagePopup))]
    [InlineData(UI_MainScene.Names.PLACEMENT, typeof(UI_FishManagementScene))]
    [InlineData(UI_MainScene.Names.HATCHERY, typeof(UI_FishHatcheryScene))]
    [InlineData(UI_MainScene.Names.DECO, typeof(UI_DecoScene))]
    [InlineData(UI_MainScene.Names.DECO_SHOP, typeof(UI_DecoShopScene))]
    public void The_main_scene_gives_way_to_each_screen(string button, Type screen)
    {
        // One profile has to serve every row, so it starts in the own tank with one goldfish,
        // where all these buttons can be tapped.
        using var game = Start(Owning(GOLDFISH, 1) + (player => player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK));

        game.Tap(button).Until(() => game.Shows(screen.Name), "it opens");

        Assert.False(game.IsOpen<UI_MainScene>());
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("click in one frame")]
    [InlineData("press across a slow frame")]
    public void One_tap_on_the_hud_acts_as_soon_as_it_shows_through_the_lifting_cover_of_the_start(string way)
    {
        // The game is launched step by step here, because the test has to catch the moment when
        // the cover is still there but less than half opaque.
        using var game = TestGame.Install(Profiles.NoTutorials).Launch();
        game.Until(() => game.IsOpen<UI_MainScene>() && TestGame.CoverOpacity is > 0 and < 0.5f, "the HUD shows through the cover");
        var games = Reach.Find(UI_MainScene.Names.MINI_GAME).Single().ScreenRect.Center;

        // The three ways differ in how many frames lie between press and release; the last puts a
        // single frame of 0.3 seconds there.
        _ = way switch
        {
            "tap" => game.TapAt(games),
            "click in one frame" => game.Click(games),
            _ => game.Press(games).LongFrame(0.3).Release(games),
        };

        // No wait comes before this check, so the screen must be open as soon as the input call
        // returns.
        Assert.True(game.IsOpen<UI_MiniGameSelectScene>());
    }

    [Theory]
    [InlineData("Bowl 1", 1, UI_MainScene.Names.MINI_GAME, typeof(UI_MiniGameSelectScene))]
    [InlineData("Bowl 3", 3, UI_MainScene.Names.FISH_CARE, typeof(UI_FishGrowthManagePopup))]
    public void One_click_acts_right_after_the_fading_hud_takes_the_player_to_a_bowl_not_yet_seen(
        string item, int bowl, string button, Type screen)
    {
        using var game = TestGame.Start(Profiles.Full);
        // The point is taken before the HUD fades, so the click itself is the first input after
        // the fade.
        var itemAt = game.PointOn(item);
        game.Until(() => CanvasHider.AlphaScale < 0.6, "the HUD fades");

        game.Click(itemAt).Until(() => Bowls.Current?.idx == bowl, "the bowl changes");
        // One click has to open the screen after 4.5 seconds without input. If that click only
        // woke the HUD, the wait would run out.
        game.Run(4.5).Click(game.PointOn(button)).Until(() => game.Shows(screen.Name), $"{button} opens its screen");
    }

    [Fact]
    public void The_music_plays_and_the_turn_button_clicks_and_turns_the_window()
    {
        using var game = Start();

        game.Tap("Turn_Btn").Step();

        Assert.True(UIScreen.IsLandscape);
        // The list is compared whole and in order, so a doubled click sound or a second start of
        // the music fails too.
        Assert.Equal([SoundKeys.MAIN_BGM, SoundKeys.BTN_CLICK], game.Sounds);
    }

    [Fact]
    public void The_switcher_swaps_the_controls_names_the_bowl_and_refuses_what_is_locked()
    {
        using var game = TestGame.Start(Profiles.Mid);

        // Neither tap may begin a transition or bring up a title. Bowl 5 is locked and says so
        // with the level written on its item.
        game.Tap("Bowl 1").Tap("Bowl 5");
        Assert.False(UIMgr.Instance.IsTransition || game.Shows("BowlTitle"));
        Assert.Equal("Lv. 22", game.TextOf("Bowl 5"));

        game.Tap("Bowl 2");
        Assert.Equal(2, Bowls.Current!.idx);
        Assert.Contains("Mossy Jar", game.Run(1).VisibleTexts);
        Assert.Equal("120", game.TextOf("FishPurchase_Btn/Price"));
        game.Until(() => !game.Shows("BowlTitle"));

        game.Tap(UI_MainScene.Names.MY_TANK);
        // Shows serves as the filter here, so a single one of these controls still visible in the
        // own tank is enough to fail.
        Assert.DoesNotContain([HudPath.BUY_EGG, UI_MainScene.Names.FOOD, UI_MainScene.Names.FISH_CARE, "Upgrade_Btn", "UI_FishbowlPropertyItem"], game.Shows);
        // The point is thrown away; the call is made only because it fails when the button cannot
        // be reached.
        game.PointOn(UI_MainScene.Names.HATCHERY);

        game.ScrollTo("Bowl 10", SWITCHER).Tap("Bowl 10");
        var param = (UI_ShopSceneParam)game.WaitFor<UI_ShopScene>().Param!;
        // The expected package is looked up by its reward, bowl 10, so the test survives a new
        // order of packages in the table.
        Assert.Equal(Tables.ShopPackageReward.FindPackageIndexByItem(eRewardType.Fishbowl, 10), param.shortcutPackageIdx);
    }

    [Theory]
    [InlineData(1 / 30.0)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void The_bowls_name_is_read_over_the_new_bowl_however_slow_the_frames(double frameSeconds)
    {
        using var game = TestGame.Start(Profiles.Mid);
        game.Tap("Bowl 2").Until(() => UIMgr.Instance.IsTransitionCovering);
        var banner = Reach.Find("BowlTitle").Single();
        // Waits out the curtain, for 20 frames at most. The limit counts frames and not seconds,
        // so it allows about 0.7 seconds at 1/30 and 20 seconds at 1.0.
        for (var frames = 0; UIMgr.Instance.IsTransitionCovering; frames++)
        {
            _ = frames < 20 ? game.LongFrame(frameSeconds) : throw new TimeoutException("the curtain never lifts");
        }

        var inView = 0.0;
        while (banner.IsActiveInTree)
        {
            game.LongFrame(frameSeconds);
            // A frame counts in full when the banner is more than half opaque at its end. Frames
            // of 0.5 seconds thus need five such readings to reach 2.5, and frames of one second
            // need three.
            inView += Reach.AlphaOf(banner) > 0.5f ? frameSeconds : 0;
        }

        Assert.True(inView >= 2.5, $"the name stands over the new bowl for only {inView} s");
    }

    [Fact]
    public void A_dialog_opened_while_the_bowls_name_shows_stands_in_front_of_it()
    {
        using var game = TestGame.Start(Profiles.Mid);
        // After 1.6 seconds the new bowl's title should be in view; the check below confirms it,
        // as the rest of the test means nothing without a visible banner.
        game.Tap("Bowl 2").Run(1.6);
        var banner = Reach.Find("BowlTitle").Single();
        Assert.True(Reach.AlphaOf(banner) > 0.5f);

        game.Tap(UI_MainScene.Names.FISH_CARE).WaitFor<UI_FishGrowthManagePopup>();
        game.Step();

        // The banner has to be still active yet fully transparent: it is hidden for the dialog and
        // has not merely run out of time.
        Assert.True(banner.IsActiveInTree);
        Assert.Equal(0, Reach.AlphaOf(banner));
    }

    [Fact]
    public void Turned_the_bowls_name_keeps_off_every_vessel_and_the_top_bars_controls()
    {
        using var game = TestGame.Start(Profiles.Full).Turn();
        // The spacer is only a gap between the controls, so the banner may lie over it.
        var bar = Reach.Find("TopBar").Single().Children.OfType<UINode>().Where(control => control.Name != "Spacer").ToList();

        foreach (var row in Tables.Fishbowl.TableRowDataList)
        {
            game.ScrollTo($"Bowl {row.Index}", SWITCHER).Tap($"Bowl {row.Index}").Run(1.2);
            var banner = Reach.Find("BowlTitle").Single().ScreenRect;

            Assert.False(TestGame.WaterPixels().Any(banner.Contains), $"it covers the water of bowl {row.Index}");
            Assert.All(bar, control => Assert.True(control.ScreenRect.Intersect(banner).IsEmpty, $"it covers {control.Path}"));
            // The title must be gone before the next bowl is tapped, or the next pass could
            // measure the old banner, or find two where Single allows one.
            game.Until(() => !game.Shows("BowlTitle"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switchers_arrow_leads_past_every_bowl_and_back_to_the_first(bool isTurned)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var unseen = Tables.Fishbowl.TableRowDataList.Select(row => $"Bowl {row.Index}").ToList();
        (isTurned ? game.Turn() : game).Run(2);

        // Each pass strikes off the bowls that can be tapped now and then moves on by one tap of
        // the arrow. The loop ends at the first view with nothing new, which should be the first
        // page again after a full round; an arrow stuck at the end would stop it too, but then
        // Bowl 1 is out of reach below.
        while (unseen.RemoveAll(game.CanTap) > 0)
        {
            game.Tap("More_Btn").Run(0.5);
        }

        Assert.Empty(unseen);
        Assert.True(game.CanTap("Bowl 1"));
    }

    [Fact]
    public void The_own_tank_says_how_it_is_opened_and_the_back_key_asks_before_it_quits()
    {
        using var game = Start();

        game.Tap(UI_MainScene.Names.MY_TANK);
        Assert.Equal(Localization.Get(Texts.MytankUnlockConditionDesc), game.ToastMessage);

        game.Back().WaitFor<UI_MessagePopup>();
        // The second press must close the question and leave the game running.
        game.Back();
        Assert.True(game.IsOpen<UI_MainScene>() && !UIMgr.Instance.IsPopup);
    }

    [Fact]
    public void The_food_button_feeds_offers_more_and_rests_under_a_buff()
    {
        // With one portion left, the first tap feeds and brings the badge to 0, and the second
        // finds nothing to feed and opens the purchase popup.
        using var game = Start(Young(eFishLevelType.Juvenile_1) + (_ => Bowl.foodAmount = 1));

        game.Tap(UI_MainScene.Names.FOOD);
        Assert.Equal("0", game.TextOf($"{UI_MainScene.Names.FOOD}/Badge"));
        game.Tap(UI_MainScene.Names.FOOD).WaitFor<UI_FishbowlPurchaseFoodPopup>();
        game.Back();

        Mgr.BuffHandler.UseBuff(eBuffType.Food, 100);
        Mgr.BuffHandler.UseBuff(eBuffType.Temperature, 100);
        // With both buffs running, neither the food button nor the property item may open a popup,
        // and the remaining time takes the place of the badge.
        game.Tap(UI_MainScene.Names.FOOD).Tap("UI_FishbowlPropertyItem").Run(2);
        Assert.False(UIMgr.Instance.IsPopup || game.Shows($"{UI_MainScene.Names.FOOD}/Badge"));
        Assert.Equal(Mgr.BuffHandler.GetRemainBuffDurationTime(eBuffType.Food), game.TextOf($"{UI_MainScene.Names.FOOD}/UI_ProgressItem"));
    }

    [Fact]
    public void During_the_weekly_count_the_games_are_closed_and_their_badge_is_off()
    {
        // The clock starts at half past the hour and the toast must name 30 as the time left, so
        // the two figures have to change together.
        var monday = new DateTimeOffset(new DateTime(2027, 3, 8, 17, 30, 0, DateTimeKind.Utc));
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { StartTime = monday });

        game.Tap(UI_MainScene.Names.MINI_GAME);

        Assert.Equal(Localization.Format(Texts.MinigameResetRemainTime, 30), game.ToastMessage);
        Assert.False(game.Shows($"{UI_MainScene.Names.MINI_GAME}/Dot"));
    }

    [Fact]
    public void Coming_back_from_a_mini_game_leads_through_a_fully_opened_main_scene_to_the_launcher()
    {
        using var game = Start();

        // Recreates the main scene with the parameter that asks for the launcher, in place of
        // playing a whole mini game.
        UIMgr.Instance.RemoveScene<UI_MainScene>();
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam { openMiniGameScene = true });
        game.WaitFor<UI_MiniGameSelectScene>();

        Assert.IsType<UI_MiniGameSelectScene>(Assert.Single(UIMgr.Instance.SceneList));
        // An empty HUD root shows that the main scene opened far enough to be closed properly and
        // left none of its controls behind.
        Assert.Empty(UIMgr.Instance.CachedHUDRootTransform.Children);
    }

    [Fact]
    public void At_rest_a_frame_allocates_only_when_a_countdown_shows_another_second()
    {
        const int FRAMES = 90;
        using var game = TestGame.Start(Profiles.Mid);
        Mgr.BuffHandler.UseBuff(eBuffType.Food, 900);
        Mgr.BuffHandler.UseBuff(eBuffType.Oxygen, 900);
        // Open backend calls and the opening animations would allocate as well, so they are given
        // time to end before the count starts.
        game.UntilReally(() => !BackendManager.Instance.HasPendingCalls).Run(2);

        int framesThatAllocate = 0;
        for (int i = 0; i < FRAMES; i++)
        {
            // The counter covers this thread alone, so work done on other threads does not disturb
            // the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            framesThatAllocate += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // Allows 90 / 10 = 9 allocating frames, which leaves room for the two countdowns to write
        // new text when a second passes but not for a steady cost per frame.
        Assert.InRange(framesThatAllocate, 0, FRAMES / 10);
    }
}
