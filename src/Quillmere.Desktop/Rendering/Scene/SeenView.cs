namespace Quillmere.Desktop;

/// <summary>A view that lies within the picture and waits for its level of detail.</summary>
/// <param name="Swing">How far its motion can carry a vertex, in the world.</param>
internal readonly record struct SeenView(MeshView View, float RadiusInPixels, float Swing);
