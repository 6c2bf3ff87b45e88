/*
 * Brings up two toasts in turn, in both screen orientations, and checks after each that the main
 * scene's next controls can be tapped. The first toast comes from sending a grown fish to the
 * tank, the second is raised directly through Tell. AssertFree does the checking and needs the
 * main scene open with no popup over it.
 */
namespace Aquarium.Game.Tests;

/// <summary>A toast tells its news where it hides none of the controls that the player reaches for next.</summary>
public sealed class ToastPlacementTests : RulesTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_fish_and_a_lost_connection_leave_buy_egg_and_evolve_all_free(bool isTurned)
    {
        // A grown fish is needed for the sending, and the egg gets growth 1000 so that its upgrade
        // button has something to offer.
        using var game = Start(Grown(GOLDFISH) + Young(eFishLevelType.Egg, growth: 1000));
        if (isTurned)
        {
            game.Turn();
        }

        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap("SendTank_Btn").Tap(UI_MainScene.Names.SKIP).Back().Run(1);
        // Confirms that the expected toast is up, as the check for free controls would prove
        // nothing without one.
        Assert.Equal(Localization.Get(Texts.TutorialDesc14), game.ToastMessage);
        AssertFree(game);

        Tell.Toast(Texts.ToastConnectionFailed);
        game.Run(1);
        AssertFree(game);
    }

    private static readonly string[] NEXT_CONTROLS = [HudPath.BUY_EGG, "Upgrade_Btn", UI_MainScene.Names.FISH_CARE, UI_MainScene.Names.FOOD];

    private static void AssertFree(TestGame game)
    {
        Assert.True(game.IsOpen<UI_MainScene>() && !UIMgr.Instance.IsPopup);
        // The control's name is passed as the message, so a failure tells which one was covered.
        Assert.All(NEXT_CONTROLS, control => Assert.True(game.CanTap(control), control));
    }
}
