/*
 * Provokes failures in TestGame on purpose: a tap on a control with one of four obstacles, and a
 * posted action that throws. Both must surface as a GameTestException whose message names the
 * cause.
 */
namespace Aquarium.Game.Tests;

/// <summary>The other tests are only worth something if the driver can fail.</summary>
public sealed class DriverTests
{
    [Theory]
    [InlineData("hidden")]
    [InlineData("grey")]
    [InlineData("covered")]
    [InlineData("off the screen")]
    public void A_control_that_a_person_could_not_press_fails_the_tap(string obstacle)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var root = UIMgr.Instance.CachedHUDRootTransform;
        var control = root.AddChild(new UINode("Probe_Btn").Sized(200).Having(new UIButton(), out var button));
        // This tap must succeed, so that the later failure can only come from the obstacle.
        game.Tap("Probe_Btn");

        control.Alpha = obstacle == "hidden" ? 0 : 1;
        button.IsInteractable = obstacle != "grey";
        root.With(obstacle == "covered" ? new UINode().Fill().Catching() : null);
        control.AnchoredPosition = new Vector2(obstacle == "off the screen" ? 5000 : 0, 0);

        Assert.Contains(obstacle, Assert.Throws<GameTestException>(() => game.Tap("Probe_Btn")).Message);
    }

    [Fact]
    public void An_exception_in_a_frame_fails_the_test()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);

        // Post only queues the action; the exception comes out in the frame that Step runs.
        World.Post(() => throw new InvalidOperationException("A slip"));

        Assert.Contains("A slip", Assert.Throws<GameTestException>(() => game.Step()).Message);
    }
}
