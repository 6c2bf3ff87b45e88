namespace Quillmere.Engine;

/// <summary>One level of detail. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed record MeshLevel(Vertex[] Vertices, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;
}
