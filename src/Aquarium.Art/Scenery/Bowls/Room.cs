namespace Aquarium.Art;

/// <summary>The table that a bowl stands on, and the things around it.</summary>
internal sealed class Room(Recipe recipe)
{
    private const float TABLE_RADIUS = 14f;
    private const float TOLERANCE = 0.016f;
    private const float BOWL_SHADOW_RADIUS = 6.2f;

    private static readonly Vector2[] TABLE_SIDE = [new(9f, -30f), new(9f, -1.2f), new(13.6f, -1f), new(14.25f, -0.6f), new(14.25f, -0.2f), new(14f, 0f)];
    private static readonly Vector3 POOL_OF_LIGHT = new(2.2f, 0f, -3.6f);

    private readonly Ground m_table = new(recipe);
    private readonly Part[] m_props = Part.ReadAll(recipe, "props");

    /// <param name="water">The colour that the sun throws through the bowl on to the table.</param>
    public (Figure Props, MeshPart Table) Make(Color water, Dice dice)
    {
        var props = new Sculpture(TOLERANCE);
        Part.BuildAll(m_props, props, Setting.Origin with { Floor = m_table.HeightAt }, dice);
        var table = m_table.Disc(56, 18, 5f, (u, v) => Solids.Around(u) * TABLE_RADIUS * (1f - v) + Vector3.UnitY * m_table.Level);
        var occlusion = new Occlusion(props);
        occlusion.Darken(props, m_table.HeightAt);
        occlusion.Shadow(table);
        foreach (ref var vertex in table.Vertices)
        {
            var at = vertex.Position with { Y = 0f };
            var shaded = vertex.Color * Color.Lerp(Color.White, new Color(0.42f, 0.44f, 0.55f), Noise.Step(BOWL_SHADOW_RADIUS, 2f, at.Length()));
            vertex.Color = Color.Lerp(shaded, Color.Lerp(water, Color.White, 0.4f), 0.4f * Noise.Step(3.6f, 0f, Vector3.Distance(at, POOL_OF_LIGHT)));
        }

        table.Append(new MeshBuilder().Sheet(56, TABLE_SIDE.Length - 1, (u, v) =>
        {
            var point = Spline.At(TABLE_SIDE, v);
            return new Vertex(Solids.Around(u) * point.X + Vector3.UnitY * (m_table.Level + point.Y), default, new Vector2(u * 8f, 0.1f))
            {
                Color = m_table.ColorAt(0.5f).Scaled(0.55f + 0.4f * v),
            };
        }));
        return (Figure.Of(props, isDry: true), new MeshPart(new Mesh(table.ToLevel()), m_table.Material(isDry: true)));
    }
}
