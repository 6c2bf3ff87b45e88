/*
 * Turns a recipe into the floor of a scenery tile, a level grid of coloured vertices. The mesh is
 * made when Parts is first read and then kept, so the tiles of a SceneryBand share it. Sand
 * becomes one part; sea becomes two over the same mesh, an untextured base and additive ripples.
 */
namespace Aquarium.Art;

/// <summary>A stretch of sand or of open sea that meets its own copy at either end.</summary>
internal sealed class FloorStrip
{
    private const int COLUMNS = 16;
    private const int ROWS = 20;
    private const float RIPPLE_TILE = 15f;
    private const float SEA_FADE_FROM = 0.6f;

    private static readonly Material SEA = WaterSurface.InBowl with { Texture = null, Fog = 1f, Order = -6 };
    private static readonly Material RIPPLES =
        WaterSurface.InBowl with { Surface = eSurface.Additive, Color = Color.White.WithAlpha(0.3f), Fog = 1f, Order = -5 };

    private readonly Ground m_ground;
    private readonly float m_width;
    private readonly Vector2 m_depth;
    private readonly float m_patch;
    private readonly bool m_isSea;
    private readonly Lazy<MeshPart[]> m_parts;

    public FloorStrip(Recipe recipe)
    {
        m_ground = new Ground(recipe);
        m_width = recipe["width"].Number(1f);
        m_depth = recipe["depth"].Vector2();
        // A texture meets itself at the strip's ends only if the width is a whole number of these,
        // as 60 is of 15.
        m_patch = recipe.Number("tile", RIPPLE_TILE);
        m_isSea = recipe.Flag("sea");
        m_parts = new(Make);
    }

    public MeshPart[] Parts => m_parts.Value;

    private MeshPart[] Make()
    {
        var strip = new MeshBuilder().Sheet(COLUMNS, ROWS, (u, v) =>
        {
            // The rows crowd together toward the viewer. The colours run from near to far, in patches.
            var point = new Vector3((u - 0.5f) * m_width, m_ground.Level, float.Lerp(m_depth.X, m_depth.Y, v * v));
            var color = m_ground.ColorAt(v + 0.14f * Patterns.Tiled(u, v, 5, 9));
            // With its edges reversed, the step gives 1 up to v = 0.6, which is 0.36 of the depth
            // since v is squared there, and 0 at the far edge.
            float alpha = m_isSea ? Maths.SmoothStep(1f, SEA_FADE_FROM, v) : 1f;
            return new Vertex(point, default, new Vector2(point.X, point.Z) / m_patch) { Color = color.WithAlpha(alpha) };
        });
        // The depth may run either way along Z, which flips the winding. The sheet is level, so
        // one normal tells for all.
        if (strip.Vertices[0].Normal.Y < 0f)
        {
            strip.TurnInsideOut();
        }

        var mesh = new Mesh(strip.ToLevel());
        return m_isSea ? [new(mesh, SEA), new(mesh, RIPPLES)] : [new(mesh, m_ground.Material(isDry: false))];
    }
}
