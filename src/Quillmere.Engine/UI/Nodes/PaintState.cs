namespace Quillmere.Engine;

/// <summary>Where and how a node is drawn: its transform to pixels, and what its groups and masks leave of it.</summary>
/// <param name="Clip">The rectangle of the screen that all masks above leave, in pixels.</param>
/// <param name="RoundMask">The rectangle of the nearest mask with round corners, in pixels.</param>
/// <param name="RoundMaskRadius">Its corner radius in pixels; 0 when there is none.</param>
public readonly record struct PaintState(Matrix3x2 ToPixels, float Alpha, Rect Clip, Rect RoundMask, float RoundMaskRadius);
