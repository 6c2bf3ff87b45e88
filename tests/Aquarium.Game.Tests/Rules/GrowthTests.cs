/*
 * Checks what passing time does to water, food, growth, buffs and cooldowns, and what refills,
 * feeding and buffs cost. The tests start a game on a prepared profile, overwrite durations in it,
 * and move time either through the game's frames or by calling the handlers' update methods
 * directly. Results are read from the live profile, so a game must be running before the shared
 * accessors are used.
 */
namespace Aquarium.Game.Tests;

public sealed class GrowthTests : RulesTest
{
    private static FishbowlPropertyData Oxygen => Bowl.GetPropertyData(eFishbowlPropertyType.Oxygen)!;

    [Theory]
    [InlineData(eFishLevelType.Egg, 50, false)]
    [InlineData(eFishLevelType.Juvenile_1, 0, false)]
    [InlineData(eFishLevelType.Juvenile_1, 4, true)]
    public void A_fish_earns_points_while_water_and_food_last(eFishLevelType level, double food, bool eats)
    {
        using var game = Start(Young(level));
        var fish = Bowl.fishDataList[0];
        (fish.growthPoint, fish.foodDuration) = (0, food);
        // With the other properties at zero, oxygen is the only water that can pay points.
        Bowl.propertyDataList.ForEach(property => property.duration = 0);
        Oxygen.duration = 7;

        // One 10-second frame outlasts both supplies, so each may pay only for what it had: 7
        // seconds of oxygen and, in the last case, 4 of food. An egg leaves its 50 seconds of food
        // untouched, and a juvenile without food still earns the water points.
        game.LongFrame(10);

        var water = 7 * BowlRow.PropertyDict[eFishbowlPropertyType.Oxygen].GainedPoint;
        Assert.Equal(water + (eats ? food * fish.Row!.FoodGainedPoint : 0), fish.growthPoint, precision: 6);
        Assert.Equal((0, eats ? 0 : food), (Oxygen.duration, fish.foodDuration));
    }

    [Theory]
    [InlineData(1000, 0, 1000)]
    [InlineData(1000, 600, 1600)]
    [InlineData(1000, 1500, 2000)]
    [InlineData(-1000, 0, 2000)]
    public void Time_away_uses_up_only_what_no_buff_covered(double away, float buff, double left)
    {
        using var game = Start(Young(eFishLevelType.Egg));
        Player.buff.SetBuff(eBuffType.Oxygen, buff);
        Oxygen.duration = 2000;

        // A buff of 600 seconds covers part of 1000 away, so 400 come off and 2000 becomes 1600. A
        // buff of 1500 covers the whole absence, and a negative time away changes nothing.
        Bowls.UpdateFishbowl(away, isSync: true);

        Assert.Equal(left, Oxygen.duration);
    }

    [Fact]
    public void Bowls_grow_unseen_and_through_a_crash_but_an_unused_one_keeps_its_water()
    {
        using var game = Start(Young(eFishLevelType.Egg) + Owning(GOLDFISH, 1)
            + (player => player.level.level = Tables.Fishbowl[2]!.UnlockLevel));
        Bowls.CreateFishbowl(0);
        var (full, began) = (Oxygen.duration, game.Time.GetUtcNow());

        game.LongFrame(31).LongFrame(20);
        Crash(game);

        // Measured from the clock and not as 51 seconds, because the crash and relaunch take game
        // time too.
        Assert.Equal(full - (game.Time.GetUtcNow() - began).TotalSeconds, Oxygen.duration, tolerance: 1);
        Assert.True(Bowl.fishDataList[0].IsGrowthComplete);
        Assert.All(Player.fishbowl.GetFishbowlData(2)!.propertyDataList, property => Assert.Equal(1, property.DurationPercent));
    }

    [Fact]
    public void A_half_day_buff_keeps_real_time_at_a_high_frame_rate()
    {
        using var game = Start();
        Mgr.BuffHandler.UseBuff(eBuffType.Food, 43_200);

        for (var frame = 0; frame < 600 * 100; frame++)
        {
            // The 60,000 steps of 1/600 second make 100 seconds. In single precision, numbers near
            // 43,200 lie about 0.0039 apart, so taking off 0.0017 would round back to the same
            // value and the countdown would stand still.
            Mgr.BuffHandler.UpdateBuff(1 / 600f);
        }

        Assert.Equal(43_100, Mgr.BuffHandler.GetRemainBuffDuration(eBuffType.Food), tolerance: 0.01);
    }

    [Fact]
    public void Counting_down_every_bowl_buff_cooldown_and_egg_allocates_nothing()
    {
        using var game = TestGame.Start(Profiles.Full + (player => player.hatchery.Add(new HatcheryData { hatchTime = 900 })));
        Bowls.CreateFishbowl(1);
        Mgr.BuffHandler.UseBuff(eBuffType.Oxygen, 900);
        // A first pass absorbs one-time allocations, so that the measured pass shows only what
        // recurs in each frame.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Frame()
        {
            Bowls.UpdateFishbowl(0.02, isSync: false);
            Mgr.BuffHandler.UpdateBuff(0.02);
            Mgr.AdvertisementHandler.UpdateAdvertisement(0.02);
            Mgr.AdvertisementHandler.UpdateAdvertisement2(0.02f);
            Mgr.HatcheryHandler.UpdateHatchery(0.02);
            _ = (Bowls.IsBuyableFishEgg(), Bowls.IsCanFishEvolution(), Mgr.HatcheryHandler.IsEggHatchable);
        }
    }

    [Fact]
    public void A_buff_takes_a_ticket_before_coins_and_holds_its_property_until_it_ends()
    {
        const int OXYGEN_ITEM = 2, POLLUTION_ITEM = 4;
        using var game = Start(Young(eFishLevelType.Egg) + (player => player.currency.ticketOxygen = player.currency.ticketPollut = 1));
        var buffs = Mgr.BuffHandler;
        Oxygen.duration = 0;

        // Refused although a ticket is there, and the ticket must not be spent.
        AssertRefused(ResultCode.BuyBuff.STAGE_TOO_LOW, done => buffs.Use(POLLUTION_ITEM, done));
        AssertAnswer(ResultCode.DONE, done => buffs.Use(OXYGEN_ITEM, done));
        AssertRefused(ResultCode.BuyBuff.COINS_SHORT, done => buffs.Use(OXYGEN_ITEM, done));
        Coins = Tables.ShopAutoItem[OXYGEN_ITEM]!.GetPurchaseCost(1);
        AssertAnswer(ResultCode.DONE, done => buffs.Use(OXYGEN_ITEM, done));

        Assert.Equal((0, "12:30:00"), (Coins, buffs.GetRemainBuffDurationTime(eBuffType.Oxygen)));
        // 12:30:00 is 45,000 seconds, so this frame stops one second short of the end and the
        // three seconds run below go past it.
        game.LongFrame(44_999);
        Assert.Equal(1, Oxygen.DurationPercent);
        game.Run(3);
        Assert.False(buffs.IsCastingBuff(eBuffType.Oxygen));
        Assert.True(Oxygen.DurationPercent < 1);
    }

    [Fact]
    public void A_paid_refill_lasts_longer_and_its_effect_plays_for_35_seconds()
    {
        using var game = Start();
        var row = BowlRow.PropertyDict[eFishbowlPropertyType.Oxygen];
        var effect = Bowls.ShownStage!.Owner.Find("ef_Oxygen")!;
        Coins = row.RecoveryCost;

        AssertAnswer(ResultCode.DONE, done => Bowls.RecoveryProperty(Oxygen, isPaid: true, done));
        Assert.Equal((0, row.Duration * row.RecoveryMultiplier), (Coins, Oxygen.duration));
        AssertRefused(ResultCode.Recovery.COINS_SHORT, done => Bowls.RecoveryProperty(Oxygen, isPaid: true, done));
        game.Run(20);
        // The free refill replaces what the paid one left instead of adding to it. It also
        // restarts the effect, which still plays 34 seconds later, 54 after the first refill.
        AssertAnswer(ResultCode.DONE, done => Bowls.RecoveryProperty(Oxygen, isPaid: false, done));
        Assert.Equal(row.Duration, Oxygen.duration);

        game.Run(34);
        Assert.True(effect.Active);
        game.Run(2);
        Assert.False(effect.Active);
    }

    [Fact]
    public void Feeding_takes_one_serving_at_a_time_until_more_must_be_bought()
    {
        using var game = Start(Young(eFishLevelType.Juvenile_1) + Owning(GOLDFISH, 1));
        (Bowl.foodAmount, Bowl.fishDataList[0].foodDuration) = (1, 0);

        AssertAnswer(ResultCode.DONE, done => Bowls.Feed(Bowl, done));
        Assert.False(Bowl.fishDataList[0].IsHungry);
        AssertRefused(ResultCode.Feed.STILL_FEEDING, done => Bowls.Feed(Bowl, done));
        // The refusal changes from STILL_FEEDING to NO_FOOD only after the fish has reached its
        // food, so the test waits for that state.
        game.Until(() => LiveFish[0].StateType == eSchoolChildStateType.Feeding);
        AssertRefused(ResultCode.Feed.NO_FOOD, done => Bowls.Feed(Bowl, done));

        Coins = BowlRow.FoodPurchaseCost;
        AssertAnswer(ResultCode.DONE, done => Bowls.BuyFood(Bowl, done));
        Assert.Equal((0, 5), (Coins, Bowl.foodAmount));
        AssertRefused(null, done => Bowls.BuyFood(Bowl, done));
        Bowls.CreateFishbowl(0);
        AssertRefused(ResultCode.Feed.NO_STAGE_BOWL, done => Bowls.Feed(Bowl, done));
    }
}
