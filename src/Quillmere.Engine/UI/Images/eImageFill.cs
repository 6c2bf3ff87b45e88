namespace Quillmere.Engine;

/// <summary>The direction in which an image fills up.</summary>
public enum eImageFill
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
