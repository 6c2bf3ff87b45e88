/*
 * Shapes a leaf as one sheet laid along a curved midrib, with the outline setting its width at
 * each height. Build draws the bend, twist and phase of the wave from the seed before it picks the
 * rows and columns, so a leaf keeps its pose at each level of detail.
 */
namespace Aquarium.Art;

/// <summary>A leaf, a blade or a petal: it rises from its origin and bends forward. "size" is [width, length].</summary>
internal sealed class LeafShape(Recipe recipe) : Shape
{
    private static readonly float[] POINTED = [0.12f, 0.85f, 1f, 0.7f, 0f];

    private readonly Vector2 m_size = recipe["size"].Vector2();
    private readonly float[] m_outline = recipe.Optional("outline")?.Numbers(2) ?? POINTED;
    private readonly float m_bend = float.DegreesToRadians(recipe.Number("bend", 35f));
    private readonly float m_twist = float.DegreesToRadians(recipe.Number("twist", 0f));
    private readonly float m_fold = recipe.Number("fold", 0.3f);
    private readonly float m_wave = recipe.Number("wave", 0f, 0f);

    public override float Size => MathF.Max(m_size.X, m_size.Y);

    public override bool IsThin => true;

    public override MeshBuilder Build(Detail detail, int seed)
    {
        var dice = new Dice(seed);
        float bend = m_bend * dice.Range(0.75f, 1.25f), twist = m_twist * dice.Spread(1f), phase = dice.Next() * MathF.Tau;
        int rows = detail.Steps(Size * (m_wave > 0f ? 2.4f : 1.9f), 2);
        // A fold needs a middle column to crease along. With one column both edges would shift
        // alike and the leaf stay flat, so a fold too small to see saves the triangles.
        int columns = MathF.Abs(m_size.X * m_fold) > detail.Tolerance * 5f ? 2 : 1;
        return new MeshBuilder().Sheet(columns, rows, (u, v) =>
        {
            // The bend gathers toward the tip: half way up it has reached 0.35 of the full angle.
            // The width is held at 0 or more, as a spline that dips below would swap the edges.
            float angle = bend * v * (0.4f + 0.6f * v), across = (u - 0.5f) * m_size.X * MathF.Max(Spline.At(m_outline, v), 0f);
            var rib = new Vector3(0f, MathF.Cos(angle * 0.6f), MathF.Sin(angle * 0.6f)) * m_size.Y * v;
            // The wave grows with height, so the root stays in place.
            rib.X += m_wave * v * MathF.Sin(v * 7f + phase);
            var face = new Vector3(0f, MathF.Sin(angle), -MathF.Cos(angle));
            var side = Vector3.UnitX * MathF.Cos(twist * v) + face * MathF.Sin(twist * v);
            return rib + side * across + face * MathF.Abs(across) * m_fold;
        });
    }
}
