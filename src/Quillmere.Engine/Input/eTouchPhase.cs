namespace Quillmere.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum eTouchPhase
{
    Began,
    Moved,
    Held,
    Ended,
}
