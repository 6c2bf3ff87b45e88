namespace Quillmere.Engine;

/// <summary>A piece of behaviour on a scene object. A step that throws is logged, and the frame goes on.</summary>
public abstract class Component : IDestroyable
{
    private bool m_enabled = true;
    private bool m_isCreated;
    private ComponentTimers? m_timers;

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            RefreshState();
        }
    }

    /// <summary>True between the enable and the disable step.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame steps for which this component is on the scheduler's lists.</summary>
    internal eStep ListedSteps { get; set; }

    private ComponentTimers Timers => m_timers ??= new ComponentTimers(this);

    /// <summary>Runs a sequence, at once up to its first wait. It stops when the object does, and never starts on an inactive one.</summary>
    public TimedSequence RunSequence(IEnumerable<Wait> steps) => Timers.RunSequence(steps);

    public void StopSequences() => m_timers?.StopSequences();

    /// <summary>Calls an action after seconds of game time, also while the component is disabled.</summary>
    public void CallAfter(string name, double seconds, Action action) => Timers.CallAfter(name, seconds, action);

    /// <summary>Cancels every pending call of one name.</summary>
    public void CancelCall(string name) => m_timers?.CancelCall(name);

    public void CancelCalls() => m_timers?.CancelCalls();

    /// <summary>Once, when the object is first active in the world.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time, before the bodies move.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's frame step, the timed work and the tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal void RefreshState()
    {
        if (Owner is null || IsDestroyed)
        {
            return;
        }

        if (!Owner.IsActiveInTree)
        {
            StopSequences();
        }
        else if (!m_isCreated)
        {
            m_isCreated = true;
            Run(eStep.Create);
        }

        var shouldRun = m_enabled && Owner.IsActiveInTree;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Steps.Enlist(this);
        }

        Run(shouldRun ? eStep.Enable : eStep.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (m_isCreated)
        {
            Run(eStep.Destroy);
        }

        StopSequences();
        CancelCalls();
        IsDestroyed = true;
    }

    internal void Run(eStep step)
    {
        try
        {
            switch (step)
            {
                case eStep.Frame: OnFrame(); break;
                case eStep.LateFrame: OnLateFrame(); break;
                case eStep.Fixed: OnFixedStep(); break;
                case eStep.Create: OnCreated(); break;
                case eStep.Enable: OnEnabled(); break;
                case eStep.Start: OnStart(); break;
                case eStep.Disable: OnDisabled(); break;
                case eStep.Destroy: OnDestroyed(); break;
                case eStep.Pause or eStep.Resume: OnAppPause(step == eStep.Pause); break;
                case eStep.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Owner.Path} failed in its {step} step", exception);
        }
    }
}
