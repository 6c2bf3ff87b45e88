/*
 * Runs seven steps in order with the main scene's other controls hidden. Explained steps move on
 * with a tap, demanded ones with the events of their buttons, and Watch steps in when such an
 * event can no longer be expected. A step whose bowl or fish condition fails is passed over. The
 * boost step hands the growth list back to the player and waits for it to close before the
 * farewell.
 */
using Aquarium.Game.Data;
using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>The first walk through the first bowl: eggs, food and water, and the list of fish.</summary>
public sealed class GameStartTutorial() : StepTutorial(FAREWELL)
{
    private const int WELCOME = 1;
    private const int BUY_EGGS = 2;
    private const int EGGS_BOUGHT = 3;
    private const int NEEDS = 4;
    private const int OPEN_LIST = 5;
    private const int BOOST = 6;
    private const int FAREWELL = 7;

    private const int EGGS_TO_BUY = 5;
    private const float WELCOME_DELAY = 2;
    private const float CAMERA_DISTANCE = 26;
    private const float CAMERA_SMOOTHING = 0.005f;

    private int m_buyEggCount;

    /// <summary>The two buttons of the boost step, until one has been pressed.</summary>
    private (UINode? Boost, UINode? Upgrade)? m_demanded;

    protected override bool HidesHud => true;

    private static FishbowlData? Bowl => DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData();

    public override void Play()
    {
        GameMgr.Instance.CameraHandler.ZoomInAnimation(CAMERA_DISTANCE, CAMERA_SMOOTHING);
        base.Play();
    }

    public override void Watch()
    {
        // The step counts purchases, so it would wait forever once no further egg can be bought
        // before the fifth.
        if (m_currentStep == BUY_EGGS && !GameMgr.Instance.FishbowlHandler.IsBuyableFishEgg())
        {
            Complete();
        }
        else if (m_currentStep == BOOST && GrowthPopup is null)
        {
            Complete();
        }
        else if (m_currentStep == BOOST && m_demanded is var (boost, upgrade) && !CanBePressed(boost) && !CanBePressed(upgrade))
        {
            // A null m_demanded does not match the pattern above, so once LeaveListToPlayer has
            // cleared it, later calls of Watch do not release the list again.
            LeaveListToPlayer();
        }
    }

    protected override void Execute(int step)
    {
        // Escape would close the list under the demanded buttons; LeaveListToPlayer lifts the
        // block before the step is over.
        EscapeKeyBlocked = step == BOOST;
        switch (step)
        {
            case WELCOME:
                Explain(Message(Texts.TutorialDesc01, WELCOME_DELAY));
                break;
            case BUY_EGGS:
                m_buyEggCount = 0;
                Demand(EggMessage(0), HudPath.BUY_EGG);
                WaitFor(eTutorialEventType.BuyEgg, CountEgg);
                break;
            case EGGS_BOUGHT:
                Explain(EggMessage(EGGS_TO_BUY));
                break;
            case NEEDS:
                Explain(
                    Message(Texts.TutorialDesc03), HudPath.FOOD, HudPath.TEMPERATURE_GAUGE, HudPath.OXYGEN_GAUGE, HudPath.POLLUTION_GAUGE);
                break;
            case OPEN_LIST when Bowl is not null:
                Demand(Message(Texts.TutorialDesc04), HudPath.FISH_CARE);
                WaitFor(eTutorialEventType.FishGrowthManageBtnClick, Complete);
                break;
            // Matches only a list with at least one fish whose first fish is still growing; an
            // empty list or a missing bowl falls to the default case.
            case BOOST when Bowl?.fishDataList is [{ IsGrowthComplete: false }, ..]:
                DemandBoost();
                break;
            case FAREWELL:
                Explain(Message(Texts.TutorialDesc06));
                break;
            // Passes over a step that does not apply. Without a bowl, step 5 completes at once,
            // step 6 does the same, and step 7 says farewell.
            default:
                Complete();
                break;
        }
    }

    private static HelperMessageData EggMessage(int bought) =>
        new() { message = Localization.Format(Texts.TutorialDesc02, bought, EGGS_TO_BUY), isSuccess = bought == EGGS_TO_BUY };

    private void CountEgg()
    {
        // Purchases 1 to 4 only update the count in the message; the fifth completes the step, and
        // EGGS_BOUGHT then shows 5 of 5 as a success.
        if (++m_buyEggCount < EGGS_TO_BUY)
        {
            UpdateHelperMessageData(EggMessage(m_buyEggCount));
        }
        else
        {
            Complete();
        }
    }

    private void DemandBoost()
    {
        var (boost, upgrade) = (Control(GrowthPopup, $"{FIRST_FISH}/Boost_Btn"), Control(GrowthPopup, $"{FIRST_FISH}/Upgrade_Btn"));
        // Kept so that Watch can notice when neither button can be pressed any more.
        m_demanded = (boost, upgrade);
        DemandInList(Texts.TutorialDesc05, boost, upgrade);
        WaitFor(eTutorialEventType.FishGrowthBoostBtnClick, LeaveListToPlayer);
        WaitFor(eTutorialEventType.FishGrowthUpgradeBtnClick, LeaveListToPlayer);
    }

    private void LeaveListToPlayer()
    {
        m_demanded = null;
        EscapeKeyBlocked = false;
        ReleaseHelper();
        // The step is not complete yet: the farewell belongs to the main scene, so it waits until
        // the list is closed.
        WaitFor(eTutorialEventType.CloseFishGrowthManagePopup, Complete);
    }
}
