/*
 * Tests which bowl or tank is shown, what swims in it, and how bowls and presets are gained. Most
 * tests start a game from a profile, change the player's records or call Bowls, and compare the
 * records with the live fish and decorations of the scene. Crash(game) comes before assertions
 * about what was saved. Handlers and records are reached through static members, so they are read
 * anew after it.
 */
namespace Aquarium.Game.Tests;

public sealed class BowlTests : RulesTest
{
    [Fact]
    public void A_bowl_that_cannot_be_shown_leaves_the_shown_one_alone()
    {
        using var game = Start(Grown(GOLDFISH));
        var shown = Bowls.Current!.fishbowl;
        // The official tank's template now throws while it is being built. ExpectsError lets the
        // logged line pass, which the test would otherwise have no way to announce as intended.
        Catalog.RegisterTemplate(BowlTemplates.OFFICIAL_TANK, () => throw new InvalidDataException("a broken recipe"));
        game.ExpectsError = line => line.Contains("a broken recipe");

        AssertRefused(ResultCode.ShowBowl.ALREADY_SHOWN, done => Bowls.CreateFishbowl(1, done));
        AssertRefused(ResultCode.ShowBowl.TANK_LOCKED, done => Bowls.CreateFishbowl(0, done));
        AssertRefused(ResultCode.ShowBowl.LEVEL_TOO_LOW, done => Bowls.CreateFishbowl(2, done));
        AssertRefused(ResultCode.ShowBowl.PACKAGE_NOT_OWNED, done => Bowls.CreateFishbowl(10, done));
        AssertRefused(null, done => Bowls.CreateFishbowl(404, done));
        AssertRefused(null, Bowls.CreateFishbowlOfficial);
        game.Step();

        // Neither the refusals nor the failed build may have removed the old bowl or its fish.
        Assert.True(shown.IsAlive());
        Assert.Single(LiveFish);
    }

    [Fact]
    public void Every_bowl_opens_with_all_its_fish_and_a_visit_is_not_remembered()
    {
        using var game = TestGame.Start(Profiles.Full);
        Assert.Equal((100, 100), (LiveFish.Count, Mgr.Owner.GetAllBelow<Deco>().Count));

        foreach (var record in Player.fishbowl.fishbowlDataList)
        {
            AssertAnswer(ResultCode.DONE, done => Bowls.CreateFishbowl(record.idx, done));
            game.Step();
            // The live fish must carry the records of this bowl in the same order, so none is
            // missing, doubled or left from the bowl before.
            Assert.Equal(record.fishDataList, LiveFish.Select(fish => fish.FishbowlFishData));
            Assert.Empty(Mgr.Owner.GetAllBelow<Deco>());
        }

        Bowls.CreateFishbowlOfficial();
        Assert.True(LiveFish.Count > 30);
        Assert.All(LiveFish, fish => Assert.NotNull(Tables.Fish.Find(fish.Owner.Name)));
        Crash(game);
        // The official tank was the last one shown, yet the restart opens bowl 11.
        Assert.Equal(11, Bowls.Current!.idx);
    }

    [Fact]
    public void Fish_that_swim_in_after_the_tank_opens_come_once_and_end_fully_shown_under_the_veil_or_without()
    {
        using var game = TestGame.Start(Profiles.Full, new TestOptions { WaitsForFishModels = false });
        var tank = Assert.IsType<UserFishbowl>(Bowls.Current!.fishbowl);

        // Bringing the fish in line with the preset must count those still on their way, or it would make them twice.
        tank.UpdateFish();
        Assert.Equal(100, LiveFish.Count);

        // Veiled while they fade in, with nothing in hand that they could hide, they end whole as the rest do.
        tank.VeilFish(true);
        game.UntilReally(() => FishAlphas().All(alpha => alpha == 1), "every fish has faded in under the veil");
        tank.VeilFish(false);
        game.Run(1);
        Assert.All(FishAlphas(), alpha => Assert.Equal(1, alpha));
        Assert.Equal(100, LiveFish.Count);

        static IEnumerable<float> FishAlphas() => LiveFish.SelectMany(fish => fish.Owner.GetAllBelow<MeshView>()).Select(view => view.Tint.A);
    }

    [Fact]
    public void Levels_bring_bowls_with_their_decorations_and_one_notice_each()
    {
        using var game = Start();

        // The sum of the requirements from level 1 up to the one before bowl 3's unlock level,
        // given at once, so the player passes the unlocking of bowl 2 on the way.
        Player.level.AddEXP(Enumerable.Range(1, Tables.Fishbowl[3]!.UnlockLevel - 1).Sum(level => Tables.Level[level]!.EXPRequired));

        Assert.Equal(3, Bowls.UnlockedStage);
        Assert.Equal(Tables.Fishbowl[3]!.TapReward, Mgr.ClickerHandler.TapPerCoin);
        Assert.Equal(Tables.Deco.GroupDict[2].Concat(Tables.Deco.GroupDict[3]).Select(row => row.Index), Player.deco.unlockedDecoIdxList);
        // Two bowls mean two notices: one is open and the other waits its turn.
        Assert.Equal((1, 1), (UIMgr.Instance.PopupList.Count, UIMgr.Instance.WaitingPopupList.Count));
    }

    [Fact]
    public void A_package_bowl_arrives_silently_doubles_taps_and_is_no_stage()
    {
        using var game = Start(player => player.purchaseHistory.packageList.Add(1));

        Assert.True(Bowls.IsUnlockStage(10));
        // Bowl 10 is unlocked, but the highest stage stays 1, and a tap pays 2 coins in place of
        // 1.
        Assert.Equal((1, 2), (Bowls.UnlockedStage, Mgr.ClickerHandler.TapPerCoin));
        Assert.Empty(UIMgr.Instance.PopupList);
    }

    [Fact]
    public void Updating_the_tank_removes_the_newest_fish_and_leaves_the_others_swimming()
    {
        using var game = Start(Owning(GOLDFISH, 5));
        Bowls.CreateFishbowl(0);
        var oldest = LiveFish.Take(3).ToList();

        // The preset drops from five goldfish to three and gains a comet. UpdateFish has to bring
        // the scene in line by difference: rebuilding it would replace the three oldest fish,
        // which are compared below.
        Player.tank.SetFish(GOLDFISH, 0, 3);
        Player.tank.SetFish(COMET, 0, 1);
        Bowls.ShownTank!.UpdateFish();

        Assert.Equal(oldest, LiveFish.Take(3));
        Assert.Equal([COMET], LiveFish.Skip(3).Select(fish => fish.FishTableRowData!.Index));
    }

    [Fact]
    public void A_hostile_tank_is_cut_down_to_what_is_safe_to_show()
    {
        using var game = Start();
        var preset = new TankData(1);
        // A null, a species without a row, and far more fish than a tank holds. The special fish
        // is the first entry that can be shown, so it is expected at LiveFish[0].
        preset.fish.fishList = [null!, new(9999, 0), new(SPECIAL_FISH, 1), .. Enumerable.Repeat(new FishIdentifier(GOLDFISH, 0), 5000)];
        // Only the last entry survives, with its scale cut to the limit. The others have no row,
        // no position, or a position or scale that is not finite or far out of range, and they are
        // dropped.
        preset.deco.decoPlacementDataList =
        [
            null!, Placed(9999), Placed(101, x: float.NaN), Placed(101, x: 1e30f), Placed(101, scale: float.PositiveInfinity),
            new() { idx = 101, position = null! }, Placed(101, scale: 1e9f),
        ];
        // The selected number points past the end of the list and the first preset is null, so the
        // usable one has to be searched for.
        var tank = new UserTankData { tankList = [null!, preset], selectedPresetNum = 9 };
        var giant = new SpecialFishData { idx = SPECIAL_FISH, uniqueID = 1, maxSize = 1e30f, growthDuration = 1, boostCount = int.MaxValue };

        Bowls.CreateFishbowlFriend(new FriendFishbowlData("Pip", "1", tank, new UserFishData { specialFishDataList = [giant] }));
        game.Run(0.2);

        Assert.Equal(GameConfig.Fish.Tank.TankCapacity, LiveFish.Count);
        // A size of 1e30 must end as an ordinary scale.
        Assert.InRange(LiveFish[0].Owner.LocalScale.X, 1, 6);
        Assert.Equal(UntrustedTank.MAX_DECO_SCALE, Assert.Single(Mgr.Owner.GetAllBelow<Deco>()).Owner.LocalScale.X);

        preset.deco.decoPlacementDataList = [.. Enumerable.Repeat(Placed(101), 5000)];
        Assert.Equal(UntrustedTank.MAX_DECORATIONS, UntrustedTank.SafePreset(tank).DecoTotalCount);
        (preset.fish, preset.deco) = (null!, null!);
        // Missing fish and decoration lists must count as empty ones.
        Assert.Equal(0, UntrustedTank.SafePreset(tank).FishTotalCount);

        static DecoPlacementData Placed(int idx, float x = 0, float scale = 1) => new() { idx = idx, position = { x = x }, scale = scale };
    }

    [Fact]
    public void A_preset_is_sold_once_with_the_default_layout()
    {
        using var game = Start(player => player.currency.coin = 200_000);

        AssertAnswer(ResultCode.DONE, done => Bowls.PurchasePreset(3, done));
        // Preset 3 is refused now because it has just been bought; 0, 1 and 6 are not for sale at
        // all.
        Array.ForEach([0, 1, 3, 6], number => AssertRefused(ResultCode.BuyPreset.NOT_FOR_SALE, done => Bowls.PurchasePreset(number, done)));
        // Preset 4 is for sale, but the first purchase took 150,000 of the 200,000 coins, and the
        // rest is too little.
        AssertRefused(ResultCode.BuyPreset.COINS_SHORT, done => Bowls.PurchasePreset(4, done));
        Crash(game);

        Assert.Equal((50_000, 2), (Coins, Bowls.GetNextPurchasablePresetNumber()));
        Assert.True(Player.tank.IsOwnedTankSlot(3));
        // Preset 3 stands at index 2, as the list counts from zero.
        Assert.Equal(Player.tank.DecoTotalCount, Player.tank.tankList[2].DecoTotalCount);
    }
}
