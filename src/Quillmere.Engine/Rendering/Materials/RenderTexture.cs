namespace Quillmere.Engine;

/// <summary>A texture that the renderer draws into. It stays on the graphics card, so it has no pixels to read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
