namespace Quillmere.Desktop;

/// <summary>One copy of some triangles, waiting for its turn.</summary>
internal struct DrawItem(Geometry geometry, int firstIndex, int indexCount, Material material, in GpuInstance instance)
{
    public readonly Geometry Geometry = geometry;
    public readonly int FirstIndex = firstIndex;
    public readonly int IndexCount = indexCount;
    public readonly Material Material = material;
    public GpuInstance Instance = instance;

    /// <summary>Added to its indices, for a mesh in a <see cref="MeshStore"/>.</summary>
    public int BaseVertex;

    /// <summary>Where its texture lies, for a part drawn with others from a <see cref="MeshStore"/>; see <see cref="SkinPages"/>.</summary>
    public SkinPage? Page;

    public ePhase Phase;
    public eSides Sides;
    public bool IsMirrored;
    public bool IsLit;
    public bool IsCoarse;

    /// <summary>Still, dull and of large triangles, so that its light may be worked out at its vertices: see <see cref="eSurfaceFeature.Baked"/>.</summary>
    public bool IsBaked;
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

    /// <summary>What its shader must do, before the shot takes away what it lacks.</summary>
    public readonly eSurfaceFeature Features
    {
        get
        {
            bool isGlass = Material.Surface == eSurface.Glass;
            bool isLit = IsLit && !isGlass;
            return (Geometry.HasSwings ? eSurfaceFeature.Swings : 0)
                | (Material.Texture is null ? 0 : eSurfaceFeature.Textured)
                | (isLit ? eSurfaceFeature.Lit : 0)
                | (isLit && Material.Caustics > 0f && Material.Surface <= eSurface.Cutout ? eSurfaceFeature.Caustics : 0)
                | (isLit && Material.IsGround ? eSurfaceFeature.Shadowed : 0)
                | (Material.GlowTexture is null ? 0 : eSurfaceFeature.Glowing)
                | (Material.Surface == eSurface.Cutout ? eSurfaceFeature.Cutout : 0)
                | (isGlass ? eSurfaceFeature.Glass : IsCoarse ? eSurfaceFeature.Coarse : isLit && IsBaked ? eSurfaceFeature.Baked : 0);
        }
    }

    /// <summary>Whether the two lie in one store and look the same, so that one call can draw both whatever their meshes.</summary>
    public readonly bool SharesStateWith(in DrawItem other) =>
        Page is not null && Geometry == other.Geometry && ReferenceEquals(Material, other.Material) && Phase == other.Phase
        && Sides == other.Sides && IsMirrored == other.IsMirrored && IsCoarse == other.IsCoarse && IsBaked == other.IsBaked
        && IsClose == other.IsClose;

    /// <summary>Whether the two differ in their instance alone.</summary>
    public readonly bool DrawsWith(in DrawItem other) =>
        Geometry == other.Geometry && FirstIndex == other.FirstIndex && ReferenceEquals(Material, other.Material)
        && Phase == other.Phase && Sides == other.Sides && IsMirrored == other.IsMirrored && IsCoarse == other.IsCoarse
        && IsBaked == other.IsBaked && IsClose == other.IsClose;
}
