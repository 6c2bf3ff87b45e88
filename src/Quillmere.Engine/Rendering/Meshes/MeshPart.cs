namespace Quillmere.Engine;

/// <summary>A mesh and the material that it is drawn with.</summary>
public readonly record struct MeshPart(Mesh Mesh, Material Material);
