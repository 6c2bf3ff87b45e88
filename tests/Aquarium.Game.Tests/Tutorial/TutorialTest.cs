namespace Aquarium.Game.Tests;

/// <summary>Ways to follow the guide overlay as a player does.</summary>
public abstract class TutorialTest : RulesTest
{
    protected static eTutorialType? Playing => Enum.GetValues<eTutorialType>().Cast<eTutorialType?>()
        .SingleOrDefault(type => TutorialManager.Instance.IsTutorialPlaying(type!.Value));

    protected static TestGame Continue(TestGame game) => game.Run(Helper.minDisplayDuration + 0.1).Tap("Dim_Btn");

    /// <summary>Waits for each message in turn, and taps it away.</summary>
    protected static void Read(TestGame game, params string[] keys)
    {
        foreach (string key in keys)
        {
            Continue(game.Until(() => game.VisibleTexts.Contains(Localization.Get(key)), $"the guide says {key}"));
        }
    }

    protected static TestGame TapThePointer(TestGame game) =>
        game.Until(() => game.Shows("Pointer/Hand"), "the guide points").Run(0.5)
            .TapAt(UIScreen.WorldToScreen(Reach.Find("Helper/Pointer").Single().Position));
}
