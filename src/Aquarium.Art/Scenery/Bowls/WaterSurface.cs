namespace Aquarium.Art;

/// <summary>The rippling top of the water.</summary>
internal static class WaterSurface
{
    private const int TEXTURE_SIDE = 128;
    private const float RIPPLE_HEIGHT = 0.05f;
    private const float RIPPLES_PER_SECOND = 0.4f;

    private static readonly Texture RIPPLES = Texture.Paint(TEXTURE_SIDE, TEXTURE_SIDE, RippleAt, repeats: true);

    /// <summary>Seen through the glass, from above or below.</summary>
    public static Material InBowl { get; } = new()
    {
        Surface = eSurface.Translucent,
        Texture = RIPPLES,
        Lit = false,
        TwoSided = true,
        Fog = 0f,
        UvScroll = new Vector2(0.015f, 0.025f),
    };

    /// <summary>The shimmer high above an open seabed.</summary>
    public static Material Overhead { get; } = InBowl with { Surface = eSurface.Additive, TwoSided = false, Order = -1 };

    /// <summary>Lets a piece of the surface or of its edge rise and fall with the rest.</summary>
    public static MeshPart Rippling(MeshBuilder mesh, Material material)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            vertex.Drift = Swing.Along(Vector3.UnitY * RIPPLE_HEIGHT, 0.31f * vertex.Position.X + 0.22f * vertex.Position.Z);
        }

        return new MeshPart(new Mesh(mesh.ToLevel()) { DriftRate = RIPPLES_PER_SECOND }, material);
    }

    private static Color RippleAt(float u, float v)
    {
        var warped = new Vector2(u + 1f, v + 1f) + 0.06f * new Vector2(Patterns.Tiled(u, v, 5, 5), Patterns.Tiled(u, v, 5, 5, 1));
        var cell = Patterns.Cells(warped.X % 1f, warped.Y % 1f, 4);
        float crest = Maths.SmoothStep(0.3f, 0f, cell.Second - cell.Nearest) * (0.65f + 0.35f * Patterns.Tiled(u, v, 3, 3, 2));
        return new Color(0.78f + 0.22f * crest, 0.93f + 0.07f * crest, 0.96f + 0.04f * crest, 0.28f + 0.6f * crest);
    }
}
