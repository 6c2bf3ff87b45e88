namespace Aquarium.Game.Tests;

/// <summary>A guide card that belongs under a dialog waits unseen, and untouchable, until the dialog has gone.</summary>
public sealed class CoveredGuideCardTests : TutorialTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_farewell_waits_for_the_fish_care_list_to_close(bool isTurned)
    {
        using var game = Turned(TestGame.Start(Young(eFishLevelType.Egg, growth: 1000) + (_ => Coins = 0)), isTurned);

        Continue(Continue(Continue(game))).Tap(UI_MainScene.Names.FISH_CARE);
        AssertWaitsUnder<UI_FishGrowthManagePopup>(game);

        game.Back();
        Read(game, Texts.TutorialDesc06);
        Assert.Null(Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_suggestion_steps_aside_for_a_dialog_and_comes_back_after(bool isTurned)
    {
        using var game = Turned(TestGame.Start(Profiles.OneGrownFish + (player => player.tutorial.fishHungerRecovery = false)), isTurned);
        TutorialManager.Instance.Play(eTutorialType.FishHungerRecovery);
        game.Until(() => game.VisibleTexts.Contains(Localization.Get(Texts.TutorialDesc10)), "the guide asks for food");

        game.Tap(UI_MainScene.Names.FISH_CARE);
        AssertWaitsUnder<UI_FishGrowthManagePopup>(game);

        game.Back().Until(() => game.VisibleTexts.Contains(Localization.Get(Texts.TutorialDesc10)), "the guide asks again");
        Assert.Equal(eTutorialType.FishHungerRecovery, Playing);
    }

    private static TestGame Turned(TestGame game, bool isTurned) => isTurned ? game.Turn() : game;

    private static void AssertWaitsUnder<T>(TestGame game) where T : UIPopup
    {
        // Long enough for every part of a display to have appeared, and for a tap on it to count.
        game.WaitFor<T>();
        game.Run(2.5);
        Assert.False(game.Shows(nameof(Helper)), "a guide card shows, or takes touches, under the dialog");
    }
}
