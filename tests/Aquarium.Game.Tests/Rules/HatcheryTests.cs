/*
 * Follows eggs from the trade that makes them, through ripening, to the fish that hatch, and
 * checks the reward for collected mileage. Trades and hatching are called on the handler and
 * judged by their answer codes and by the profile. Several tests crash the game before looking,
 * which proves that the result was saved and not just held in memory.
 */
namespace Aquarium.Game.Tests;

public sealed class HatcheryTests : RulesTest
{
    private static HatcheryHandler Hatchery => Mgr.HatcheryHandler;

    private static List<HatcheryData> Eggs => Player.hatchery.hatcheryDataList;

    [Fact]
    public void A_trade_makes_an_egg_for_every_20_points_and_trims_each_preset()
    {
        using var game = Start(Owning(GOLDFISH, 30) + Owning(COMET, 20) + (player => player.currency.coin = 50_000));
        Bowls.PurchasePreset(2);
        Player.tank.tankList[1].SetFish(GOLDFISH, 0, 2);
        Player.tank.tankList[1].SetFish(COMET, 0, 2);

        AssertRefused(ResultCode.TradeIn.TOO_FEW_POINTS, done => Hatchery.CreateEgg(new Dictionary<int, int> { [GOLDFISH] = 19 }, done));
        // Each fish is worth one point: 25 + 20 = 45 gives two eggs, and the 5 points over make no
        // third, while the mileage counts all 45.
        AssertAnswer(ResultCode.DONE, done => Hatchery.CreateEgg(new Dictionary<int, int> { [GOLDFISH] = 25, [COMET] = 20 }, done));
        Crash(game);

        Assert.Equal([1, 2], Eggs.Select(egg => egg.slot));
        Assert.Equal(45, Player.hatchery.mileage);
        Assert.Equal([(GOLDFISH, 5)], Player.fish.fishDataList.Select(stack => (stack.idx, stack.amount)));
        // Presets are trimmed one by one against the stock, not against their sum. With 5 goldfish
        // and no comets left, the first holds 5 and the second keeps its 2 goldfish but loses its
        // comets.
        Assert.Equal([5, 2], Player.tank.tankList.Take(2).Select(preset => preset.FishTotalCount));
    }

    [Fact]
    public void A_trade_that_can_draw_no_egg_takes_no_fish()
    {
        using var game = Start(Owning(GOLDFISH, 20));
        KeepRows(Tables.FishMerge, _ => false);

        AssertRefused(ResultCode.TradeIn.NOTHING_TO_DRAW, done => Hatchery.CreateEgg(new Dictionary<int, int> { [GOLDFISH] = 20 }, done));
    }

    [Fact]
    public void Eggs_ripen_while_away_and_hatch_into_the_stock()
    {
        using var game = Start(_ => Eggs.AddRange([new() { fishIdx = GOLDFISH, hatchTime = 180 }, new() { fishIdx = COMET, hatchTime = 900 }]));
        var hatched = new List<int>();
        // Fits the two-argument callback to the one-code form that the assertions take, and
        // gathers the species on the side. A refusal may bring no list, hence the empty fallback.
        Action<Action<int>> Hatch(bool atOnce) => done => Hatchery.HatchEgg(atOnce, (code, species) =>
        {
            hatched.AddRange(species ?? []);
            done(code);
        });

        AssertRefused(ResultCode.Hatch.NO_EGG_READY, Hatch(atOnce: false));
        // Ten minutes are 600 seconds: enough for the egg of 180, while the one of 900 still needs
        // about 300 and can only be hatched at once.
        game.Restart(TimeSpan.FromMinutes(10));
        AssertAnswer(ResultCode.DONE, Hatch(atOnce: false));
        Assert.Equal([GOLDFISH], hatched);
        AssertAnswer(ResultCode.DONE, Hatch(atOnce: true));
        Crash(game);

        Assert.Equal([GOLDFISH, COMET], Player.collection.Find(1).collectFishIdxList);
        Assert.Equal((2, 0, 0), (Player.fish.FishTotalCount, Player.tank.FishTotalCount, Eggs.Count));
    }

    [Fact]
    public void The_mileage_fish_arrives_in_the_tank_behind_hidden_screens()
    {
        using var game = Start(Owning(GOLDFISH, 1) + (player => player.hatchery.mileage = 9999));
        Bowls.CreateFishbowl(0);
        Assert.True(Hatchery.CanGetMileageReward);

        var answers = Answers(Hatchery.GetMileageRewardFish);
        // The answer comes with the end of the arrival, between 6 and 7 seconds in, and the
        // screens stay hidden until then.
        game.Run(6);
        Assert.True(UIMgr.Instance.IsHidden);
        Assert.Empty(answers);
        game.Run(1);

        Assert.Equal([ResultCode.DONE], answers);
        Assert.Equal([GOLDFISH, Tables.FishMileage.GetTableRowData()!.RefFishIdx], LiveFish.Select(fish => fish.FishTableRowData!.Index));
        Assert.Equal((0, 2, false), (Player.hatchery.mileage, Player.tank.FishTotalCount, UIMgr.Instance.IsHidden));
    }
}
