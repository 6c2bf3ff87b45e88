namespace Quillmere.Engine;

/// <summary>What one finger, or the mouse, is doing. Positions are pixels from the bottom left of the screen.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
