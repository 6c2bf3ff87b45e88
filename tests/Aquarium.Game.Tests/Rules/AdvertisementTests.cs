/*
 * Plays the advertisement rules through a running test game: the cooldown of free gifts, the
 * conditions for the special offers, and what a missing or abandoned advertisement does. Offers
 * are driven by calling UpdateAdvertisement2 with a number of seconds, while cooldowns and the
 * life of an offer follow the game's clock. Watch is the path to a reward: it calls Use, then runs
 * the game until the answer arrives.
 */
namespace Aquarium.Game.Tests;

public sealed class AdvertisementTests : RulesTest
{
    private static AdvertisementHandler Ads => Mgr.AdvertisementHandler;

    [Theory]
    [InlineData(eAdvertisementType.FreeCoin, 300)]
    [InlineData(eAdvertisementType.FreeGacha, 900)]
    public void A_free_gift_cools_down_also_while_the_game_is_closed(eAdvertisementType type, double cooldown)
    {
        using var game = Start(player => player.quest.miniQuestData.UpdateData(51));

        Watch(game, type);
        AssertRefused(ResultCode.Advertisement.COOLING_DOWN, done => Ads.Use(type, done));
        Assert.True(Mgr.MiniQuestHandler.IsRewardAvailable);
        game.Step().Kill().Time.Advance(TimeSpan.FromSeconds(200));
        game.Launch().UntilPlayable();

        // The 200 seconds passed while the game was closed, so a cooldown of 300 must now read
        // between 60 and 100. The 40 seconds of room cover the time played between the reward and
        // this reading. A cooldown that paused with the game would still be near 300.
        Assert.InRange(Ads.GetRemainCooldown(type), cooldown - 240, cooldown - 200);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_refill_offer_needs_four_empty_gauges_and_fills_only_those(int empty, bool isOffered)
    {
        using var game = TestGame.Start(Profiles.Mid + (_ =>
        {
            Properties().ForEach(property => property.duration = 100);
            Properties().Take(empty).ToList().ForEach(property => property.duration = 0);
        }));

        Ads.UpdateAdvertisement2(0);
        Assert.Equal(isOffered, Ads.GetRemainOutput(eAdvertisementType.Special_1) > 0);
        // This succeeds with three empty gauges too, where no offer is out, so Use does not itself
        // ask for the offer.
        Watch(game, eAdvertisementType.Special_1);

        // Emptied gauges must rise above 100, and those that stood at 100 must not.
        Assert.Equal(Enumerable.Range(0, Properties().Count).Select(i => i < empty), Properties().Select(property => property.duration > 100));
        Assert.False(Ads.IsReady(eAdvertisementType.Special_1));

        static List<FishbowlPropertyData> Properties() => [.. Player.fishbowl.fishbowlDataList.SelectMany(bowl => bowl.propertyDataList)];
    }

    [Theory]
    [InlineData(eAdvertisementType.Special_2, 130, 1)]
    [InlineData(eAdvertisementType.Special_3, 270, 3)]
    public void A_buff_is_offered_for_two_minutes_and_not_while_it_runs(eAdvertisementType offer, float interval, int buffs)
    {
        using var game = Start();

        // For an interval of 130 this passes 120 seconds, and the next call brings the sum to 131,
        // just over it.
        Ads.UpdateAdvertisement2(interval - 10);
        Assert.Equal(0, Ads.GetRemainOutput(offer));
        Ads.UpdateAdvertisement2(11);
        Assert.Equal("02:00", Ads.GetRemainOutputTime(offer));
        game.Time.Advance(TimeSpan.FromSeconds(121));
        Assert.False(Ads.IsReady(offer));

        Watch(game, offer);
        // The interval passes again, which would bring a new offer if the buff just earned were
        // not running.
        Ads.UpdateAdvertisement2(interval + 1);
        Assert.Equal(buffs, Player.buff.buffDataList.Count(buff => buff.durationMax == 900));
        Assert.Equal(0, Ads.GetRemainOutput(offer));
    }

    [Theory]
    [InlineData(eAdvertisementType.FreeGacha, false, false)]
    [InlineData(eAdvertisementType.FreeGacha, true, true)]
    [InlineData(eAdvertisementType.Special_2, false, false)]
    [InlineData(eAdvertisementType.Special_2, true, false)]
    public void An_advertisement_that_is_missing_or_closed_early_earns_nothing(eAdvertisementType type, bool isMissing, bool isSaid)
    {
        // Without consent the slots stay empty.
        using var game = TestGame.Start(Profiles.NoTutorials, new() { Wire = () => Services.Provide(new AdConfig(isMissing)) });
        if (isMissing)
        {
            game.Tap("Decline_Btn");
        }

        // More than the 130 seconds that Special_2 waits, so a missing offer below is due to the
        // missing advertisement.
        Ads.UpdateAdvertisement2(131);
        var answers = Answers(done => Ads.Use(type, done));
        if (!isMissing)
        {
            game.Run(2).Tap($"UI_AdInterlude/{Controls.CLOSE}");
        }

        game.Run(6);
        Assert.Empty(answers);
        Assert.Empty(Player.buff.buffDataList);
        // Only the free gift explains itself with a popup when there is no advertisement; closing
        // one early brings no message.
        Assert.Equal(isSaid, game.IsOpen<UI_MessagePopup>());
        Assert.True(Ads.IsReady(eAdvertisementType.FreeGacha));
        Assert.Equal(!isMissing, Ads.IsReady(eAdvertisementType.Special_2));
    }

    private static void Watch(TestGame game, eAdvertisementType type)
    {
        // The answer comes in a later frame, so the list is still filling after Use has returned.
        var answers = Answers(done => Ads.Use(type, done));
        game.Until(() => answers.Count > 0, "the reward is earned");
        Assert.Equal([ResultCode.DONE], answers);
    }
}
