/*
 * Tests how coins come in and go out: taps, the fever that taps set off, fever levels, and the
 * rewards of a collection page. A new player starts with 500 coins, and the sums expected here
 * build on that. Crash(game) drops what was not yet saved, so a total read after it shows which
 * coins were kept. Time is moved in frames of a chosen length, because the limit on taps depends
 * on it.
 */
namespace Aquarium.Game.Tests;

public sealed class CoinTests : RulesTest
{
    private static CoinFeverHandler Fever => Mgr.CoinFeverHandler;

    [Fact]
    public void Taps_are_limited_by_a_clock_that_the_calendar_cannot_move()
    {
        using var game = Start();
        var clicker = Mgr.ClickerHandler;

        Assert.True(clicker.Tap());
        // An hour on the clock does not allow the next tap; only frame time does. After 0.05
        // seconds it is still too early, and after 0.02 more it is accepted, although the calendar
        // has gone back a day.
        game.Time.Advance(TimeSpan.FromHours(1));
        game.LongFrame(0.05);
        Assert.False(clicker.Tap());
        game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(-1));
        game.LongFrame(0.02);
        Assert.True(clicker.Tap());
        Assert.Equal(502, Coins);
    }

    [Fact]
    public void Every_eleventh_tap_is_saved()
    {
        using var game = Start();

        TapTimes(game, 15);
        Crash(game);

        // Fifteen taps earn 15 coins, but the save came with the eleventh, so the last four are
        // lost: 500 + 11.
        Assert.Equal(511, Coins);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(30)]
    public void A_fever_pays_and_saves_its_whole_amount(int level)
    {
        using var game = Start(player => player.coinFever.level = level);
        var row = Tables.CoinFever.Find(level)!;

        // One tap short of the requirement, and a second of waiting must not start the fever.
        TapTimes(game, row.TapRequire - 1);
        game.Run(1);
        Assert.False(Fever.IsDuration);
        TapTimes(game, 1);
        game.Until(() => Fever.IsDuration, seconds: 0.4);
        AssertRefused(ResultCode.FeverUpgrade.FEVER_RUNNING, Fever.Upgrade);
        game.Run(row.Duration + 2);
        Assert.False(Fever.IsDuration);
        Crash(game);

        // Each tap paid one coin and the fever its full amount. The end of the fever has saved the
        // taps too, also those after the last eleventh one.
        Assert.Equal(500 + row.TapRequire + row.Amount, Coins);
    }

    [Fact]
    public void A_fever_loses_no_coin_when_the_player_leaves_the_main_screen_with_coins_in_the_air()
    {
        using var game = Start(player => player.coinFever.level = 14);
        var row = Tables.CoinFever.Find(14)!;

        Fever.TurnOn();
        // Leaves two seconds into the fever, then runs past its end on another screen.
        game.Run(2).Tap(UI_MainScene.Names.SETTING).Run(row.Duration);
        Assert.False(game.IsOpen<UI_MainScene>());
        Crash(game);

        Assert.Equal(500 + row.Amount, Coins);
    }

    [Fact]
    public void A_fever_level_is_sold_only_when_it_has_a_row()
    {
        using var game = Start();
        Coins = Tables.CoinFever.Find(2)!.Price;

        AssertAnswer(ResultCode.DONE, Fever.Upgrade);
        AssertRefused(ResultCode.FeverUpgrade.COINS_SHORT, Fever.Upgrade);
        Crash(game);
        Assert.Equal((0, 2), (Coins, Player.coinFever.level));

        // Without a row for level 3 the answer is NO_ROW even though the purse is empty, so the
        // row is looked up before the price.
        KeepRows(Tables.CoinFever, row => row.Level <= 2);
        AssertRefused(ResultCode.FeverUpgrade.NO_ROW, Fever.Upgrade);
        // Row 30 is gone as well, yet the answer is MAX_LEVEL: the highest level is checked before
        // the row.
        Player.coinFever.level = 30;
        AssertRefused(ResultCode.FeverUpgrade.MAX_LEVEL, Fever.Upgrade);
    }

    [Fact]
    public void A_collection_page_pays_four_rewards_as_it_fills()
    {
        using var game = Start();
        var (book, paidAt) = (Mgr.CollectionHandler, new List<int>());

        foreach (var (i, species) in Tables.Fish.GroupTableRowDataList[1].Index())
        {
            AssertRefused(ResultCode.Collection.NOT_REACHED, done => book.GetReward(1, done));
            book.CollectFish(species.Index);
            // Collecting a species twice must count once; otherwise the first reward would be paid
            // after one species and not after two.
            book.CollectFish(species.Index);
            if (book.IsRewardAvailable)
            {
                AssertAnswer(ResultCode.DONE, done => book.GetReward(1, done));
                paidAt.Add(i + 1);
            }
        }

        AssertRefused(ResultCode.Collection.ALL_TAKEN, done => book.GetReward(1, done));
        Crash(game);
        var row = Tables.CollectionReward.Find(1)!;
        Assert.Equal([2, 4, 6, 8], paidAt);
        Assert.Equal(500 + row.RewardAmount1 + row.RewardAmount2 + row.RewardAmount3 + row.RewardAmount4, Coins);
    }

    private static void TapTimes(TestGame game, int taps)
    {
        for (var i = 0; i < taps; i++)
        {
            Assert.True(Mgr.ClickerHandler.Tap());
            // A frame of 0.07 seconds is long enough for the next tap to be accepted.
            game.LongFrame(0.07);
        }
    }
}
