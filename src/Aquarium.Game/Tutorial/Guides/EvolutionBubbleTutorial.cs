using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;

namespace Aquarium.Game.Tutorial;

/// <summary>Points at a fish that is ready to evolve, and goes on pointing at one while they swim, evolve and change.</summary>
public sealed class EvolutionBubbleTutorial() : StepTutorial(lastStep: 1)
{
    /// <summary>The fish under the hand.</summary>
    private Fish? m_pointed;

    protected override bool CanBeSkipped => true;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    public override void Watch()
    {
        // Quick management evolves fish without the event.
        if (!Bowls.IsCanFishEvolution())
        {
            End();
        }
        else if (!(m_pointed.IsAlive() && m_pointed.IsBubble) && Bowls.FindCanFishEvolution() is { } next && next != m_pointed)
        {
            // Its show, a boost or a sale took the bubble away, or a new model stands in for the old.
            PointAt(next);
        }
    }

    protected override void Execute(int step)
    {
        if (Bowls.FindCanFishEvolution() is not { } fish)
        {
            End();
            return;
        }

        m_pointed = fish;
        CreateHelper(MainScene, isBlocked: false, null, Message(Texts.TutorialDesc07), PointerOn(fish.HeartTransform));
        WaitFor(eTutorialEventType.FishEvolutionBubbleClick, Complete);
    }

    private void PointAt(Fish fish)
    {
        m_pointed = fish;
        UpdateHelperPointerTarget(fish.HeartTransform);
    }
}
