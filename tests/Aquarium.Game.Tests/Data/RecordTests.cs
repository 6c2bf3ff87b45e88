/*
 * Pins the rules that the profile's records keep for themselves: limits of counters, growth of
 * fish, ids, tank capacity, placements, purchases and daily plays. Tests call the record methods
 * directly and read the result from Profile, taking expected values from Tables where the game
 * data decides them. Data.Load appears where a change must also have reached the store, since it
 * replaces what is in memory. Time is a clock that moves only when a test advances it.
 */
namespace Aquarium.Game.Tests;

public sealed class RecordTests : DataTest
{
    private const int GOLDFISH = 101;
    private const int COMET = 102;
    /// <summary>
    /// Kept as single records with an id each, whereas 101 and 102 are counted in stacks.
    /// </summary>
    private const int SPECIAL = 108;

    private DateTime Now => Time.GetUtcNow().UtcDateTime;

    [Fact]
    public void Counters_stop_at_zero_and_at_the_top_and_cannot_be_overspent()
    {
        var purse = Profile.currency;
        // One coin more than the player has: the whole purchase is refused, not cut down to 500.
        // The tickets below follow the same rule, and adding a negative number takes nothing away.
        purse.ConsumeCoin(501);
        purse.AddTicket(eBuffType.Oxygen, 2);
        purse.ConsumeTicket(eBuffType.Oxygen, 3);
        purse.AddTicket(eBuffType.Food, -1);
        Assert.Equal((500, 2, 0), (purse.coin, purse.ticketOxygen, purse.ticketFood));
        Assert.False(purse.IsEnoughTicket(eBuffType.None, 0));

        // 500 plus the largest integer would wrap to a negative number, so the sum has to stop at
        // the top.
        purse.AddCoin(int.MaxValue);
        purse.AddTicket(eBuffType.Oxygen, int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (purse.coin, purse.ticketOxygen));

        (Profile.level.level, Profile.level.exp) = (998, 5);
        // Reaching level 999 drops the surplus experience, and further gains add none.
        Profile.level.AddEXP(int.MaxValue);
        Profile.level.AddEXP(1);
        Assert.Equal((999, 0), (Profile.level.level, Profile.level.exp));
    }

    [Fact]
    public void Huge_stacks_total_the_largest_integer_and_a_stored_negative_count_reads_as_none()
    {
        const string HUGE = """{"amount":2147483647}""";
        var row = $$$"""
            {"fish":{"fish":[{{{HUGE}}},{{{HUGE}}}],"special_fish":[{"idx":108}]},
             "deco":{"deco":[{{{HUGE}}},{{{HUGE}}}]},"currency":{"coin":-3,"ticket_food":-1}}
            """;

        // Two stacks of 2147483647 overflow an int when added, so the totals are capped, and the
        // stored -3 coins show as 0.
        var summary = CloudSummary.Of<UI_CloudLoadPopupParam>(row, () => { });
        Assert.Equal((int.MaxValue, int.MaxValue, 0), (summary.fishAmount, summary.decoAmount, summary.coin));

        Assert.True(SaveJson.TryRead<UserFishData>("""{"fish":[{"idx":101,"amount":-4}]}""", out var fish));
        Assert.Equal((0, 0), (fish.FishTotalCount, fish.GetFishCount(GOLDFISH)));
        // Counting goes on from 0, not from the stored -4, so one added fish makes 1.
        Assert.Equal(1, fish.AddFish(GOLDFISH)!.amount);
        Assert.True(SaveJson.TryRead<UserLevelData>("""{"level":3,"exp":-7}""", out var level));
        Assert.Equal((3, 0), (level.level, level.exp));
    }

    [Fact]
    public void One_gain_of_experience_climbs_several_levels_and_keeps_the_rest()
    {
        // The needs of levels 1 and 2 are used up in a single call, which leaves level 3 with 7
        // points.
        Profile.level.AddEXP(Tables.Level[1]!.EXPRequired + Tables.Level[2]!.EXPRequired + 7);

        Assert.Equal((3, 7), (Profile.level.level, Profile.level.exp));
    }

    [Fact]
    public void A_fish_grows_level_by_level_to_each_need_and_no_further()
    {
        var bowl = new FishbowlData(1);
        var fish = new FishbowlFishData(GOLDFISH);
        // Walks through the levels and their needs in step. The boost of 1e9 must stop at the need
        // of the current level, and evolving starts the next one at 0. At Adult_2, the last,
        // evolving changes nothing.
        foreach (var (level, need) in fish.Row!.LevelList.Zip(fish.Row.GrowthGradeList))
        {
            Assert.Equal((level, 0, false), (fish.level, fish.GrowthPointPercent, fish.IsGrowthFinish));
            bowl.GrowthBoostFish(fish, 1e9);
            Assert.Equal((need, level == eFishLevelType.Adult_2), (fish.growthPoint, fish.IsGrowthFinish));
            bowl.EvolutionFish(fish);
        }

        Assert.Equal(eFishLevelType.Adult_2, fish.level);
        Assert.True(bowl.IsAvailable);
        // Level None reads as 1 although the fish has no growth at all.
        Assert.Equal(1, new FishbowlFishData(GOLDFISH) { level = eFishLevelType.None }.GrowthPointPercent);
    }

    /// <summary>
    /// Each day and each boost adds 1 to the size, up to the range of 30 set below: 10 + 3 = 13,
    /// but 29 + 3 = 32 is cut to 30. A creation date in the future, as with -5, counts as day 0.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(10, 0, 10)]
    [InlineData(10, 3, 13)]
    [InlineData(29, 3, 30)]
    public void A_special_fish_grows_with_the_days_and_its_boosts(int days, int boosts, float growth)
    {
        var smallest = Tables.Fish[SPECIAL]!.TextshownScaleMin;
        var fish = Profile.fish.AddFish(SPECIAL, Now.AddDays(-days), smallest + 30)!;
        (fish.growthDuration, fish.boostCount) = (SpecialFishData.SHORTEST_GROWTH, boosts);

        Assert.Equal(smallest + growth, fish.CurrentSize, 0.001);
        Assert.Equal((Math.Max(days, 0), growth == 30), (fish.GrowthDay, fish.IsGrowthComplete));
    }

    [Fact]
    public void Ordinary_fish_stack_and_special_fish_take_the_next_id()
    {
        var owned = Profile.fish;
        // A special fish needs a date and a size and an ordinary one must not have them; the wrong
        // form returns null and adds nothing.
        Assert.Null(owned.AddFish(SPECIAL));
        Assert.Null(owned.AddFish(GOLDFISH, Now, 20));

        owned.AddFish(GOLDFISH);
        owned.AddFish(GOLDFISH);
        var first = owned.AddFish(SPECIAL, Now, 20)!;
        owned.AddFish(SPECIAL, Now, 20);
        // With id 1 removed, the next fish gets 3, one past the highest, so an old id cannot point
        // to a new fish.
        owned.specialFishDataList.Remove(first);
        owned.AddFish(SPECIAL, Now, 20);

        Assert.Equal([(GOLDFISH, 0), (SPECIAL, 2), (SPECIAL, 3)], owned.FishIdxList);
        Assert.Equal((4, 2), (owned.FishTotalCount, owned.GetFishCount(SPECIAL)));
        Assert.Equal((0, 1), (owned.GetFishCount(SPECIAL, 1), owned.GetFishCount(SPECIAL, 2)));
    }

    [Fact]
    public void A_full_tank_lets_its_oldest_fish_go()
    {
        var tank = Profile.tank;
        tank.SetFish(GOLDFISH, 0, 5);
        tank.AddFish(SPECIAL, 1);
        tank.AddFish(SPECIAL, 2);
        tank.SetFish(GOLDFISH, 0, 3);
        tank.SetFish(COMET, 0, 97);

        // The counts come to 100. To make room for the 97 comets, fish leave from the front of the
        // list, where the goldfish stay although they were set a second time.
        Assert.Equal([(GOLDFISH, 0, 1), (SPECIAL, 1, 1), (SPECIAL, 2, 1), (COMET, 0, 97)], tank.FishCountList);
    }

    [Fact]
    public void Placements_are_rounded_and_a_sky_is_not_one()
    {
        var sky = Tables.Deco.DefaultSky!.Index;
        // The player does not own this slot, so the selection reads as 1 below.
        Profile.tank.selectedPresetNum = 9;

        var placed = Profile.tank.SetDeco(101, 1.23456f, 0, 0, 0.0625f, 1)!;
        Profile.tank.SetDecoSky(101);

        // Three decimals are kept, and a tie goes to the even digit: 0.0625 becomes 0.062.
        Assert.Equal((1.235f, 0.062f), (placed.position.x, placed.angle));
        Assert.Null(Profile.tank.SetDeco(sky, 0, 0, 0, 0, 1));
        // Decoration 101 is no sky, so SetDecoSky left the default one in place.
        Assert.Equal((1, sky), (Profile.tank.selectedPresetNum, Profile.tank.Deco.skyDecoIdx));
    }

    [Fact]
    public void A_package_is_granted_once_and_its_bowl_pays_double_the_highest_stage()
    {
        // Both are refused: bowl 3 until its level is reached, bowl 10 until the package brings
        // it.
        Profile.fishbowl.AddFishbowl(10);
        Profile.fishbowl.AddFishbowl(3);
        Assert.Single(Profile.fishbowl.fishbowlDataList);

        var answers = new List<bool>();
        Profile.purchaseHistory.SetPackagePurchase(1, answers.Add);
        var coins = Profile.currency.coin;
        Profile.purchaseHistory.SetPackagePurchase(1, answers.Add);
        // Reloads to prove that the purchase was stored. The level is raised afterwards, since
        // loading would undo it.
        Data.Load();
        Profile.level.level = Tables.Fishbowl[3]!.UnlockLevel;
        Profile.fishbowl.AddFishbowl(3);

        Assert.Equal([true, false], answers);
        // The package paid coins once, and the refused second purchase left the amount alone.
        Assert.True(coins > 500 && coins == Profile.currency.coin);
        Assert.Equal([1, 10, 3], Profile.fishbowl.fishbowlDataList.Select(bowl => bowl.idx));
        Assert.Equal(Tables.Deco.GroupDict[10].Select(deco => deco.Index), Profile.deco.unlockedDecoIdxList);
        Assert.Equal(2 * Tables.Fishbowl[3]!.SellCoinReward, Tables.Fishbowl[10]!.SellCoinReward);
    }

    [Fact]
    public void Free_plays_are_renewed_once_for_each_local_day()
    {
        // Local midnight falls between 2.9 and 3.1 hours after the start, so the first check is
        // still on the same day and the second on the next. The fixed zone keeps this independent
        // of the machine.
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        Profile.miniGames.CheckFreePlay();
        Profile.miniGames.fishUpData.freeCount = 0;

        Time.Advance(TimeSpan.FromHours(2.9));
        Profile.miniGames.CheckFreePlay();
        Assert.Equal(0, Profile.miniGames.fishUpData.freeCount);

        Time.Advance(TimeSpan.FromHours(0.2));
        Profile.miniGames.CheckFreePlay();
        // The renewed count of 3 must survive a reload, which shows that CheckFreePlay saves it.
        Data.Load();
        Assert.Equal(3, Profile.miniGames.fishUpData.freeCount);
    }
}
