namespace Quillmere.Engine;

/// <summary>A component that cameras see while it is enabled and its object is active.</summary>
public abstract class Drawable : Component
{
    private Stage? m_stage;

    /// <summary>Its place in the stage's list, so that leaving needs no search.</summary>
    internal int StageIndex { get; set; }

    protected override void OnEnabled()
    {
        m_stage = Stage.Current;
        m_stage.Add(this);
    }

    protected override void OnDisabled()
    {
        m_stage?.Remove(this);
        m_stage = null;
    }
}
