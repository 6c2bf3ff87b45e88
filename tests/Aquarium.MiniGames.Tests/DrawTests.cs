/*
 * Checks how saved reward points turn into prizes: the cost, the grant, the saving and the gauge
 * on the result screen. The tests set the points straight on the game's record, so no run has to
 * earn them. The gacha handler then draws, called directly or by way of a lost run. The gauge test
 * skips the draw and hands the result screen finished figures.
 */
using static Aquarium.Game.Config.eMiniGameType;

namespace Aquarium.MiniGames.Tests;

/// <summary>Reward points and the prizes that they buy.</summary>
public sealed class DrawTests
{
    /// <summary>
    /// The rows imply the costs: 25 points pay for two draws at 12 and leave 1, 29 pay for one at
    /// 15 and leave 14, and 17 fall one short of 18.
    /// </summary>
    [Theory]
    [InlineData(FishUp, 25, 2, 1)]
    [InlineData(FlappyFish, 29, 1, 14)]
    [InlineData(AngryFish, 18, 1, 0)]
    [InlineData(AngryFish, 17, 0, 17)]
    public void Every_whole_cost_buys_a_draw_and_the_rest_is_kept(eMiniGameType type, int points, int draws, int left)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var handler = MiniGameBot.Enter(game, type).Run.GachaHandler;
        game.RecordOf(type).rewardPoint = points;

        int? answer = null;
        handler.Gacha(code => answer = code);

        Assert.Equal(draws > 0 ? ResultCode.DONE : MiniGameCode.NOTHING_DRAWN, answer);
        Assert.Equal((draws, left), (handler.RecentlyGachaIdxList?.Count ?? 0, game.RecordOf(type).rewardPoint));
    }

    [Fact]
    public void Every_kind_of_prize_is_granted_and_saved_without_waking_the_aquarium()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var handler = MiniGameBot.Enter(game, FishUp).Run.GachaHandler;
        int coins = game.Profile.currency.coin;
        game.RecordOf(FishUp).rewardPoint = 400 * handler.Cost;

        handler.Gacha(null);
        var drawn = handler.RecentlyGachaIdxList!.Select(idx => TableMgr.Instance.Gacha[idx]!).ToLookup(row => row.RewardType);
        Assert.Null(GameMgr.Existing);
        // Loading again before the assertions means that a prize granted only in memory would fail
        // them.
        DataMgr.Instance.Load();

        Assert.Equal(4, drawn.Count);
        Assert.All(drawn.SelectMany(kind => kind), row => Assert.True(row.BoxMiniGame01 > 0));
        Assert.Equal(coins + drawn[eRewardType.Coin].Sum(row => row.RewardAmount), game.Profile.currency.coin);
        Assert.True(game.Profile.level.level > 1);
        Assert.All(drawn[eRewardType.Deco], row => Assert.True(game.Profile.deco.IsOwnedDeco(row.RewardRefIdx)));
        // The same fish can be won several times, so its amount must equal the number of rows that
        // drew it.
        Assert.All(drawn[eRewardType.Fish].CountBy(row => row.RewardRefIdx), won =>
        {
            Assert.Equal(won.Value, game.Profile.fish.GetFishData(won.Key)!.amount);
            Assert.True(game.Profile.collection.Find(TableMgr.Instance.Fish[won.Key]!.FishbowlIndex).IsCollectFish(won.Key));
        });
    }

    [Fact]
    public void With_no_prize_that_can_be_granted_the_points_are_kept_and_the_result_still_opens()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var bot = MiniGameBot.Enter(game, FlappyFish);
        foreach (var row in TableMgr.Instance.Gacha.TableRowDataList)
        {
            typeof(GachaTableRowData).GetProperty(nameof(row.RewardRefIdx))!.SetValue(row, -1);
            typeof(GachaTableRowData).GetProperty(nameof(row.RewardAmount))!.SetValue(row, 0);
        }

        bot.Run.GachaHandler.Initialize();
        // At 15 a draw, 40 points would pay for two, so points that stay at 40 were not kept for
        // want of enough.
        game.RecordOf(FlappyFish).rewardPoint = 40;
        bot.Start().Lose();
        game.Tap(Controls.OK).PointOn(UI_MiniGameSceneBase.Names.START);

        Assert.Equal(40, game.RecordOf(FlappyFish).rewardPoint);
    }

    [Fact]
    public void The_results_gauge_starts_over_with_each_draw()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var screens = MiniGameBot.Enter(game, FlappyFish).Run.Info.Screens;
        // 14 points from before and 17 from the run make 31: two draws at 15 and 1 left, hence two
        // drops of the gauge and the final text.
        screens.Result.Open(run => (run.fromRewardPoint, run.point, run.gachaIdxList) = (14, 17, [1, 1]));
        var gauge = game.WaitFor<UI_MiniGameResultPopupBase>().Owner.GetBelow<UI_ProgressItem>()!;

        var fills = new List<float>();
        for (; fills.Count < 66; game.Step())
        {
            fills.Add(gauge.Value);
        }

        Assert.Equal(2, fills.Zip(fills.Skip(1)).Count(step => step.Second < step.First));
        Assert.Equal("<color=#ffffff>1</color> / 15", gauge.Text);
    }
}
