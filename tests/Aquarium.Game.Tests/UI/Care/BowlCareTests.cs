/*
 * Plays the dialogs for water warmth, food and coin fever by tapping their controls, then compares
 * balance and stock. Each test sets the stock and coins directly, so that a price is either just
 * met or just missed.
 */
namespace Aquarium.Game.Tests;

public sealed class BowlCareTests : RulesTest
{
    private const string WARMTH_GAUGE = "UI_FishbowlPropertyItem";

    private static FishbowlPropertyData Warmth => Bowl.GetPropertyData(eFishbowlPropertyType.Temperature)!;

    /// <summary>
    /// The paid refill costs 30 coins, so 29 is one short. A share of 0.79 lies just under the 0.8
    /// limit and 0.85 above it, where even 500 coins buy nothing.
    /// </summary>
    [Theory]
    [InlineData(0.85, 500, false, false)]
    [InlineData(0.79, 500, true, true)]
    [InlineData(0, 29, true, false)]
    public void Refills_are_offered_below_four_fifths_and_the_paid_one_only_for_its_price(
        double share, int coins, bool isFree, bool isPaid)
    {
        using var game = Start();
        (Warmth.duration, Coins) = (Warmth.Row!.Duration * share, coins);

        game.Tap(WARMTH_GAUGE).Run(0.5);

        Assert.Equal((isFree, isPaid), (game.CanTap("Popup/FreeCharge_Btn"), game.CanTap("PaidCharge_Btn")));
        Assert.Equal(share == 0 ? "0%" : Warmth.DurationToTimeString, game.TextOf("UI_FishbowlPropertyPopup/UI_ProgressItem"));
    }

    [Theory]
    [InlineData("FreeCharge_Btn", 1, 500)]
    [InlineData("PaidCharge_Btn", 4, 470)]
    [InlineData(Controls.CLOSE, 0, 500)]
    public void Every_way_out_of_the_water_dialog_lets_the_tutorial_go_on(string button, int refills, int coins)
    {
        using var game = Start(_ => Warmth.duration = 0);
        var isHeard = false;
        // One event is expected from all three buttons, including the paid one and the close
        // button, so a waiting tutorial cannot get stuck.
        TutorialManager.Instance.RegisterEvent(eTutorialEventType.FishbowlPropertyFreeChargeBtnClick, () => isHeard = true);

        game.Tap(WARMTH_GAUGE).Tap(button);

        Assert.True(isHeard);
        Assert.Empty(UIMgr.Instance.PopupList);
        // The water starts at zero, so the paid button must give four full durations for 500 - 470
        // = 30 coins. The tolerance absorbs what drains while the game runs.
        Assert.Equal(refills * Warmth.Row!.Duration, Warmth.duration, tolerance: 1);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Food_is_sold_to_an_empty_box_once_the_coins_suffice()
    {
        using var game = Start(_ => (Bowl.foodAmount, Coins) = (0, BowlRow.FoodPurchaseCost - 1));
        Assert.False(game.Tap(UI_MainScene.Names.FOOD).Run(0.5).CanTap("PurchaseFood_Btn"));

        // This coin makes the balance equal the price, so the purchase must leave exactly zero.
        Coins++;
        game.Back().Tap(UI_MainScene.Names.FOOD).Tap("PurchaseFood_Btn");

        Assert.Equal((0, FishbowlData.FULL_FOOD), (Coins, Bowl.foodAmount));
        Assert.Empty(UIMgr.Instance.PopupList);
    }

    [Fact]
    public void The_last_fever_level_is_bought_and_then_no_further_is_offered()
    {
        // Level 29 with exactly the price of row 30: a balance of zero afterwards proves which row
        // was charged.
        using var game = Start(player => (player.coinFever.level, Coins) = (29, Tables.CoinFever.Find(30)!.Price));

        game.Tap("CoinFever_Btn").Tap("UI_CoinFeverPopup/Upgrade_Btn");

        var top = Tables.CoinFever.Find(30)!;
        Assert.Equal(0, Coins);
        Assert.Contains("LV 30", game.VisibleTexts);
        Assert.Contains(Localization.Format(Texts.PopupFeverTimeDesc, top.Duration, top.Amount), game.VisibleTexts);
        Assert.False(game.Shows("UI_CoinFeverPopup/Upgrade_Btn"));
    }
}
