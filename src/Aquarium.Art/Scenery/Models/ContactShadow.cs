/*
 * Makes the patch from one disc and one material that all shadows share, so each new one only adds
 * a scene object scaled to its radius.
 */
namespace Aquarium.Art;

/// <summary>The soft dark patch that settles a model on the ground.</summary>
internal static class ContactShadow
{
    private const int SIDES = 10;
    private const float LIFT = 0.03f;
    private const float SPREAD = 1.5f;

    private static readonly Material MATERIAL = new()
    {
        Surface = eSurface.Translucent,
        Color = new Color(0.05f, 0.14f, 0.3f, 0.5f),
        Texture = Texture.SoftDot,
        Lit = false,
        Order = -2,
    };

    private static readonly Mesh DISC = new(new MeshBuilder().Sheet(SIDES, 1, (u, v) =>
    {
        var point = Solids.Around(u) * (1f - v);
        // The texture coordinate is taken before the spread, so the dot still fills the disc
        // though its edge lies 1.5 radii out.
        return new Vertex(point * SPREAD + Vector3.UnitY * LIFT, default, new Vector2(point.X + 1f, point.Z + 1f) / 2f);
    }).ToLevel());

    public static SceneObject Under(float radius)
    {
        var shadow = new SceneObject("Shadow") { LocalScale = new Vector3(radius, 1f, radius) };
        shadow.Add(new MeshView(DISC, MATERIAL));
        return shadow;
    }
}
