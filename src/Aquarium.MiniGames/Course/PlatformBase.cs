namespace MiniGames;

/// <summary>One numbered step of a course, which may hold a diamond.</summary>
public abstract class PlatformBase : Component
{
    protected DiamondBase m_diamond = null!;

    public int Index { get; private set; }

    public bool IsDiamond => m_diamond.IsShown;

    /// <summary>Prepares the platform for a place in the course.</summary>
    public virtual void SetData(int i)
    {
        Index = i;
        m_diamond.SetShown(DrawsDiamond());
    }

    /// <summary>Decides whether the platform holds a diamond at its new index.</summary>
    protected abstract bool DrawsDiamond();
}
