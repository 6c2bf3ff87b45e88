/*
 * Follows fish through their lives: bought as eggs, grown, evolved, sold or sent, and, for special
 * fish, named and released. Each test starts a game with chosen fish, calls the rules in Bowls or
 * Mgr.FishHandler, and compares the answer code, the purse, the records and the live fish. Records
 * and live fish are separate, so a rule has to keep both in step. Prices are tested at their edge:
 * one coin too few is refused, and the exact sum leaves zero. Crash(game) precedes checks of what
 * was saved.
 */
namespace Aquarium.Game.Tests;

public sealed class FishLifeTests : RulesTest
{
    /// <summary>
    /// Growth points enough to let a young fish evolve at once.
    /// </summary>
    private const double READY = 10_000;

    [Fact]
    public void Eggs_are_sold_until_the_bowl_is_full_or_the_purse_empty()
    {
        using var game = Start();
        Coins = BowlRow.PurchaseCost - 1;
        AssertRefused(ResultCode.BuyEgg.COINS_SHORT, done => Bowls.BuyFishEgg(1, done));

        // Money for one egg more than the bowl holds, so that the full bowl ends the loop and not
        // the purse. The price of that one egg is what remains at the end.
        Coins = BowlRow.PurchaseCost * (BowlRow.Capacity + 1);
        while (Bowls.IsBuyableFishEgg())
        {
            AssertAnswer(ResultCode.DONE, done => Bowls.BuyFishEgg(1, done));
        }

        AssertRefused(ResultCode.BuyEgg.BOWL_FULL, done => Bowls.BuyFishEgg(1, done));
        Assert.All(LiveFish, egg => Assert.Equal(StageFishbowl.EGG_SCHOOL_CONTROLLER_NAME, egg.Owner.Parent!.Name));
        Crash(game);
        Assert.Equal((BowlRow.PurchaseCost, BowlRow.Capacity), (Coins, LiveFish.Count));
        Assert.All(Bowl.fishDataList, egg => Assert.Equal(1, egg.Row!.FishbowlIndex));
    }

    [Fact]
    public void An_egg_that_cannot_be_drawn_costs_nothing()
    {
        using var game = Start();

        // The species of a package bowl join a draw only with their package.
        Tables.Fish.GroupTableRowDataList[1] = Tables.Fish.GroupTableRowDataList[10];
        AssertRefused(ResultCode.BuyEgg.NOTHING_TO_DRAW, done => Bowls.BuyFishEgg(1, done));
        Player.purchaseHistory.packageList.Add(1);
        AssertAnswer(ResultCode.DONE, done => Bowls.BuyFishEgg(1, done));
    }

    [Fact]
    public void An_evolution_swaps_the_model_after_three_seconds_and_keeps_the_camera()
    {
        using var game = Start(Young(eFishLevelType.Egg, READY) + Grown(COMET));
        var (record, egg) = (Bowl.fishDataList[0], LiveFish[0]);
        Mgr.CameraHandler.SetTarget(egg.Owner, keepDistance: false);
        Assert.Same(egg, Bowls.FindCanFishEvolution());

        AssertAnswer(ResultCode.DONE, done => Bowls.FishEvolution(record, done));
        // Fills the growth again, so that the refusal can only come from the evolution already
        // under way. The comet in the next call is grown and has nothing to evolve into.
        record.growthPoint = READY;
        AssertRefused(null, done => Bowls.FishEvolution(record, done));
        AssertRefused(null, done => Bowls.FishEvolution(Bowl.fishDataList[1], done));
        // 2.9 seconds are just short of the swap, and 0.3 more carry the game past it.
        game.Run(2.9);
        Assert.True(Bowls.IsEvolution(record));
        game.Run(0.3);

        var juvenile = Bowls.ShownStage!.FindFish(record)!;
        Assert.Equal((eFishLevelType.Juvenile_1, "goldfish_j1", 2), (record.level, juvenile.Owner.Name, LiveFish.Count));
        // The camera followed the egg's node, which is gone, so the target has to be handed to the
        // new model.
        Assert.True(juvenile.IsTargeting);
        Assert.False(egg.IsAlive() || Bowls.IsEvolution(record));
    }

    [Fact]
    public void A_fish_fades_only_while_it_is_in_front_of_the_lens_that_follows_another()
    {
        using var game = Start(Grown(COMET) + Grown(COMET));
        var (followed, passer) = (LiveFish[0], LiveFish[1]);
        Assert.Equal(1f, OpacityAtTheLens());

        Mgr.CameraHandler.SetTarget(followed.Owner, keepDistance: false);
        // The tuple is evaluated from the left, so the followed fish is read after the 30 frames
        // in which the passer faded.
        Assert.Equal((0f, 1f), (OpacityAtTheLens(), Opacity(followed)));
        // A fish that cannot be seen must not catch taps either.
        Assert.False(passer.Owner.Get<HitBox>()!.Enabled);

        Mgr.CameraHandler.SetTarget(Bowls.ShownStage!.DefaultTraget, keepDistance: false);
        Assert.Equal(1f, OpacityAtTheLens());

        static float Opacity(Fish fish) => fish.Owner.GetBelow<MeshView>()!.Tint.A;

        float OpacityAtTheLens()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                // Put back at the lens in every frame, because the fish swims on and the fade
                // takes several frames.
                passer.Owner.Position = Mgr.CameraHandler.MainCamera.Owner.Position;
                game.Step();
            }

            return Opacity(passer);
        }
    }

    [Fact]
    public void A_fish_sold_in_the_middle_of_its_evolution_does_not_come_back()
    {
        using var game = Start(Young(eFishLevelType.Adult_1, READY));
        var record = Bowl.fishDataList[0];

        Bowls.QuickFishEvolution();
        // The boost fills the growth while the evolution is still running, so that the sale is
        // accepted in the middle of it.
        Mgr.FishHandler.GrowthBoost(record, 100);
        AssertAnswer(ResultCode.DONE, done => Bowls.FishSell(record, done));
        // Longer than the three seconds after which the swap would have put a new model into the
        // bowl.
        game.Run(4);

        Assert.Empty(Bowls.Owner.GetAllBelow<Fish>());
    }

    [Fact]
    public void A_boost_is_priced_from_the_whole_percent_reached()
    {
        using var game = Start(Young(eFishLevelType.Juvenile_1));
        var fish = Bowl.fishDataList[0];
        var need = fish.Row!.GetGrowthNeedPoint(fish.level);
        fish.growthPoint = need * 0.378;
        // At 37.8 percent the whole percent is 37, so 63 percent of the need is charged, not 62.2.
        // With a need of 1000 points that is 630 points times the price of one, rounded up.
        var price = (int)Math.Ceiling(fish.Row.BoostPricing * 0.63 * need);

        // A target of 37 percent is already reached.
        AssertRefused(ResultCode.Boost.TARGET_REACHED, done => Mgr.FishHandler.GrowthBoost(fish, 37, done));
        Coins = price - 1;
        AssertRefused(ResultCode.Boost.COINS_SHORT, done => Mgr.FishHandler.GrowthBoost(fish, 100, done));
        Coins = price;
        AssertAnswer(ResultCode.DONE, done => Mgr.FishHandler.GrowthBoost(fish, 100, done));

        Assert.Equal((0, true), (Coins, fish.IsGrowthComplete));
    }

    [Fact]
    public void A_quick_boost_is_paid_for_and_saved_even_when_no_fish_is_shown()
    {
        using var game = Start(Young(eFishLevelType.Egg) + Grown(COMET));
        var fish = Bowl.fishDataList[0];
        // The quick boost goes through all the stages, so it charges for the sum of their needs
        // less the points the fish has, without rounding to whole percents.
        var price = (int)Math.Ceiling((fish.Row!.GrowthGradeList.Sum() - fish.growthPoint) * fish.Row.BoostPricing);
        // Takes the fish out of the scene but leaves their records, on which the boost has to
        // work.
        Bowls.ShownStage!.RemoveFishAll();

        Coins = price - 1;
        AssertRefused(ResultCode.QuickBoost.COINS_SHORT, Boost);
        Coins = price;
        AssertAnswer(ResultCode.DONE, Boost);
        // Nothing is left to boost, and that is found before the empty purse is: the answer is not
        // COINS_SHORT.
        AssertRefused(null, Boost);
        Crash(game);

        Assert.Equal((0, true), (Coins, Bowl.fishDataList[0].IsGrowthFinish));

        static void Boost(Action<int> done) => Bowls.QuickFishGrowthBoostMax(Bowl.fishDataList, (code, _) => done(code));
    }

    [Fact]
    public void Each_grown_fish_is_paid_for_once()
    {
        using var game = Start(Grown(GOLDFISH, COMET, SPECIAL_FISH) + Young(eFishLevelType.Egg));
        // A copy, because a sale takes the record out of the bowl's own list and would shift the
        // indexes used below.
        var fish = Bowl.fishDataList.ToList();

        AssertRefused(null, done => Bowls.FishSell(fish[3], done));
        AssertAnswer(ResultCode.DONE, done => Bowls.FishSell(fish[0], done));
        AssertRefused(null, done => Bowls.FishSell(fish[0], done));
        AssertRefused(null, done => Bowls.FishSend(fish[0], done));
        // Every fish is listed twice, along with the goldfish already sold and the egg. Only the
        // comet and the special fish may be paid for, once each.
        AssertAnswer(ResultCode.DONE, done => Bowls.QuickFishSell([.. fish, .. fish], done));
        AssertRefused(ResultCode.QuickAction.NO_FISH_QUALIFIES, done => Bowls.QuickFishSell(fish, done));
        AssertRefused(ResultCode.QuickAction.NO_FISH_QUALIFIES, done => Bowls.QuickFishSend(fish, done));
        Assert.Single(LiveFish);
        Crash(game);

        // Gaining a level uses up its requirement, so the requirements of the levels passed are
        // added back to get all the experience earned.
        var experience = Player.level.exp + Enumerable.Range(1, Player.level.level - 1).Sum(level => Tables.Level[level]!.EXPRequired);
        Assert.Equal(500 + (2 * BowlRow.SellCoinReward) + BowlRow.SpecialCoinReward, Coins);
        Assert.Equal((2 * BowlRow.SellExpReward) + BowlRow.SpecialExpReward, experience);
        Assert.Equal([GOLDFISH, COMET, SPECIAL_FISH], Player.collection.Find(1).collectFishIdxList);
        Assert.Single(Bowl.fishDataList);
    }

    [Fact]
    public void Only_an_accepted_name_is_paid_for()
    {
        using var game = Start(Owning(SPECIAL_FISH, 1));
        var (rules, fish) = (Mgr.FishHandler, Player.fish.specialFishDataList[0]);
        var forbidden = ContentFiles.ReadText("forbidden_word.txt")!.Split('\n')[1];

        Coins = FishHandler.SPECIAL_FISH_CHANGE_NAME_COST - 1;
        AssertRefused(ResultCode.Naming.COINS_SHORT, done => rules.ChangeSpecialFishName(fish, "Pip", done));
        // Now the purse holds the exact cost, so the refusals that follow are due to the name or
        // the fish. The accepted name can still be paid for afterwards, which shows that they took
        // nothing.
        Coins++;
        AssertRefused(ResultCode.Naming.FORBIDDEN, done => rules.ChangeSpecialFishName(fish, forbidden, done));
        AssertRefused(ResultCode.Naming.EMPTY, done => rules.ChangeSpecialFishName(fish, "", done));
        AssertRefused(ResultCode.Naming.NO_FISH, done => rules.ChangeSpecialFishName(null, "Pip", done));
        AssertAnswer(ResultCode.DONE, done => rules.ChangeSpecialFishName(fish, "Pip", done));
        Crash(game);

        Assert.Equal((0, "Pip"), (Coins, Player.fish.specialFishDataList[0].name));
    }

    [Fact]
    public void A_special_fish_grows_for_coins_and_when_released_leaves_every_preset()
    {
        // The first special fish also stands in the third preset, which is not the one on show.
        using var game = Start(Owning(SPECIAL_FISH, 2) + (player => player.tank.tankList[2].AddFish(SPECIAL_FISH, 1)));
        var (rules, fish) = (Mgr.FishHandler, Player.fish.specialFishDataList[0]);
        Bowls.CreateFishbowl(0);

        AssertRefused(ResultCode.Boost.COINS_SHORT, done => rules.GrowthBoostSpecial(fish, done));
        Coins = FishHandler.SPECIAL_FISH_GROWTH_BOOST_COST;
        AssertAnswer(ResultCode.DONE, done => rules.GrowthBoostSpecial(fish, done));
        Assert.Equal((0, 1), (Coins, fish.boostCount));

        AssertAnswer(ResultCode.DONE, done => rules.DeleteSpecialFish(fish, done));
        AssertRefused(ResultCode.Release.NOT_OWNED, done => rules.DeleteSpecialFish(fish, done));
        Assert.Equal(2, Assert.Single(LiveFish).UniqueID);
        Crash(game);
        // Fish 1 must be gone from every preset in the save, not only from the tank on show; fish
        // 2 stays where it was.
        Assert.Equal([2], Player.tank.tankList.SelectMany(preset => preset.fish.fishList).Select(entry => entry.uniqueID));
    }
}
