namespace Quillmere.Desktop;

/// <summary>What the latest 3D picture cost, and how many mesh levels the graphics card holds.</summary>
public readonly record struct RenderStatistics(int Draws, int Triangles, int HeldMeshes);
