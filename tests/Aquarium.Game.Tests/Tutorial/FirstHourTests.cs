/*
 * Plays one long session from the login to a second bowl through the game's own controls, then
 * restarts and compares what was kept. The stages of the single test rely on each other:
 * WalkThroughTheStart finishes the opening guide, GrowTheFirstFish repeats Care until the
 * grown-fish guide plays and leaves its dialog open, and the test sells from that dialog.
 * KeepHouse, which begins with Care too, then repeats until the second bowl is open and no guide
 * plays.
 */
namespace Aquarium.Game.Tests;

/// <summary>A newcomer who does nothing but tap, and who taps wherever the guide points.</summary>
public sealed class FirstHourTests : TutorialTest
{
    /// <summary>
    /// Limits the passes of each waiting loop. A pass costs at least one second of game time
    /// through Care, so 1800 passes are half an hour of play or more.
    /// </summary>
    private const int PATIENCE_SECONDS = 1800;
    private const int READING_SECONDS = 30;

    [Fact]
    public void A_new_player_taps_through_six_tutorials_a_sale_and_a_send_into_the_second_bowl_and_keeps_it_all()
    {
        using var game = TestGame.StartUp();
        game.Tap(Controls.OK).Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();

        WalkThroughTheStart(game);
        GrowTheFirstFish(game);

        int coins = Coins;
        game.Tap(Controls.SELL).Tap(Controls.CONFIRM).Until(() => !game.IsOpen<UI_FishSellPopup>(), "the sale is over");
        // The opening guide had the player buy five eggs, so one sale must leave four fish.
        Assert.Equal((4, coins + BowlRow.SellCoinReward), (Bowl.FishCount, Coins));
        CloseDialogs(game);

        for (int second = 0; !Bowls.IsUnlockStage(2) || !Player.tutorial.tankManagement || Playing is not null; second++)
        {
            Assert.True(second < PATIENCE_SECONDS, "the second bowl never opens");
            KeepHouse(game);
        }

        game.Tap(UI_MainScene.Names.MY_TANK);
        Read(game, Texts.TutorialDesc15, Texts.TutorialDesc16, Texts.TutorialDesc17);
        // Counted in the tank behind the MY_TANK button and compared there again after the
        // restart. A count of zero would let that comparison pass without proving anything.
        int kept = LiveFish.Count;
        Assert.NotEqual(0, kept);

        game.Tap("Bowl 2").Tap(HudPath.BUY_EGG);
        // Read after the move to bowl 2 and the purchase of one egg, so the restart has to bring
        // back the chosen bowl and its single fish as well as the numbers.
        var before = Progress();
        game.Restart().Run(1);

        Assert.Equal(before, Progress());
        Assert.Equal((2, 1), (Bowls.Current!.idx, LiveFish.Count));
        Assert.True(Player.tutorial is
        {
            gameStart: true, evolutionBubble: true, tankManagement: true,
            fishHungerRecovery: true, firstAdultFish: true, unlockMyTank: true,
        });
        game.Tap(UI_MainScene.Names.MY_TANK).Run(1);
        Assert.Equal((kept, null), (LiveFish.Count, Playing));

        static (int, int, int, int) Progress() => (Coins, Player.level.level, Player.level.exp, Bowl.FishCount);
    }

    private static void WalkThroughTheStart(TestGame game)
    {
        Read(game, Texts.TutorialDesc01);
        for (int eggs = 0; eggs < 5; eggs++)
        {
            // The card is awaited with the count so far, from 0 of 5 to 4 of 5, so a tap comes
            // only after the purchase before it was counted.
            game.Until(() => game.VisibleTexts.Contains(Localization.Format(Texts.TutorialDesc02, eggs, 5))).Tap(HudPath.BUY_EGG);
        }

        game.Until(() => game.Shows("Success"));
        Continue(game);
        Read(game, Texts.TutorialDesc03);

        // An egg that hatched while the player was reading would leave nothing to boost.
        game.Run(READING_SECONDS).Tap(UI_MainScene.Names.FISH_CARE);
        Assert.True(game.Back().IsOpen<UI_FishGrowthManagePopup>());

        TapThePointer(game).WaitFor<UI_FishGrowthBoostPopup>();
        // Closes the boost dialog and then the list without boosting, so the guide has to go on to
        // its last card by itself.
        game.Back().Back();
        Read(game, Texts.TutorialDesc06);
        Assert.Equal((null, 1), (Playing, CanvasHider.AlphaScale));
    }

    /// <summary>Ends in the dialog that asks whether to sell the fish or to keep it.</summary>
    private static void GrowTheFirstFish(TestGame game)
    {
        for (int second = 0; Playing != eTutorialType.FirstAdultFish; second++)
        {
            Assert.True(second < PATIENCE_SECONDS, "no fish grows up");
            Care(game);
        }

        TapThePointer(game).WaitFor<UI_FishGrowthManagePopup>();
        TapThePointer(game).WaitFor<UI_FishSendOptionPopup>();
        Read(game, Texts.TutorialDesc13);
    }

    private static void KeepHouse(TestGame game)
    {
        Care(game);
        // FindIndex gives -1 when no fish is grown, which the range shuts out along with index 3
        // and above: only the first three fish of the list are dealt with.
        if (Playing is null && Bowl.fishDataList.FindIndex(fish => fish.IsGrowthFinish) is >= 0 and < 3)
        {
            game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND);
            // Sells only when the coins are below four purchases and the own tank is already
            // unlocked; otherwise the fish is sent. At a cost of 100, 399 coins lead to a sale and
            // 400 to a send.
            if (Coins < BowlRow.PurchaseCost * 4 && Player.IsMyTankUnlocked)
            {
                game.Tap(Controls.SELL).Tap(Controls.CONFIRM).Until(() => !game.IsOpen<UI_FishSellPopup>());
            }
            else
            {
                game.Tap("SendTank_Btn").Tap(UI_MainScene.Names.SKIP).Until(() => !Bowls.IsSending && !UIMgr.Instance.IsHidden);
            }

            CloseDialogs(game);
        }

        if (Playing is null && game.Shows(HudPath.BUY_EGG))
        {
            game.Tap(HudPath.BUY_EGG);
        }
    }

    /// <summary>A second of looking after the fish. Each chore is left undone until its tutorial has taught it.</summary>
    private static void Care(TestGame game)
    {
        game.TapAt(Vector2.One).Run(1);
        var taught = Player.tutorial;
        if (Playing == eTutorialType.TankManagement)
        {
            TapThePointer(game).WaitFor<UI_FishbowlPropertyPopup>();
            TapThePointer(game);
            Read(game, Texts.TutorialDesc09);
            Assert.True(Bowl.GetPropertyData(eFishbowlPropertyType.Temperature)!.IsDuration);
        }
        else if (Playing is eTutorialType.EvolutionBubble or eTutorialType.FishHungerRecovery)
        {
            TapThePointer(game).Until(() => Playing is null, "the tap has done what the guide asked for");
        }
        else if (Playing is null && taught.evolutionBubble && game.Shows("Upgrade_Btn"))
        {
            game.Tap("Upgrade_Btn");
        }
        else if (Playing is null && taught.fishHungerRecovery && Bowl.fishDataList.Exists(fish => fish.IsHungry))
        {
            game.Tap(UI_MainScene.Names.FOOD).Run(5);
            if (game.CanTap("PurchaseFood_Btn"))
            {
                game.Tap("PurchaseFood_Btn");
            }

            CloseDialogs(game);
        }
    }

    private static void CloseDialogs(TestGame game)
    {
        // Half a second runs before each look, the first included, so a dialog that opens shortly
        // after a chore is closed too.
        for (game.Run(0.5); UIMgr.Instance.IsPopup; game.Run(0.5))
        {
            // Held in a variable because another dialog may be the current one by the time this
            // one has gone.
            var dialog = UIMgr.Instance.CurrentPopup;
            game.Tap(dialog is UI_MessagePopup ? Controls.OK : Controls.CLOSE).Until(() => !dialog.IsAlive(), "the dialog closes");
        }
    }
}
