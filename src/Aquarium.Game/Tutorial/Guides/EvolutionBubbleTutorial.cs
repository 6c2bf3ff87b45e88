using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;

namespace Aquarium.Game.Tutorial;

/// <summary>Points at a fish that is ready to evolve, and goes on pointing at one while they swim, evolve and change.</summary>
public sealed class EvolutionBubbleTutorial() : StepTutorial(lastStep: 1)
{
    /// <summary>The fish under the hand, and what of it the hand points at.</summary>
    private Fish? m_pointed;
    private SceneObject? m_mark;

    protected override bool CanBeSkipped => true;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    public override void Watch()
    {
        // Quick management evolves fish without the event.
        if (!Bowls.IsCanFishEvolution())
        {
            End();
            return;
        }

        // Its show, a boost or a sale took the bubble away, a new model stands in for the old, or a new bubble came up.
        var fish = m_pointed.IsAlive() && m_pointed.IsBubble ? m_pointed : Bowls.FindCanFishEvolution();
        if (fish is not null && fish.BubbleMark != m_mark)
        {
            PointAt(fish);
        }
    }

    protected override void Execute(int step)
    {
        if (Bowls.FindCanFishEvolution() is not { } fish)
        {
            End();
            return;
        }

        (m_pointed, m_mark) = (fish, fish.BubbleMark);
        CreateHelper(MainScene, isBlocked: false, null, Message(Texts.TutorialDesc07), PointerOn(m_mark));
        WaitFor(eTutorialEventType.FishEvolutionBubbleClick, Complete);
    }

    private void PointAt(Fish fish)
    {
        (m_pointed, m_mark) = (fish, fish.BubbleMark);
        UpdateHelperPointerTarget(m_mark);
    }
}
