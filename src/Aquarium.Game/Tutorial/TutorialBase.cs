using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>A first-time guide: a few steps, each of which shows the overlay and waits for something that the player does.</summary>
public abstract class TutorialBase
{
    private static readonly RunLocal<bool> s_escapeKeyBlocked = new();

    /// <summary>The step being shown, counted from 1.</summary>
    protected int m_currentStep;

    private Helper? m_helper;

    /// <summary>The display of the step, kept to be shown again when a dialog that came over its screen has gone.</summary>
    private Display? m_display;

    /// <summary>The display waits unseen for the dialogs over its screen to close.</summary>
    private bool m_isCovered;

    public event Action? OnComplete;

    /// <summary>While set, the back key leaves the screens that take part in a step open.</summary>
    public static bool EscapeKeyBlocked { get => s_escapeKeyBlocked.Value; set => s_escapeKeyBlocked.Value = value; }

    /// <summary>The overlay. It goes with the screen that it lies on, and is then made anew.</summary>
    protected Helper CurrentHelper => m_helper = m_helper.OrNull() ?? Catalog.Get<Template>(Helper.TEMPLATE).Create().Get<Helper>()!;

    /// <summary>Starts at step 1. The manager sets and saves the tutorial's flag.</summary>
    public abstract void Play();

    /// <summary>Runs every frame while the tutorial plays, to move on when what a step waits for can no longer happen.</summary>
    public virtual void Watch()
    {
    }

    /// <summary>
    /// Runs every frame: a display that a dialog covers hides, takes no touch, and appears anew once nothing stands over its
    /// screen, so that no part of it shows at the dialog's side.
    /// </summary>
    public void KeepOutFromUnderDialogs()
    {
        if (m_display is not { } display || !display.Root.IsAlive())
        {
            return;
        }

        bool isCovered = IsCovered(display.Root);
        if (isCovered && !m_isCovered)
        {
            m_helper.OrNull()?.Release();
        }
        else if (!isCovered && m_isCovered)
        {
            display.ShowOn(CurrentHelper);
        }

        m_isCovered = isCovered;
    }

    /// <summary>Ends the tutorial. Overrides move from step to step, and call this after the last.</summary>
    public virtual void Complete()
    {
        m_helper.SafeDestroy();
        m_helper = null;
        m_display = null;
        OnComplete.SafeInvoke();
    }

    /// <summary>Shows a step, and registers the events that it waits for.</summary>
    protected abstract void Execute(int step);

    protected void CreateHelper(
        UIBase? root, bool isBlocked, HelperUIActiveData? uiActiveData, HelperMessageData? messageData, HelperPointerData? pointerData)
    {
        ReleaseHelper();
        if (!root.IsAlive())
        {
            return;
        }

        m_display = new Display(root, isBlocked, uiActiveData, messageData, pointerData);
        m_isCovered = IsCovered(root);
        if (!m_isCovered)
        {
            m_display.ShowOn(CurrentHelper);
        }
    }

    protected void UpdateHelperMessageData(HelperMessageData messageData)
    {
        m_display = m_display is null ? null : m_display with { Message = messageData };
        m_helper.OrNull()?.UpdateMessageData(messageData);
    }

    protected void UpdateHelperPointerTarget(SceneObject target)
    {
        // A display that waits under a dialog points at the new target when it appears.
        if (m_display?.Pointer is { } pointer)
        {
            pointer.target = target;
        }

        m_helper.OrNull()?.UpdatePointerTarget(target);
    }

    /// <summary>Puts lifted controls back and hides the overlay until the next step.</summary>
    protected void ReleaseHelper()
    {
        m_display = null;
        m_helper.OrNull()?.Release();
    }

    /// <summary>A dialog stands over a scene, and a later dialog over a dialog. Asked every frame, so it allocates nothing.</summary>
    private static bool IsCovered(UIBase root)
    {
        var popups = UIMgr.Instance.PopupList;
        bool isAbove = root is not UIPopup;
        for (int i = 0; i < popups.Count; i++)
        {
            if (isAbove && popups[i].Owner.Active)
            {
                return true;
            }

            isAbove |= popups[i] == root;
        }

        return false;
    }

    private sealed record Display(
        UIBase Root, bool IsBlocked, HelperUIActiveData? Lifted, HelperMessageData? Message, HelperPointerData? Pointer)
    {
        public void ShowOn(Helper helper) => helper.SetData(Root, IsBlocked, Lifted, Message, Pointer);
    }
}
