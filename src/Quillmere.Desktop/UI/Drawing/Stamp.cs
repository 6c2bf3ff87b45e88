namespace Quillmere.Desktop;

/// <summary>A picture that lies ready in the atlas.</summary>
/// <param name="Uv">Its place in the texture: X and Y are its bottom left, so the height is negative.</param>
/// <param name="Pixels">Its size in pixels at the scale of the screen, the overhang included.</param>
/// <param name="Overhang">Pixels that it reaches beyond what it shows on each side: a shadow, an outline, a tall accent.</param>
internal readonly record struct Stamp(Rect Uv, Vector2 Pixels, float Overhang);
