/*
 * Runs three steps: a hint at the fish care button, a demand for the send button of the first row,
 * and a blocking message on the option popup. Each step registers the event that calls Complete,
 * which goes on to the next step or ends after CHOOSE. Watch ends the tutorial early when the
 * button or popup that a step relies on is gone.
 */
using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Leads from the first fully grown fish to the choice of selling or keeping it.</summary>
public sealed class FirstAdultFishTutorial() : StepTutorial(CHOOSE)
{
    private const int OPEN_LIST = 1;
    private const int SEND = 2;
    private const int CHOOSE = 3;

    private UINode? m_sendBtn;

    protected override bool CanBeSkipped => true;

    private static UI_FishSendOptionPopup? OptionPopup => UIMgr.Instance.GetPopup<UI_FishSendOptionPopup>();

    public override void Watch()
    {
        // Neither step can be finished without its control, so this ends the tutorial instead of
        // going on.
        if ((m_currentStep == SEND && !CanBePressed(m_sendBtn)) || (m_currentStep == CHOOSE && OptionPopup is null))
        {
            End();
        }
    }

    /// <summary>The fish that the first message is about.</summary>
    private static SceneObject? GrownFish()
    {
        var stage = GameMgr.Instance.FishbowlHandler.ShownStage;
        // Null when no stage is shown or none of its fish has finished growing.
        return stage?.FishbowlData?.fishDataList.Find(fish => fish.IsGrowthComplete) is { } grown ? stage.FindFish(grown)?.Owner : null;
    }

    protected override void Execute(int step)
    {
        // The first step only suggests, so Escape stays free there.
        EscapeKeyBlocked = step != OPEN_LIST;
        switch (step)
        {
            case OPEN_LIST:
                Suggest(Texts.TutorialDesc11, HudPath.FISH_CARE);
                CurrentHelper.KeepClearOf(GrownFish());
                WaitFor(eTutorialEventType.FishGrowthManageBtnClick, Complete);
                break;
            case SEND:
                m_sendBtn = Control(GrowthPopup, $"{FIRST_FISH}/Send_Btn");
                DemandInList(Texts.TutorialDesc12, m_sendBtn);
                WaitFor(eTutorialEventType.FishGrowthSendBtnClick, Complete);
                break;
            default:
                CreateHelper(OptionPopup, isBlocked: true, null, Message(Texts.TutorialDesc13), null);
                WaitFor(eTutorialEventType.TapContinue, Complete);
                break;
        }
    }
}
