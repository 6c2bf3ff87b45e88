/*
 * Plays the fish care list and the dialogs above it: buying eggs, boosting, evolving, selling and
 * sending to the tank, singly or in bulk. A test builds its bowl by adding setups together, opens
 * the list from the main scene and works through the controls. Results are read from the bowl, the
 * balance and the two list containers. Most flows must end with the list as the only popup and
 * ready for use, which AssertOnlyTheListIsOpen checks.
 */
namespace Aquarium.Game.Tests;

public sealed class FishCareTests : RulesTest
{
    private const string FIRST_PLACE = "Popup/UI_FishGrowthContainer/Scroller/Container/Cell 0 to 2/UI_FishGrowthRowItem";

    /// <summary>
    /// Follows the order on display, not the order in the bowl; an empty place appears as null.
    /// </summary>
    private static List<FishbowlFishData?> Places =>
        [.. World.Find<UI_FishGrowthContainer>()!.DataList.Select(place => place.fishData)];

    private static List<FishbowlFishData> Chosen =>
        [.. World.Find<UI_FishQuickContainer>()!.DataList.Where(entry => entry.Selected).Select(entry => entry.fishData)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_egg_is_bought_boosted_and_evolved_in_its_place_and_the_tutorials_hear_of_it(bool isTurned)
    {
        using var game = Start();
        if (isTurned)
        {
            game.Turn();
        }

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap("EggPurchase_Btn");
        Assert.Equal("1 / 8", game.TextOf("FishAmount"));
        // Listening starts after the egg is bought, so only events from the boost onwards are
        // recorded, in the order they arrive.
        var heard = new List<eTutorialEventType>();
        Array.ForEach(Enum.GetValues<eTutorialEventType>(),
            type => TutorialManager.Instance.RegisterEvent(type, () => heard.Add(type)));

        Assert.NotNull(game.WaitFor<UI_FishGrowthManagePopup>().Owner.Find($"{FIRST_PLACE}/Boost_Btn"));
        game.Tap(Controls.BOOST).Run(1);
        // The audits run while the boost dialog is open, in both screen orientations, to catch
        // texts or controls that do not fit.
        Assert.Empty(TextAudit.Faults());
        Assert.Empty(ControlAudit.Faults());
        game.Tap(Controls.CONFIRM).Tap($"{FIRST_PLACE}/Upgrade_Btn");
        Assert.Equal(eFishLevelType.Juvenile_1, Bowl.fishDataList.Single().level);
        game.Tap(Controls.BOOST);
        Assert.False(game.IsOpen<UI_FishGrowthBoostPopup>(), "A fish cannot be boosted while it evolves.");
        game.Back();

        // The comparison is ordered and complete. The refused boost adds no second boost event,
        // and leaving the list with the back key supplies the last entry.
        Assert.Equal(
        [
            eTutorialEventType.FishGrowthBoostBtnClick, eTutorialEventType.FishEvolutionBubbleClick,
            eTutorialEventType.FishGrowthUpgradeBtnClick, eTutorialEventType.CloseFishGrowthManagePopup,
        ], heard);
    }

    [Fact]
    public void A_fish_is_named_once_it_is_adult_even_when_its_kind_is_in_the_collection()
    {
        using var game = Start(Owning(GOLDFISH, 1) + Young(eFishLevelType.Egg) + Young(eFishLevelType.Juvenile_1)
            + Young(eFishLevelType.Juvenile_2) + Young(eFishLevelType.Adult_1) + Young(eFishLevelType.Adult_2));

        game.Tap(UI_MainScene.Names.FISH_CARE);

        var names = game.VisibleTexts;
        var goldfish = Localization.Get(Tables.Fish[GOLDFISH]!.TextcodeName);
        // The egg and the two juveniles stay a mystery although the goldfish is already owned; the
        // two adults show their name.
        Assert.Equal((3, 2), (names.Count(text => text == FishLooks.MYSTERY_NAME), names.Count(text => text == goldfish)));
    }

    [Fact]
    public void A_sorted_list_keeps_its_order_when_an_egg_joins()
    {
        using var game = Start(
            Young(eFishLevelType.Adult_1, growth: 1) + Young(eFishLevelType.Adult_1, growth: 90) + Young(eFishLevelType.Adult_2));
        // The popup is created directly because the sort flag is passed in its parameter.
        UIMgr.Instance.Create<UI_FishGrowthManagePopup>(
            new UI_FishGrowthManagePopupParam { fishbowlData = Bowl, isSortByGrowthRate = true });

        game.Tap("EggPurchase_Btn");

        var fish = Bowl.fishDataList;
        // The Adult_2 fish leads, then growth 90 comes before growth 1. The new egg, fish[3],
        // takes the next free place, and four of the eight places stay empty.
        Assert.Equal([fish[2], fish[1], fish[0], fish[3], null, null, null, null], Places);
    }

    [Fact]
    public void A_boost_stays_between_the_next_percent_and_full_and_costs_what_it_shows()
    {
        using var game = Start(Young(eFishLevelType.Adult_1) + StillWater);
        var fish = Bowl.fishDataList[0];
        // At 95.5 percent the display rounds down to 95, so the lowest target is the next whole
        // percent, 96. Holding Up reaches 100, and one tap down gives 99.
        fish.growthPoint = fish.Row!.GetGrowthNeedPoint(fish.level) * 0.955;

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.BOOST).Hold("Down_Btn", seconds: 2);
        Assert.Equal(("95 %", "96 %"), (game.TextOf("Now"), game.TextOf("Target")));
        game.Hold("Up_Btn", seconds: 2).Tap("Down_Btn");
        Assert.Equal("99 %", game.TextOf("Target"));
        // The price is read from the button before confirming, so the charge is compared with what
        // the player saw.
        var left = Coins - Number(game.TextOf($"{Controls.CONFIRM}/Price"));
        game.Tap(Controls.CONFIRM);

        Assert.Equal((left, 99), (Coins, FishHandler.WholePercent(fish)));
        Assert.False(game.IsOpen<UI_FishGrowthBoostPopup>());
    }

    [Fact]
    public void A_quick_boost_passes_over_a_fish_it_cannot_afford_and_a_tap_may_overdraw_it()
    {
        var (cheap, dear) = (Young(eFishLevelType.Adult_2), Young(eFishLevelType.Egg));
        var nearlyGrown = Young(eFishLevelType.Adult_2, species: 105);
        using var game = Start(nearlyGrown + dear + cheap + StillWater);
        var fish = Bowl.fishDataList;
        // One growth point short of full, so this fish still counts as boostable and has a price.
        fish[0].growthPoint = fish[0].Row!.GetGrowthNeedPoint(eFishLevelType.Adult_2) - 1;
        // Exactly enough for the two Adult_2 fish, with nothing left for the egg. The preselection
        // must skip the egg and still take both of the others.
        Coins = FishbowlHandler.GetGrowthBoostMaxCost(fish[2]) + FishbowlHandler.GetGrowthBoostMaxCost(fish[0]);

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap("QuickBoost_Btn");
        Assert.Equal([fish[2], fish[0]], Chosen);
        // The first tap adds the egg and takes the total above the balance, which disables the
        // boost. The second tap in the next step removes it again.
        TapFish(game, fish[1]);
        Assert.False(game.CanTap($"UI_FishQuickManagePopup/{Controls.BOOST}"));
        TapFish(game, fish[1]).Tap($"UI_FishQuickManagePopup/{Controls.BOOST}");

        Assert.Equal([true, false, true], fish.Select(it => it.IsGrowthFinish));
        Assert.Equal(0, Coins);
        AssertOnlyTheListIsOpen(game);
    }

    [Fact]
    public void A_held_sale_pays_once_and_returns_to_the_list_with_the_level_up_notice_still_waiting()
    {
        // One experience point short of the next level, so the sale must trigger a level up.
        using var game = Start(Grown(GOLDFISH, COMET)
            + (player => (player.level.level, player.level.exp) = (4, Tables.Level[4]!.EXPRequired - 1)));

        // Confirm is held for a second to show that a long press does not sell or pay repeatedly.
        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap(Controls.SELL).Hold(Controls.CONFIRM, seconds: 1);
        game.Until(() => !game.IsOpen<UI_FishSellPopup>());

        Assert.Equal(500 + BowlRow.SellCoinReward, Coins);
        AssertOnlyTheListIsOpen(game);
        Assert.Single(Places.OfType<FishbowlFishData>());
        // The level up message appears only after the list has been left, so it did not interrupt
        // the sale.
        game.Back().WaitFor<UI_MessagePopup>();
    }

    [Fact]
    public void A_quick_sale_follows_the_rarity_slider_and_pays_what_it_shows()
    {
        using var game = Start(Grown(SPECIAL_FISH, COMET, GOLDFISH) + Young(eFishLevelType.Egg));
        game.Tap(UI_MainScene.Names.FISH_CARE).Tap("QuickSell_Btn");
        // The special fish is left out at the slider's starting position and the egg is not chosen
        // either. The order is that of the list, since the bowl holds the comet before the
        // goldfish.
        Assert.Equal([GOLDFISH, COMET], Chosen.Select(fish => fish.idx));

        // Dragging the slider to the right lets the special fish join, so the total is two
        // ordinary rewards plus one special reward.
        game.Drag("Slider", new Vector2(400, 0)).Tap($"UI_FishQuickManagePopup/{Controls.SELL}");
        var coins = (2 * BowlRow.SellCoinReward) + BowlRow.SpecialCoinReward;
        Assert.Equal($"+{coins}", game.TextOf("UI_FishSellPopup/Coins"));
        Assert.Equal($"+{(2 * BowlRow.SellExpReward) + BowlRow.SpecialExpReward}", game.TextOf("UI_FishSellPopup/Exp"));
        game.Tap(Controls.CONFIRM).Until(() => !game.IsOpen<UI_FishSellPopup>());

        // The one fish left is the egg.
        Assert.Equal((500 + coins, 1), (Coins, Bowl.FishCount));
        AssertOnlyTheListIsOpen(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_sale_counts_the_pictured_kind_and_names_the_others_that_go_with_it(bool isTurned)
    {
        const int SNAIL = 103, SHUBUNKIN = 104;
        using var game = Start(Grown(GOLDFISH, COMET, GOLDFISH, SNAIL, SHUBUNKIN));
        if (isTurned)
        {
            game.Turn();
        }

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap("QuickSell_Btn").Tap($"UI_FishQuickManagePopup/{Controls.SELL}");

        Assert.Equal("×2", game.TextOf("UI_FishSellPopup/Count"));
        // Five fish of four kinds are sold: the pictured kind with its count, one more kind by
        // name, and the other two fish as a number. The count beside the picture is therefore 2,
        // not 5.
        Assert.Equal($"Selling 5 fish: {Name(GOLDFISH)} ×2, {Name(COMET)} and 2 more", game.TextOf("UI_FishSellPopup/Desc"));
        Assert.Empty(TextAudit.Faults());
        Assert.Empty(ControlAudit.Faults());

        static string Name(int species) => Localization.Get(Tables.Fish[species]!.TextcodeName);
    }

    [Fact]
    public void A_double_click_opens_the_sale_and_sells_once()
    {
        using var game = Start(Grown(COMET, GOLDFISH));
        game.Tap(UI_MainScene.Names.FISH_CARE).Tap("QuickSell_Btn");

        DoubleClick(game, $"UI_FishQuickManagePopup/{Controls.SELL}").Run(1);
        // Still open a second later, so the second click neither dismissed the sale dialog nor
        // confirmed it.
        Assert.True(game.IsOpen<UI_FishSellPopup>());
        DoubleClick(game, $"UI_FishSellPopup/{Controls.CONFIRM}").Until(() => !game.IsOpen<UI_FishSellPopup>());
        Assert.Equal((500 + (2 * BowlRow.SellCoinReward), 0), (Coins, Bowl.FishCount));
        AssertOnlyTheListIsOpen(game);
    }

    [Fact]
    public void Only_the_first_fish_in_the_tank_is_announced_and_a_quick_send_offers_no_special_fish()
    {
        using var game = Start(Grown(GOLDFISH, COMET, SPECIAL_FISH));

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap("SendTank_Btn").Tap(UI_MainScene.Names.SKIP);
        Assert.Equal(Localization.Get(Texts.TutorialDesc14), game.ToastMessage);
        AssertOnlyTheListIsOpen(game);

        // The first toast has to fade before the next fish is sent; otherwise the check for no
        // toast further down could see the old one.
        game.Until(() => game.ToastMessage is null).Tap("QuickSend_Btn");
        Assert.Empty(Chosen);
        // Two fish remain in the bowl but only one is listed, because the special fish is not
        // offered here. It is not preselected, so it has to be tapped first.
        TapFish(game, Assert.Single(World.Find<UI_FishQuickContainer>()!.DataList).fishData).Tap($"UI_FishQuickManagePopup/{Controls.SEND}");
        game.Until(() => !Bowls.IsSending);

        Assert.Null(game.ToastMessage);
        Assert.Equal(2, Player.tank.FishTotalCount);
        AssertOnlyTheListIsOpen(game);
    }

    [Fact]
    public void A_special_fish_is_named_in_the_tank_and_one_too_many_stays_in_the_bowl()
    {
        // The player already owns as many goldfish as may be created, so sending one more must
        // open the limit popup.
        using var game = Start(Grown(GOLDFISH, SPECIAL_FISH)
            + (player => Owning(GOLDFISH, Tables.Fish[GOLDFISH]!.CreationLimitCount)(player)));

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap("SendTank_Btn").WaitFor<UI_FishPlacementLimitPopup>();
        // Selling the refused goldfish leaves the special fish as the only one, so the next Send
        // button belongs to it.
        game.Back().Tap(Controls.SELL).Tap(Controls.CONFIRM).Until(() => !game.IsOpen<UI_FishSellPopup>());
        game.Tap(Controls.SEND).Tap("SendTank_Btn").Tap(UI_MainScene.Names.SKIP);

        var naming = Assert.IsType<UI_SpecialFishNamingPopup>(Assert.Single(UIMgr.Instance.PopupList));
        // The dialog must hold the very object stored for the player, not an equal copy, so that a
        // name given there reaches the saved fish.
        Assert.Same(Player.fish.specialFishDataList.Single(), ((UI_SpecialFishNamingPopupParam)naming.Param!).fishData);
        Assert.NotNull(Bowls.ShownTank);
    }

    [Fact]
    public void A_boost_that_the_fish_has_outgrown_closes_with_a_word()
    {
        using var game = Start(Young(eFishLevelType.Egg));
        int coins = Coins;

        game.Tap(UI_MainScene.Names.FISH_CARE);
        Assert.False(game.Shows($"{FIRST_PLACE}/Complete"), "a growing fish is not marked done");
        // Sixty seconds pass in one frame while the boost dialog is open, enough for the egg to
        // fill its bar. One more step must close the dialog without a charge.
        game.Tap(Controls.BOOST).LongFrame(60).Step();

        Assert.False(game.IsOpen<UI_FishGrowthBoostPopup>());
        Assert.Equal((Localization.Get(Texts.StatusBoostGrown), coins), (game.ToastMessage, Coins));
        game.Until(() => game.CanTap($"{FIRST_PLACE}/Upgrade_Btn"));
        Assert.True(game.Shows($"{FIRST_PLACE}/Complete"), "a full bar is marked done");
    }

    /// <summary>Without water or food nothing grows, so prices stand still.</summary>
    private static void StillWater(UserData player)
    {
        // Add this setup last: setups run from left to right, and it reaches only the fish already
        // in the bowl.
        Bowl.propertyDataList.ForEach(property => property.duration = 0);
        Bowl.fishDataList.ForEach(fish => fish.foodDuration = 0);
    }

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private static TestGame DoubleClick(TestGame game, string path)
    {
        // The point is worked out once, before the first tap, so the second tap lands on the same
        // spot even when a dialog has opened over it or the button has gone.
        var point = game.PointOn(path);
        return game.TapAt(point).TapAt(point);
    }

    /// <summary>
    /// Finds the row by its fish, since the popup has an order of its own. A tap toggles the
    /// selection, so a second call undoes the first.
    /// </summary>
    private static TestGame TapFish(TestGame game, FishbowlFishData fish) =>
        game.Tap(game.WaitFor<UI_FishQuickManagePopup>().Owner.GetAllBelow<UI_FishQuickRowItem>()
            .First(item => item.Data.fishData == fish).Node);

    private static void AssertOnlyTheListIsOpen(TestGame game)
    {
        Assert.IsType<UI_FishGrowthManagePopup>(Assert.Single(UIMgr.Instance.PopupList));
        // Being the only popup is not enough: the wait also fails the test if something still
        // blocks input to the list.
        game.Until(() => game.CanTap("QuickSell_Btn"), "the list can be used");
    }
}
