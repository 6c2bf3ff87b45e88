/*
 * Keeps four side distances, with shorthands for equal or paired sides, and cuts them off a
 * rectangle.
 */
namespace Quillmere.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Y is the lower edge, hence Bottom. Oversized insets give 0, not negative sizes.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Horizontal), Math.Max(0, rect.Height - Vertical));
}
