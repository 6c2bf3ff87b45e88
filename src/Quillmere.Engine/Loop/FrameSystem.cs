namespace Quillmere.Engine;

/// <summary>Engine work that belongs to no object (tweens, bodies, the UI), called at fixed points of each frame.</summary>
public abstract class FrameSystem
{
    /// <summary>After the input has been read, before any component's step.</summary>
    protected internal virtual void BeforeFrame()
    {
    }

    /// <summary>After the components' fixed steps.</summary>
    protected internal virtual void FixedStep()
    {
    }

    /// <summary>After the components' frame steps and timed work.</summary>
    protected internal virtual void AfterFrame()
    {
    }

    /// <summary>After the components' late steps, right before drawing.</summary>
    protected internal virtual void AfterLateFrame()
    {
    }

    /// <summary>Every scene has been thrown away to make room for a new one.</summary>
    protected internal virtual void OnScenesCleared()
    {
    }
}
