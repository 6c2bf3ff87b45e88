namespace Quillmere.Engine;

/// <summary>One small picture of a <see cref="SpeckBatch"/>.</summary>
/// <param name="Size">Width and height.</param>
/// <param name="Roll">Degrees, anticlockwise.</param>
public record struct Speck(Vector3 Position, Vector2 Size, Color Color, float Roll = 0f);
