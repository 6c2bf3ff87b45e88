namespace Quillmere.Desktop;

/// <summary>One copy of some triangles, waiting for its turn.</summary>
internal struct DrawItem(Geometry geometry, int firstIndex, int indexCount, Material material, in GpuInstance instance)
{
    public readonly Geometry Geometry = geometry;
    public readonly int FirstIndex = firstIndex;
    public readonly int IndexCount = indexCount;
    public readonly Material Material = material;
    public GpuInstance Instance = instance;

    public ePhase Phase;
    public eSides Sides;
    public bool IsMirrored;
    public bool IsLit;
    public bool IsCoarse;
    public bool IsClose;

    /// <summary>
    /// See-through, not glowing, and small on screen, as the fins of a distant fish are: among others like it at about its
    /// depth, the order in which it is blended does not show, and copies of it may be drawn together.
    /// </summary>
    public bool IsSmall;
    public float Depth;
    public Vector3 Centre;
    public float Radius;
    public int Layer;

    /// <summary>Whether the two differ in their instance alone.</summary>
    public readonly bool DrawsWith(in DrawItem other) =>
        Geometry == other.Geometry && FirstIndex == other.FirstIndex && ReferenceEquals(Material, other.Material)
        && Phase == other.Phase && Sides == other.Sides && IsMirrored == other.IsMirrored && IsCoarse == other.IsCoarse
        && IsClose == other.IsClose;
}
