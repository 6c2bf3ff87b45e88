/*
 * Walks through three messages on the main scene, each showing the buttons it speaks of without
 * letting them be pressed. Explain registers the tap that leads on, so no step waits for an event
 * of its own. After WAY_BACK, End shows the hidden controls again.
 */
using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Introduces the own tank's buttons, and the way back to the bowls.</summary>
public sealed class UnlockMyTankTutorial() : StepTutorial(WAY_BACK)
{
    private const int FISH = 1;
    private const int DECORATIONS = 2;
    private const int WAY_BACK = 3;

    protected override bool HidesHud => true;

    protected override void Execute(int step)
    {
        switch (step)
        {
            case FISH:
                Explain(Message(Texts.TutorialDesc15), HudPath.PLACEMENT);
                break;
            case DECORATIONS:
                Explain(Message(Texts.TutorialDesc16), HudPath.DECO, HudPath.DECO_SHOP);
                break;
            default:
                Explain(Message(Texts.TutorialDesc17), HudPath.SWITCHER);
                break;
        }
    }
}
