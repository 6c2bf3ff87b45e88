/*
 * Shows the scene's hint panel as a single step under a blocking helper, and ends on a tap. Watch
 * ends it when the scene is gone.
 */
namespace Aquarium.Game.Tutorial;

/// <summary>Shows the hint panel that a scene carries, until the player taps.</summary>
public abstract class HintTutorial<TScene>() : StepTutorial(lastStep: 1) where TScene : UIScene
{
    private const string HINT_PANEL = "Tutorial";

    private static TScene? Scene => UIMgr.Instance.GetScene<TScene>();

    public override void Watch()
    {
        if (Scene is null)
        {
            End();
        }
    }

    public override void Complete()
    {
        // Only the tap plays this tween; End, which Watch calls, does not pass through this
        // override.
        Control(Scene, HINT_PANEL)?.Get<TweenObjectReset>()?.PlayForward();
        base.Complete();
    }

    protected override void Execute(int step)
    {
        Control(Scene, HINT_PANEL)?.SetActive(true);
        EscapeKeyBlocked = true;
        CreateHelper(Scene, isBlocked: true, null, null, null);
        WaitFor(eTutorialEventType.TapContinue, Complete);
    }
}
