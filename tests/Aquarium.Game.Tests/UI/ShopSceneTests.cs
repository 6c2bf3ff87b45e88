/*
 * Exercises the shop scene: buffs paid by ticket or coins, free coins with their cooldown, and
 * package previews. Prices and rewards come from the game's tables, so the expected balances
 * follow the data. Coins, Player and Crash come from the base class, and a test calls Crash before
 * its last checks where the result must have been saved. The last test opens the shop directly
 * with a shortcut instead of tapping its way in.
 */
namespace Aquarium.Game.Tests;

public sealed class ShopSceneTests : RulesTest
{
    [Fact]
    public void A_buff_takes_a_ticket_before_coins_and_still_runs_after_a_restart()
    {
        using var game = Start(player => player.currency.ticketOxygen = 2);
        int price = Tables.ShopAutoItem.TableRowDataList.First(row => row.BuffType == eBuffType.Food).GetPurchaseCost(1);
        // One coin short of the food buff, so its purchase button must be shown but refuse the
        // tap.
        Coins = price - 1;

        game.Tap("Shop_Btn");
        // With tickets in hand the oxygen buff offers no purchase for coins.
        Assert.False(game.CanTap($"Buff Food/{Controls.PURCHASE}") || game.Shows($"Buff Oxygen/{Controls.PURCHASE}") || game.Shows("Shop_Btn"));
        Assert.True(game.Shows("Buff Pollution/Lock") && !game.Shows($"Buff Pollution/{Controls.PURCHASE}"));

        // Held, so that the button would repeat if it could.
        Coins = price * 2;
        game.Hold("Buff Oxygen/Use_Btn", 1).Hold($"Buff Food/{Controls.PURCHASE}", 1);
        Crash(game);

        game.Tap("Shop_Btn");
        // Holding each button for a second still uses it once: of two prices one is left, and of
        // two tickets one.
        Assert.Equal((price, 1), (Coins, Player.currency.ticketOxygen));
        // A little under twelve hours and thirty minutes remain. The seconds are left out, as they
        // depend on how long the steps took.
        Assert.StartsWith("11:59:", game.TextOf("Buff Food/Active"));
        Assert.StartsWith("00:29:", game.TextOf("Buff Oxygen/Active"));
    }

    [Fact]
    public void Free_coins_pay_the_offer_shown_and_after_the_cooldown_the_next_is_offered()
    {
        using var game = Start(Profiles.Mid);
        // Worked out before the tap, because the reward is added to the balance held at this
        // moment.
        int expected = Coins + Tables.ShopCoinReward[1]!.GetRewardQuantity(4);
        game.Tap("Shop_Btn").Tap("FreeCoin_Btn").Until(() => game.Shows("Cooldown"));
        Assert.Equal(expected, Coins);
        Assert.False(game.Shows("FreeCoin_Btn") || game.Shows("SpecialCoin_Btn"));

        // Sets the second offer directly, so the special button is the one to expect after the
        // cooldown.
        AdvertisementHandler.FreeCoinIndex = 2;
        expected += Tables.ShopCoinReward[2]!.GetRewardQuantity(4);
        // Six minutes away from the shop outlast the cooldown, without which no button would be
        // there to tap.
        game.Back().Pause(TimeSpan.FromMinutes(6)).Tap("Shop_Btn").Tap("SpecialCoin_Btn").Until(() => game.Shows("Cooldown"));
        Crash(game);
        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void A_preview_lends_its_sky_shows_its_tile_lists_the_rest_and_closes_before_the_shop()
    {
        using var game = Start(Profiles.Mid);
        var ownSky = Stage.Current.Atmosphere.FogColor;

        game.Tap("Shop_Btn").ScrollTo("Package 3", "Shelves/Scroller").Tap("Package 3");
        var shop = game.WaitFor<UI_ShopScene>().Owner;
        Assert.NotEqual(ownSky, Stage.Current.Atmosphere.FogColor);
        // The list holds the package's four other items, apart from the model on the turntable and
        // the sky in its own tile.
        Assert.Equal(4, shop.GetBelow<UI_ShopPackagePreviewListContainer>()!.DataList.Count);
        Assert.NotNull(shop.GetBelow<UI_ModelViewItem>()!.Model);
        Assert.False(game.Shows("Shelves"));
        var skyTile = (UIImage)Reach.Find("Preview/Sky/Picture").Single();
        // The tile may be drawn from either source, but with neither it would be blank.
        Assert.True(skyTile.Sprite is not null || skyTile.Texture is not null);

        game.Back();
        Assert.Equal(ownSky, Stage.Current.Atmosphere.FogColor);
        Assert.True(game.Shows("Shelves") && !game.Shows("Preview"));

        game.ScrollTo("Package 2", "Shelves/Scroller").Tap("Package 2");
        // Package 2 brings no sky, so the tile left from package 3 must not stay in sight.
        Assert.True(game.Shows("Preview") && !game.Shows("Preview/Sky"));
        game.Back();
        // The Back before this one closed only the preview; this one leaves the shop.
        Assert.True(game.Back().IsOpen<UI_MainScene>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(99, false)]
    public void A_shortcut_previews_no_package_that_is_owned_locked_or_unknown(int package, bool isPreviewed)
    {
        using var game = Start(player => player.purchaseHistory.packageList.Add(1));

        // The shop is created by hand in place of the main scene, because the shortcut is passed
        // in its parameter. Package 1 is owned, 3 is locked and 99 does not exist, which leaves 2
        // as the one to preview.
        UIMgr.Instance.RemoveScene<UI_MainScene>();
        UIMgr.Instance.Create<UI_ShopScene>(new UI_ShopSceneParam { shortcutPackageIdx = package });

        Assert.Equal(isPreviewed, game.Step().Shows("Preview"));
        // Without a preview the shelves are in view, with the owned and the locked mark on them. A
        // preview covers them, so the two marks cannot both show.
        Assert.Equal(!isPreviewed, game.Shows("Package 1/Owned") && game.Shows("Package 3/Lock"));
    }
}
