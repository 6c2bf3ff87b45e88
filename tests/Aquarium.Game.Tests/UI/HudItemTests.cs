/*
 * Checks the items of the main scene's HUD over time: the coin counter, the property gauges, the
 * tap effect, the fading and the coin fever. Each test sets the player's or the bowl's data
 * directly, runs the game for a measured number of seconds, and reads what is shown. The times add
 * up from one Run to the next, so changing one shifts the later checks.
 */
namespace Aquarium.Game.Tests;

public sealed class HudItemTests : RulesTest
{
    private const string AMOUNT = "UI_GoldItem/Amount";

    /// <summary>
    /// Far to the right at half height, in pixels of the current screen.
    /// </summary>
    private static Vector2 OpenWater => UIScreen.PixelSize * new Vector2(0.9f, 0.5f);

    [Fact]
    public void The_counter_counts_up_and_a_newer_balance_calls_the_count_off()
    {
        using var game = Start(_ => Coins = 100);

        // The count waits 0.5 seconds and then takes 1. At 0.4 it has not begun, at 1.0 it is
        // halfway, near 150, and at 1.7 it is done.
        Player.currency.AddCoin(100, animateDuration: 1, animateDelay: 0.5f);
        Assert.Equal("100", game.Run(0.4).TextOf(AMOUNT));
        Assert.InRange(int.Parse(game.Run(0.6).TextOf(AMOUNT)), 140, 160);
        Assert.Equal("200", game.Run(0.7).TextOf(AMOUNT));

        Player.currency.AddCoin(100, animateDuration: 1);
        game.Run(0.3);
        // The balance is 300 by now although the counter is still climbing, so 50 remain. The
        // second look, a second later, shows that the old count does not come back.
        Player.currency.ConsumeCoin(250);
        Assert.Equal("50", game.TextOf(AMOUNT));
        Assert.Equal("50", game.Run(1).TextOf(AMOUNT));
    }

    [Fact]
    public void A_gauge_drops_at_once_climbs_slowly_and_two_empty_ones_mark_their_bowl()
    {
        using var game = Start();
        var gauge = Reach.Find("UI_FishbowlPropertyItem").Single().Get<UI_FishbowlPropertyItem>()!;
        var temperature = Bowl.GetPropertyData(eFishbowlPropertyType.Temperature)!;

        temperature.duration = 0;
        game.Step();
        Assert.Equal(0, gauge.WaveProgressFillAmount);
        Assert.True(game.Shows("UI_FishbowlPropertyItem/Empty"));
        // One empty gauge is given the same 10.1 seconds as two are below, so a missing dot is not
        // just a late one.
        Assert.False(game.Run(10.1).Shows("Bowl 1/Dot"));

        Bowl.GetPropertyData(eFishbowlPropertyType.Oxygen)!.duration = 0;
        Assert.True(game.Run(10.1).Shows("Bowl 1/Dot"));

        Bowls.RecoveryProperty(temperature, isPaid: true);
        game.Run(0.5);
        // The gauge is caught on its climb after half a second, and has reached the true value
        // after 1.7.
        Assert.Equal(0.35, gauge.WaveProgressFillAmount, tolerance: 0.03);
        game.Run(1.2);
        Assert.Equal(temperature.DurationPercentMul, gauge.WaveProgressFillAmount, tolerance: 0.001);
    }

    [Fact]
    public void A_tap_pops_a_bubble_or_else_pays_and_its_effect_is_used_again()
    {
        using var game = Start(Young(eFishLevelType.Egg, growth: 1000) + (_ => Coins = 0));

        game.Run(1).TapWorld(LiveFish[0].HeartTransform.Position).Until(() => Bowl.fishDataList[0].level != eFishLevelType.Egg);
        // No coin here shows that the tap went to the bubble alone.
        Assert.Equal(0, Coins);

        game.TapAt(OpenWater);
        var effect = Reach.Find(nameof(UI_TapCoinEffectItem)).Single();
        Assert.Equal((1, "+1"), (Coins, game.TextOf(nameof(UI_TapCoinEffectItem))));
        Assert.InRange(Vector2.Distance(OpenWater, effect.ScreenRect.Center), 0, 1);

        Assert.False(game.Run(1.1).Shows(nameof(UI_TapCoinEffectItem)));
        game.TapAt(OpenWater);
        // The same node must come back, not merely one that looks alike.
        Assert.Same(effect, Reach.Find(nameof(UI_TapCoinEffectItem)).Single());
    }

    [Fact]
    public void The_hud_fades_while_nobody_touches_unless_a_popup_is_open_and_the_waking_touch_presses_nothing()
    {
        using var game = Start();
        var egg = game.PointOn(HudPath.BUY_EGG);

        // That makes 24 seconds without a touch of the water, yet the HUD still shows: the time
        // under the popup does not count. Another 2.5 seconds after the 9 are enough to hide it.
        game.Tap("Detail_Btn").Run(15).Back().Run(9);
        Assert.Equal(1, CanvasHider.AlphaScale);
        game.Run(2.5);
        Assert.Equal(0, CanvasHider.AlphaScale);

        game.TapAt(egg).Run(1);
        // The first touch brings the HUD back but buys no egg, while the next one at the same spot
        // does.
        Assert.Equal((1, 0), (CanvasHider.AlphaScale, Bowl.FishCount));
        game.TapAt(egg);
        Assert.Equal(1, Bowl.FishCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_while_the_hud_fades_out_or_comes_back_presses_what_it_shows(bool isAsleep)
    {
        using var game = Start();
        var egg = game.PointOn(HudPath.BUY_EGG);

        // One case stops partway through fading out. The other waits until the HUD is all but gone
        // and wakes it with a tap, so that the next tap falls while it comes back.
        game.Until(() => CanvasHider.AlphaScale < (isAsleep ? 0.001 : 0.6));
        if (isAsleep)
        {
            game.TapAt(egg);
            Assert.Equal(0, Bowl.FishCount);
        }

        Assert.InRange(CanvasHider.AlphaScale, 0.01, 0.99);
        game.TapAt(egg);
        Assert.Equal(1, Bowl.FishCount);
    }

    [Fact]
    public void Every_fever_coin_arrives_although_the_player_leaves_the_main_scene()
    {
        using var game = Start(_ => Coins = 0);
        var row = Tables.CoinFever.Find(Player.coinFever.level)!;

        Mgr.CoinFeverHandler.TurnOn();
        game.Tap("CoinFever_Btn").Run(1);
        Assert.False(UIMgr.Instance.IsPopup);
        // The shop is opened one second into the fever, and the run lasts past its end, so the
        // rest of the coins must arrive away from the main scene.
        game.Tap("Shop_Btn").Run(row.Duration + 2);

        Assert.Equal(row.Amount, Coins);
    }
}
