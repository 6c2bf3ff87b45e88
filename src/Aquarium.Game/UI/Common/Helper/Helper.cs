using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>The guide overlay: it dims one screen, lifts some of its controls above the dim, speaks and points.</summary>
public sealed partial class Helper : UIComponent
{
    public const string TEMPLATE = "UI/Helper/Helper";

    /// <summary>Seconds for which a display ignores taps, so that a hasty one does not skip it.</summary>
    public static readonly float minDisplayDuration = 0.5f;

    private const float LIFT_PUNCH = 0.2f;
    private const float LIFT_STAGGER = 0.15f;

    private readonly List<DisplayTargetData> m_displayTargetDataList = [];
    private readonly List<SceneObject> m_subjects = [];
    private UINode m_rootTransform = null!;
    private UINode? m_switcher;
    private UIButton m_dimBtn = null!;
    private UINode m_message = null!;
    private UILabel m_messageText = null!;
    private UINode m_success = null!;
    private UINode m_continueHint = null!;
    private UINode m_pointer = null!;
    private UINode[] m_pointerTypes = [];
    private bool m_canHide;
    private SceneObject? m_pointerTarget;
    private HelperPointerData? m_pointerData;
    private UINode? m_dialogPanel;

    public static void Register() => Catalog.RegisterTemplate(TEMPLATE, () => Embed(out Helper _));

    /// <param name="isBlocked">Keeps every touch from the screen, and stays in view even while that is hidden.</param>
    public void SetData(
        UIBase root, bool isBlocked, HelperUIActiveData? uiActiveData, HelperMessageData? messageData, HelperPointerData? pointerData)
    {
        Release();
        Owner.SetParent(root.Owner, keepPose: false);
        Owner.SiblingIndex = int.MaxValue;
        Node.Fill().SetActive(true);
        Node.BlocksInput = Node.IgnoresParentGroups = isBlocked;

        var dim = Theme.Color(eColor.Dim);
        m_dimBtn.CachedImage!.Color = dim.WithAlpha(dim.A * DimDepth(isBlocked, uiActiveData, messageData));
        m_continueHint.SetActive(isBlocked && uiActiveData?.isInteractable != true);
        m_dialogPanel = root is UIPopup ? root.Owner.Find(Kit.DIALOG_PANEL) as UINode : null;
        m_switcher = root is UI_MainScene ? root.Owner.Find(HudPath.SWITCHER) as UINode : null;
        m_pointerData = pointerData;
        m_messageText.Text = messageData?.message ?? "";
        foreach (var control in uiActiveData?.actives ?? [])
        {
            KeepClearOf(control);
        }

        KeepClearOf(null);

        CoDelay(minDisplayDuration, () => m_canHide = true);
        if (uiActiveData is not null)
        {
            CoDelay(uiActiveData.delayStart, () => Lift(uiActiveData));
        }

        if (messageData is not null)
        {
            CoDelay(messageData.delayStart, () => ShowMessage(messageData));
        }

        if (pointerData is not null)
        {
            CoDelay(pointerData.delayStart, () => ShowPointer(pointerData));
        }
    }

    public void UpdateMessageData(HelperMessageData messageData) => m_messageText.Text = messageData.message;

    /// <summary>Lets the pointer follow another object from now on, as a fish that takes over from the one pointed at.</summary>
    public void UpdatePointerTarget(SceneObject target)
    {
        if (m_pointerData is null)
        {
            return;
        }

        // A pointer still to appear reads its target then.
        m_pointerData.target = target;
        if (m_pointer.Active)
        {
            m_pointerTarget = target;
            FollowTarget();
        }
    }

    /// <summary>Keeps the message away from something that the display speaks of, as the fish that it is about.</summary>
    public void KeepClearOf(SceneObject? subject)
    {
        if (subject is not null)
        {
            m_subjects.Add(subject);
        }

        ChooseMessagePlace();
        m_placedAt = Clock.UnscaledNow;
    }

    /// <summary>Puts the lifted controls back, calls off whatever was still to appear, and hides the overlay.</summary>
    public void Release()
    {
        this.KillTweens();
        foreach (var lifted in m_displayTargetDataList.OrderBy(lifted => lifted.siblingIndex))
        {
            lifted.PutBack();
        }

        m_displayTargetDataList.Clear();
        m_subjects.Clear();
        m_canHide = false;
        m_pointerTarget = null;
        m_pointerData = null;
        m_message.SetActive(false);
        m_pointer.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnInitialize() => m_dimBtn.SetClickEvent(OnDimBtnClick, UIButton.eButtonTweenType.None);

    protected override void OnLateFrame()
    {
        foreach (var lifted in m_displayTargetDataList)
        {
            lifted.KeepPlace();
        }

        FollowTarget();
        MakeWay();
    }

    private void OnDimBtnClick(SceneObject? go)
    {
        if (m_canHide)
        {
            TutorialManager.Instance.TriggerEvent(eTutorialEventType.TapContinue);
        }
    }

    // A tween outlasts a moment in which the screen is hidden; a sequence would die, and leave a dim that no tap ends.
    private void CoDelay(float delay, Action result) => this.TweenSequence().Wait(delay).Call(result);

    private void Lift(HelperUIActiveData data)
    {
        for (int i = 0; i < data.actives.Length; i++)
        {
            if (data.actives[i].OrNull() is { Parent.Active: true } control)
            {
                m_displayTargetDataList.Add(new DisplayTargetData(control, m_rootTransform));
                control.Punch(LIFT_PUNCH, i * LIFT_STAGGER);
            }
        }

        // The controls stay bright, and only let the taps through to the dim below them.
        m_rootTransform.BlocksInput = data.isInteractable;
    }

    private void ShowMessage(HelperMessageData data)
    {
        UpdateMessageData(data);
        m_success.SetActive(data.isSuccess);
        m_message.SetActive(true);
    }

    private void ShowPointer(HelperPointerData data)
    {
        for (int i = 0; i < m_pointerTypes.Length; i++)
        {
            m_pointerTypes[i].SetActive(data.type == i + 1);
        }

        m_pointer.SetActive(true);
        m_pointer.Position = data.pos;
        m_pointerTarget = data.target;
        FollowTarget();
    }

    private void FollowTarget()
    {
        if (m_pointerTarget.OrNull() is { } target)
        {
            var point = target is UINode control ? UIScreen.ScreenToCanvas(SpotOn(control)) : UIMgr.WorldToCanvasPos(target);
            m_pointer.LocalPosition = new Vector3(point, 0);
            TurnHand(target);
        }
    }
}
