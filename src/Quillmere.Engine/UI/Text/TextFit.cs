namespace Quillmere.Engine;

/// <summary>A label's text as it is set: the style after shrinking, the size of its lines, and whether it is cut short.</summary>
public readonly record struct TextFit(TextStyle Style, Vector2 Size, bool IsClipped);
