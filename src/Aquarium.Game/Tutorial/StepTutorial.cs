using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>What the tutorials share: numbered steps that each wait for their own events, and the words to describe one.</summary>
public abstract class StepTutorial(int lastStep) : TutorialBase
{
    /// <summary>A control of the main scene stands out a moment after the message.</summary>
    protected const float SCENE_DELAY = 0.3f;

    /// <summary>The growth list gets time to open and to be looked at.</summary>
    protected const float LIST_DELAY = 1.3f;

    /// <summary>The first fish of the growth popup.</summary>
    protected const string FIRST_FISH = "Popup/UI_FishGrowthContainer/Scroller/Container/Cell 0 to 2/UI_FishGrowthRowItem";

    protected static UI_MainScene? MainScene => UIMgr.Instance.GetScene<UI_MainScene>();
    protected static UI_FishGrowthManagePopup? GrowthPopup => UIMgr.Instance.GetPopup<UI_FishGrowthManagePopup>();

    /// <summary>Whether a change of bowl ends the tutorial.</summary>
    protected virtual bool CanBeSkipped => false;

    /// <summary>Whether the main scene shows nothing but the lifted controls meanwhile.</summary>
    protected virtual bool HidesHud => false;

    public override void Play()
    {
        if (HidesHud)
        {
            MainScene?.Owner.Get<CanvasHider>()?.SetState(false);
        }

        GoTo(1);
    }

    /// <summary>Goes on to the next step, or ends after the last.</summary>
    public override void Complete()
    {
        if (m_currentStep < lastStep)
        {
            GoTo(m_currentStep + 1);
        }
        else
        {
            End();
        }
    }

    protected static void WaitFor(eTutorialEventType eventType, Action action) => TutorialManager.Instance.RegisterEvent(eventType, action);

    protected static UINode? Control(UIBase? screen, string path)
    {
        // A list makes its cells when it is laid out.
        screen?.Node.LayOut();
        return screen?.Owner.Find(path) as UINode;
    }

    protected static bool CanBePressed(UINode? control) =>
        control.OrNull() is { Active: true, Parent.Active: true } shown && shown.Get<UIButton>()?.IsInteractable != false;

    protected static HelperMessageData Message(string key, float delay = 0) =>
        new() { message = Localization.Get(key), delayStart = delay };

    protected static HelperPointerData PointerOn(SceneObject? target, float delay = 0) =>
        new() { type = target is null ? null : HelperPointerData.HAND, target = target, delayStart = delay };

    protected void GoTo(int step)
    {
        TutorialManager.Instance.UnregisterEventAll();
        ReleaseHelper();
        if (CanBeSkipped)
        {
            WaitFor(eTutorialEventType.Skip, End);
        }

        Execute(m_currentStep = step);
    }

    /// <summary>Ends the tutorial, whichever step it is at.</summary>
    protected void End()
    {
        ReleaseHelper();
        if (HidesHud && MainScene?.Owner is { } scene)
        {
            // Whatever plays when the scene appears plays now that it can be seen.
            bool isShown = scene.Active;
            scene.SetActive(false);
            scene.SetActive(isShown);
            scene.Get<CanvasHider>()?.SetState(true);
        }

        base.Complete();
    }

    /// <summary>A step on the main scene that only asks to be read. The controls are shown but cannot be pressed.</summary>
    protected void Explain(HelperMessageData message, params string[] controls)
    {
        CreateHelper(MainScene, isBlocked: true, Lifted(controls, isInteractable: false), message, null);
        WaitFor(eTutorialEventType.TapContinue, Complete);
    }

    /// <summary>A step on the main scene in which one control is all that can be pressed.</summary>
    protected void Demand(HelperMessageData message, string control) =>
        CreateHelper(MainScene, isBlocked: true, Lifted([control], isInteractable: true), message, null);

    /// <summary>A step on the main scene that points at a control, and leaves the player free.</summary>
    protected void Suggest(string messageKey, string control) =>
        CreateHelper(MainScene, isBlocked: false, null, Message(messageKey), PointerOn(Control(MainScene, control), SCENE_DELAY));

    /// <summary>A step on the growth popup in which only these buttons can be pressed. It points at the first.</summary>
    protected void DemandInList(string messageKey, params UINode?[] buttons) =>
        CreateHelper(
            GrowthPopup, isBlocked: true, new HelperUIActiveData { actives = buttons, delayStart = LIST_DELAY },
            Message(messageKey), PointerOn(buttons[0], LIST_DELAY));

    private static HelperUIActiveData? Lifted(string[] controls, bool isInteractable) => controls.Length == 0 ? null : new()
    {
        actives = [.. controls.Select(path => Control(MainScene, path))],
        isInteractable = isInteractable,
        delayStart = SCENE_DELAY,
    };
}
