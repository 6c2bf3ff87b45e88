namespace Quillmere.Engine;

/// <summary>The nine places of a rectangle at which a node can be pinned, row by row from the bottom.</summary>
public enum eAnchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}
