/*
 * Covers buying and opening a lucky box: which requests are refused, when the reward is saved and
 * how the aquarium comes back afterwards. A purchase answers at once, while the opening plays on
 * in a scene of its own and ends in a result popup. To make a draw certain or impossible, the
 * tests remove rows from the loaded table after the game has started.
 */
namespace Aquarium.Game.Tests;

public sealed class LuckyBoxTests : RulesTest
{
    private static LuckyBoxHandler Box => Mgr.LuckyBoxHandler;

    [Fact]
    public void A_box_opens_in_its_own_scene_and_closing_the_result_brings_the_aquarium_back()
    {
        using var game = Start(player => player.currency.coin = LuckyBoxHandler.GACHA_COST_SILVER);
        var aquariumCamera = Camera.Main;

        AssertRefused(ResultCode.LuckyBox.COINS_SHORT, done => Box.Gacha(eGachaType.Gold, done));
        // A box type of None gets no answer at all, unlike the refusals that carry a code.
        AssertRefused(null, done => Box.Gacha(eGachaType.None, done));
        AssertAnswer(ResultCode.DONE, done => Box.Gacha(eGachaType.Silver, done));
        AssertRefused(ResultCode.LuckyBox.BUSY, done => Box.Gacha(eGachaType.Free, done));
        Assert.Equal(ResultCode.LuckyBox.BUSY, Box.CanOpen(eGachaType.Free));
        // At 2.8 seconds the box's scene has taken over the camera and silenced the music, but the
        // result is not up yet.
        game.Run(2.8);
        Assert.NotSame(aquariumCamera, Camera.Main);
        Assert.False(game.IsOpen<UI_GachaResultPopup>() || SoundMgr.Instance.IsPlaying(eSoundType.Bgm));

        game.WaitFor<UI_GachaResultPopup>();
        game.Back().Run(0.2);

        // The very same camera object must be back, so the aquarium was kept and not built again.
        // The free box that follows shows that the busy state has ended.
        Assert.Same(aquariumCamera, Camera.Main);
        Assert.False(UIMgr.Instance.IsHidden);
        AssertAnswer(ResultCode.DONE, done => Box.Gacha(eGachaType.Free, done));
    }

    [Theory]
    [InlineData(eRewardType.Coin)]
    [InlineData(eRewardType.Exp)]
    [InlineData(eRewardType.Fish)]
    [InlineData(eRewardType.Deco)]
    public void The_price_and_the_reward_are_saved_before_the_box_opens(eRewardType type)
    {
        using var game = Start(player => (player.currency.coin, player.level.level) = (LuckyBoxHandler.GACHA_COST_GOLD, 500));
        var prize = Tables.Gacha.TableRowDataList.First(row => row.RewardType == type && row.BoxGold > 0);
        // With one row left that the gold box can draw, the outcome is certain. The coins equal
        // the price, so any coins found after the crash come from the prize.
        Tables.Gacha.TableRowDataList.RemoveAll(row => row != prize && row.BoxGold > 0);

        Box.Gacha(eGachaType.Gold);
        Crash(game);

        Assert.Equal(type == eRewardType.Coin ? prize.RewardAmount : 0, Coins);
        Assert.Equal(type == eRewardType.Exp ? prize.RewardAmount : 0, Player.level.exp);
        Assert.Equal(type == eRewardType.Fish ? [prize.RewardRefIdx] : [], Player.fish.fishDataList.Select(stack => stack.idx));
        Assert.Equal(type == eRewardType.Deco ? [prize.RewardRefIdx] : [], Player.deco.newDecoIdxList);
    }

    [Fact]
    public void An_empty_box_is_not_sold()
    {
        using var game = Start(player => player.currency.coin = LuckyBoxHandler.GACHA_COST_GOLD);
        Tables.Gacha.TableRowDataList.RemoveAll(row => row.BoxGold > 0);

        AssertRefused(ResultCode.LuckyBox.NOTHING_TO_DRAW, done => Box.Gacha(eGachaType.Gold, done));
    }
}
