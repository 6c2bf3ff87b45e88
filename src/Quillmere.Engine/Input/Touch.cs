namespace Quillmere.Engine;

/// <summary>A finger on the screen, or the mouse with its button down, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, eTouchPhase Phase, Vector2 Position, Vector2 Delta);
