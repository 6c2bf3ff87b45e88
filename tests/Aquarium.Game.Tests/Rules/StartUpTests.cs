/*
 * Checks that the game starts, stops and recovers without losing or doubling anything: bowls,
 * coins, cooldowns, settings and pending visits. Some tests end the app by quitting, pausing or
 * crashing and look at the profile after the next launch. Others inject an exception into an
 * action and expect the game either to start afresh from its last consistent save or, if nothing
 * was at stake, to play on. The injected message ties the thrown fault to the error that each of
 * these tests expects.
 */
namespace Aquarium.Game.Tests;

public sealed class StartUpTests : RulesTest
{
    private const string INJECTED = "A fault injected into an action";

    [Theory]
    [InlineData(FishbowlHandler.OWN_TANK)]
    [InlineData(7)]
    [InlineData(404)]
    public void A_last_bowl_that_cannot_be_shown_gives_way_to_bowl_1(int latest)
    {
        using var game = Start(player => player.fishbowl.latestFishbowlIdx = latest);

        Assert.Equal(1, Bowls.Current!.idx);
        Assert.True(game.IsOpen<UI_MainScene>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tap_coins_and_cooldowns_survive_a_pause_and_a_quit(bool quits)
    {
        using var game = Start(player => player.advertisement.advertisementDataList[0].cooldown = 20);
        game.Run(10);
        Mgr.ClickerHandler.Tap();

        // Both ways out must save what is pending: a quit by itself, and a pause before the app is
        // killed.
        _ = quits ? game.Quit() : game.SetPaused(true).Kill();
        game.Launch().UntilPlayable();

        Assert.Equal(501, Coins);
        // Of 20 seconds, 10 are played and a few more go by while starting, so 3 to 8 remain.
        Assert.InRange(Mgr.AdvertisementHandler.GetRemainCooldown(eAdvertisementType.FreeCoin), 3, 8);
    }

    [Fact]
    public void A_crash_after_an_action_catches_up_no_time_twice()
    {
        using var game = Start(Young(eFishLevelType.Egg) + (player => player.advertisement.advertisementDataList[0].cooldown = 100));
        var water = Bowl.propertyDataList[0];
        var full = Tables.FishbowlProperty[water.idx]!.Duration;
        game.Run(20);

        Bowls.RecoveryProperty(water, isPaid: false);
        Crash(game);

        Assert.InRange(Bowl.propertyDataList[0].duration, full - 5, full);
        // About 80 of the 100 seconds are left when the refill saves. If the relaunch counted the
        // 20 played seconds again, about 60 would remain, and the water would be 20 seconds short
        // as well.
        Assert.InRange(Mgr.AdvertisementHandler.GetRemainCooldown(eAdvertisementType.FreeCoin), 75, 81);
    }

    [Fact]
    public void A_sale_that_fails_between_its_saves_is_undone_whole()
    {
        using var game = Start(Grown(GOLDFISH));
        var before = (Coins, Player.level.exp);
        game.ExpectsError = line => line.Contains(INJECTED);
        // The coin display refreshes in the middle of the sale, so throwing from its event stops
        // the sale after some of its saves and before the rest.
        UI_GoldItem.OnRefreshEventHandler += (_, _) => throw new InvalidOperationException(INJECTED);

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap(Controls.SELL).Hold(Controls.CONFIRM, seconds: 1);
        game.UntilPlayable();
        // This looks at the profile in memory after the fresh start; the same check after the
        // crash looks at what was stored.
        Assert.Equal((1, before), (Bowl.FishCount, (Coins, Player.level.exp)));

        Crash(game);
        Assert.Equal((1, before), (Bowl.FishCount, (Coins, Player.level.exp)));
    }

    [Fact]
    public void A_sale_that_fails_before_its_first_save_leaves_the_fish_owned_and_unpaid()
    {
        // Already collected, so that the first save of the sale is the bowl's.
        using var game = Start(Grown(GOLDFISH) + (player => player.collection.Find(1).collectFishIdxList.Add(GOLDFISH)));
        var before = (1, Coins, Player.level.exp);
        game.ExpectsError = line => line.Contains(INJECTED);
        var fish = LiveFish[0].Owner;
        var holder = fish.Parent!.AddChild(new FaultyHolder());
        // The holder now sits between the fish and its former parent, so hiding the fish changes
        // the holder's children and triggers the fault.
        fish.SetParent(holder);

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap(Controls.SELL);
        // Armed only just before the confirmation, since moving the fish into the holder and
        // opening the menus must not set it off.
        holder.IsArmed = true;
        game.Hold(Controls.CONFIRM, seconds: 1).UntilPlayable();
        Assert.Equal(before, (Bowl.FishCount, Coins, Player.level.exp));

        // Long enough for the countdowns to be saved, with the bowl's fish.
        Crash(game.Run(31));
        Assert.Equal(before, (Bowl.FishCount, Coins, Player.level.exp));
    }

    [Fact]
    public void A_fault_that_changed_nothing_leaves_play_going_with_what_waits_for_a_later_save()
    {
        // Tap coins, countdowns, the first quest drawn and a language that became English are all saved later on purpose.
        using var game = Start(Young(eFishLevelType.Egg) + (player => player.option.language = "Whale"));
        var (afresh, growth) = (GameMgr.Instance, Bowl.fishDataList[0].growthPoint);
        game.ExpectsError = line => line.Contains(INJECTED);
        for (var tap = 0; tap < 3; tap++)
        {
            Mgr.ClickerHandler.Tap();
            game.Run(1);
        }

        World.Add(new SceneObject(nameof(FaultyStep))).Add<FaultyStep>();
        // The component throws in one of these two frames, and the other shows that the game steps
        // on.
        game.Step().Step();

        // The same manager means that no fresh start took place, which would have cost the three
        // tap coins not yet saved.
        Assert.Same(afresh, GameMgr.Instance);
        Assert.Equal(UserData.STARTING_COINS + 3, Coins);
        Assert.True(Bowl.fishDataList[0].growthPoint > growth);
    }

    [Fact]
    public void A_fault_that_comes_back_at_once_starts_the_game_afresh_only_once()
    {
        using var game = Start(Grown(GOLDFISH, GOLDFISH));
        var before = (Coins, Player.level.exp);
        game.ExpectsError = line => line.Contains(INJECTED);
        UI_GoldItem.OnRefreshEventHandler += (_, _) => throw new InvalidOperationException(INJECTED);

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap(Controls.SELL).Hold(Controls.CONFIRM, seconds: 1);
        game.UntilPlayable();
        var afresh = GameMgr.Instance;
        // The handler is still attached after the fresh start, so the second sale fails in the
        // same way. This time the manager must stay the same, or a lasting fault would restart the
        // game in a loop.
        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap(Controls.SELL).Hold(Controls.CONFIRM, seconds: 1);

        Assert.Same(afresh, GameMgr.Instance);
        Crash(game);
        // Neither failed sale may have reached the save: both fish are back and nothing was paid.
        Assert.Equal((2, before), (Bowl.FishCount, (Coins, Player.level.exp)));
    }

    [Fact]
    public void Quitting_a_minimised_game_does_not_lose_the_time_it_lay_minimised()
    {
        using var game = Start(Young(eFishLevelType.Egg));

        // The clock moves an hour while no frame runs. Quitting must not mark that hour as already
        // accounted for, or the egg would miss it.
        game.SetPaused(true).Time.Advance(TimeSpan.FromHours(1));
        game.Restart();

        Assert.True(Bowl.fishDataList[0].IsGrowthComplete);
    }

    [Fact]
    public void A_mini_game_returns_to_the_turned_screen_and_a_second_request_is_ignored()
    {
        using var game = Start();
        Catalog.RegisterScene("Arcade", () => []);
        Mgr.SwitchViewOrientation();
        Mgr.ClickerHandler.Tap();

        Mgr.LoadMiniGame("Arcade");
        // No scene has this name, so reaching the arcade below shows that the second request was
        // dropped.
        Mgr.LoadMiniGame("No such scene");
        game.Until(() => World.ActiveScene.Name == "Arcade");
        // Stands for a mini game that turns the screen upright; coming back has to restore the
        // landscape view chosen before and clear the remembered value.
        game.Display.IsLandscape = false;
        World.LoadScene(AppMgr.SceneNameConst.Init);
        game.UntilPlayable();

        Assert.True(game.Display.IsLandscape);
        Assert.Null(TempCache.IsLandscapeMode);
        Assert.Equal(501, Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pending_visit_is_shown_unless_the_friend_list_fails(bool hasFriendList)
    {
        // Installed without launching, because the pending visit and the network handler have to
        // be in place before start-up looks at them.
        using var game = TestGame.Install(Profiles.NoTutorials, new TestOptions
        {
            Network = () => new FriendListOutage(isDown: !hasFriendList),
            Wire = () => TempCache.MiniGameVisitData = (eMiniGameType.FishUp, new FriendFishbowlData("Pip", "1", null, null), 0),
        });

        game.Launch().UntilPlayable();

        // With the list at hand, the friend's tank is shown and the visit is kept. Without it, the
        // game falls back to bowl 1 and drops the visit, so it cannot come up again.
        Assert.Equal(hasFriendList ? FishbowlHandler.VISITED_TANK : 1, Bowls.Current!.idx);
        Assert.Equal(hasFriendList, game.IsOpen<UI_FriendScene>());
        Assert.Equal(!hasFriendList, game.IsOpen<UI_MainScene>());
        Assert.Equal(hasFriendList, TempCache.MiniGameVisitData is not null);
    }

    [Fact]
    public void Stored_settings_are_applied_and_an_unknown_language_becomes_English()
    {
        using var game = Start(player => (player.option.language, player.option.resolution, player.option.fps) = ("Whale", 0, 0));

        Assert.Equal(("English", "English"), (Player.option.language, Localization.Language));
        // The stored zeros are choices and not amounts: they select a render scale of 0.5 and 30
        // frames a second.
        Assert.Equal((0.5f, 30), (game.Display.RenderScale, game.Display.TargetFrameRate));
    }

    private sealed class FriendListOutage(bool isDown) : HttpClientHandler
    {
        /// <summary>
        /// Only requests with "friends" in their path fail, so the rest of start-up still reaches
        /// the network.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            isDown && request.RequestUri!.AbsolutePath.Contains("friends")
                ? throw new HttpRequestException("down")
                : base.SendAsync(request, cancellationToken);
    }

    /// <summary>Throws in its first frame step.</summary>
    private sealed class FaultyStep : Component
    {
        protected override void OnFrame()
        {
            // Has to come before the throw, which ends the method; otherwise the component would
            // stay and fail again in the next frame.
            Owner.Destroy();
            throw new InvalidOperationException(INJECTED);
        }
    }

    /// <summary>Holds a scene object between it and its parent, and throws once armed, when the object is hidden.</summary>
    private sealed class FaultyHolder() : SceneObject(nameof(FaultyHolder))
    {
        public bool IsArmed { get; set; }

        protected override void OnChildrenChanged()
        {
            if (IsArmed)
            {
                throw new InvalidOperationException(INJECTED);
            }
        }
    }
}
