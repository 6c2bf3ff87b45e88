/*
 * Leads from the temperature gauge to the free charge button in its popup, then closes with a
 * message. Each step registers an event that calls Complete, and Watch calls it too when the popup
 * is missing during RECHARGE. A change of bowl ends the tutorial at any step.
 */
using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Shows how to recharge the water, when the temperature gauge first runs empty.</summary>
public sealed class TankManagementTutorial() : StepTutorial(PRAISE)
{
    private const int TAP_GAUGE = 1;
    private const int RECHARGE = 2;
    private const int PRAISE = 3;

    protected override bool CanBeSkipped => true;

    private static UI_FishbowlPropertyPopup? Popup => UIMgr.Instance.GetPopup<UI_FishbowlPropertyPopup>();

    // A gauge under a buff opens no popup.
    public override void Watch()
    {
        // A popup that never opened or was closed without charging leads on to PRAISE, since the
        // button's event could not come.
        if (m_currentStep == RECHARGE && Popup is null)
        {
            Complete();
        }
    }

    protected override void Execute(int step)
    {
        switch (step)
        {
            case TAP_GAUGE:
                Suggest(Texts.TutorialDesc08, HudPath.TEMPERATURE_GAUGE);
                WaitFor(eTutorialEventType.FishbowlPropertyItemClick, Complete);
                break;
            case RECHARGE:
                CreateHelper(Popup, isBlocked: false, null, null, PointerOn(Control(Popup, "Popup/FreeCharge_Btn")));
                WaitFor(eTutorialEventType.FishbowlPropertyFreeChargeBtnClick, Complete);
                break;
            default:
                Explain(Message(Texts.TutorialDesc09));
                break;
        }
    }
}
