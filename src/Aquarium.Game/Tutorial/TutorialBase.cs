namespace Aquarium.Game;

/// <summary>A first-time guide: a few steps, each of which shows the overlay and waits for something that the player does.</summary>
public abstract class TutorialBase
{
    /// <summary>The step being shown, counted from 1.</summary>
    protected int m_currentStep;

    private Helper? m_helper;

    public event Action? OnComplete;

    /// <summary>While set, the back key leaves the screens that take part in a step open.</summary>
    public static bool EscapeKeyBlocked { get; set; }

    /// <summary>The overlay. It goes with the screen that it lies on, and is then made anew.</summary>
    protected Helper CurrentHelper => m_helper = m_helper.OrNull() ?? Catalog.Get<Template>(Helper.TEMPLATE).Create().Get<Helper>()!;

    /// <summary>Starts at step 1. The manager sets and saves the tutorial's flag.</summary>
    public abstract void Play();

    /// <summary>Runs every frame while the tutorial plays, to move on when what a step waits for can no longer happen.</summary>
    public virtual void Watch()
    {
    }

    /// <summary>Ends the tutorial. Overrides move from step to step, and call this after the last.</summary>
    public virtual void Complete()
    {
        m_helper.SafeDestroy();
        m_helper = null;
        OnComplete.SafeInvoke();
    }

    /// <summary>Shows a step, and registers the events that it waits for.</summary>
    protected abstract void Execute(int step);

    protected void CreateHelper(
        UIBase? root, bool isBlocked, HelperUIActiveData? uiActiveData, HelperMessageData? messageData, HelperPointerData? pointerData)
    {
        if (root.IsAlive())
        {
            CurrentHelper.SetData(root, isBlocked, uiActiveData, messageData, pointerData);
        }
    }

    protected void UpdateHelperMessageData(HelperMessageData messageData) => m_helper.OrNull()?.UpdateMessageData(messageData);

    protected void UpdateHelperPointerTarget(SceneObject target) => m_helper.OrNull()?.UpdatePointerTarget(target);

    /// <summary>Puts lifted controls back and hides the overlay until the next step.</summary>
    protected void ReleaseHelper() => m_helper.OrNull()?.Release();
}
