namespace Aquarium.Game;

/// <summary>Points at the first fish that is ready to evolve.</summary>
public sealed class EvolutionBubbleTutorial() : StepTutorial(lastStep: 1)
{
    protected override bool CanBeSkipped => true;

    // Quick management evolves fish without the event.
    public override void Watch()
    {
        if (!GameMgr.Instance.FishbowlHandler.IsCanFishEvolution())
        {
            End();
        }
    }

    protected override void Execute(int step)
    {
        if (GameMgr.Instance.FishbowlHandler.FindCanFishEvolution() is not { } fish)
        {
            End();
            return;
        }

        CreateHelper(MainScene, isBlocked: false, null, Message(Texts.TutorialDesc07), PointerOn(fish.HeartTransform));
        WaitFor(eTutorialEventType.FishEvolutionBubbleClick, Complete);
    }
}
