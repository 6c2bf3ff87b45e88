using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Points at the food, when a fish first gets hungry.</summary>
public sealed class FishHungerRecoveryTutorial() : StepTutorial(lastStep: 1)
{
    protected override bool CanBeSkipped => true;

    // Under a food buff the button does nothing.
    public override void Watch()
    {
        if (GameMgr.Instance.BuffHandler.IsCastingBuff(eBuffType.Food))
        {
            End();
        }
    }

    protected override void Execute(int step)
    {
        Suggest(Texts.TutorialDesc10, HudPath.FOOD);
        WaitFor(eTutorialEventType.FishFoodBtnClick, Complete);
    }
}
