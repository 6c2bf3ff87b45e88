/*
 * Brings guides into situations where the step they wait for cannot come, and checks that they
 * move on or end. Tests of the opening guide start from a profile and step through its cards,
 * while those of the later suggestions use Play to start one guide on a blank tutorial record.
 * Each test finishes with AssertFree, which demands that no guide plays, the back key is free and
 * no helper shows.
 */
namespace Aquarium.Game.Tests;

/// <summary>No tutorial may wait for something that can no longer happen.</summary>
public sealed class TutorialDeadEndTests : TutorialTest
{
    [Fact]
    public void The_start_goes_on_when_the_coins_run_out_and_when_the_list_vanishes()
    {
        // Enough for exactly one egg, so the five that the guide asks for are out of reach.
        using var game = TestGame.Start(_ => Coins = BowlRow.PurchaseCost);

        Continue(game).Tap(HudPath.BUY_EGG);
        Continue(Continue(game)).Tap(UI_MainScene.Names.FISH_CARE).Run(2);
        // Removed by code instead of the Back key, so the list goes away while the guide is still
        // using it.
        UIMgr.Instance.RemovePopup<UI_FishGrowthManagePopup>();
        Read(game, Texts.TutorialDesc06);

        AssertFree(game);
    }

    [Fact]
    public void The_start_leaves_out_the_boost_when_the_first_egg_is_ready()
    {
        using var game = TestGame.Start(Young(eFishLevelType.Egg, growth: 1000) + (_ => Coins = 0));

        Continue(Continue(Continue(game))).Tap(UI_MainScene.Names.FISH_CARE).Run(2).Back();
        Read(game, Texts.TutorialDesc06);

        AssertFree(game);
    }

    [Fact]
    public void The_start_ends_on_a_profile_that_opens_in_its_own_tank()
    {
        using var game = TestGame.Start(Owning(GOLDFISH, 1) + (player => player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK));

        Continue(Continue(Continue(game)));
        Read(game, Texts.TutorialDesc06);

        AssertFree(game);
    }

    [Fact]
    public void The_adult_tutorial_ends_when_there_is_no_fish_to_send()
    {
        // The only fish is an egg, so the list has no grown one to send.
        using var game = Play(eTutorialType.FirstAdultFish, Young(eFishLevelType.Egg));

        game.Tap(UI_MainScene.Names.FISH_CARE).Back();

        AssertFree(game);
    }

    [Fact]
    public void The_water_tutorial_goes_on_when_a_buff_keeps_the_dialog_shut()
    {
        using var game = Play(eTutorialType.TankManagement);

        // While the buff runs, a tap on the gauge opens no dialog, and the guide has to go on to
        // its next card without one.
        Mgr.BuffHandler.UseBuff(eBuffType.Temperature, 100);
        Read(TapThePointer(game), Texts.TutorialDesc09);

        AssertFree(game);
    }

    [Theory]
    [InlineData(eTutorialType.EvolutionBubble)]
    [InlineData(eTutorialType.TankManagement)]
    [InlineData(eTutorialType.FishHungerRecovery)]
    [InlineData(eTutorialType.FirstAdultFish)]
    public void Changing_bowls_ends_a_suggestion(eTutorialType type)
    {
        using var game = Play(type, Profiles.Mid);

        game.Tap("Bowl 2");

        AssertFree(game);
    }

    [Theory]
    [InlineData(UI_MainScene.Names.COLLECTION)]
    [InlineData(UI_MainScene.Names.SETTING)]
    public void A_hint_holds_the_back_key_until_it_is_tapped_away(string button)
    {
        using var game = Start(player => player.tutorial.encyclopediaPage = player.tutorial.optionDataSave = false);

        game.Tap(button).Run(0.2).Back();
        // Had Back closed the dialog under the hint, the main scene would be the open one again.
        Assert.True(game.Shows("Tutorial") && !game.IsOpen<UI_MainScene>());
        Continue(game).Back();

        AssertFree(game);
    }

    private static TestGame Play(eTutorialType type, Action<UserData>? setUp = null)
    {
        var game = Start(setUp).Run(1);
        // Replaced only once the game is running, since a blank record at the start is that of a
        // newcomer, for whom the opening guide would play.
        Player.tutorial = new UserTutorialData();
        TutorialManager.Instance.Play(type);
        return game.Until(() => Playing == type);
    }

    private static void AssertFree(TestGame game)
    {
        game.PointOn(UI_MainScene.Names.SETTING);
        Assert.Null(Playing);
        Assert.False(TutorialBase.EscapeKeyBlocked || game.Shows(nameof(Helper)));
    }
}
