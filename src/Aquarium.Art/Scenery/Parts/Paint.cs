namespace Aquarium.Art;

/// <summary>The colours and the coat of a shape.</summary>
internal sealed class Paint(Recipe recipe, Shape shape)
{
    private const float STONE_TILES_PER_UNIT = 0.45f;

    private readonly Ramp m_ramp = recipe.Optional("color") is { } color ? Ramp.Read(color) : new Ramp(Color.White);
    private readonly Color? m_mottle = recipe.Optional("mottle")?.Color();
    private readonly Color? m_top = recipe.Optional("top")?.Color();
    private readonly Vector2 m_tiles = recipe.Vector2("tiles", Vector2.One);

    public Coat Coat { get; } = new(
        recipe.Choice("finish", shape.IsThin ? eFinish.Thin : eFinish.Matte),
        recipe.Choice("pattern", shape is LeafShape ? ePattern.Veins : shape is RockShape ? ePattern.Stone : ePattern.Plain));

    /// <summary>Colours a shape in its own space.</summary>
    public void Apply(MeshBuilder mesh, int seed)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            var color = m_ramp.At(shape.Height(vertex));
            if (m_mottle is { } mottle)
            {
                float patch = Maths.SmoothStep(-0.3f, 0.6f, Noise.At(vertex.Position * 3.5f / shape.Size, seed));
                color = Color.Lerp(color, mottle, patch);
            }

            vertex.Color *= color;
            vertex.Uv = (Coat.Pattern == ePattern.Maze ? FromAbove(vertex.Uv) : vertex.Uv) * m_tiles;
        }
    }

    /// <summary>Adds what depends on how the shape stands: moss or snow on top, and stone's grain at one size for all.</summary>
    public void Weather(MeshBuilder mesh)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            var at = vertex.Position;
            if (m_top is { } top)
            {
                float facesUp = Maths.SmoothStep(0.35f, 0.75f, vertex.Normal.Y + 0.3f * Noise.At(at * 1.7f));
                vertex.Color = Color.Lerp(vertex.Color, top, facesUp);
            }

            if (Coat.Pattern == ePattern.Stone)
            {
                vertex.Uv = new Vector2(at.X + 0.7f * at.Z, at.Y + 0.6f * at.Z - 0.2f * at.X) * STONE_TILES_PER_UNIT;
            }
        }
    }

    /// <summary>Drapes a tile over a ball like a cloth. Wrapped around it, the ridges would be pinched together at the top.</summary>
    private static Vector2 FromAbove(Vector2 uv) => new Vector2(float.CosPi(2f * uv.X), float.SinPi(2f * uv.X)) * (1f - uv.Y);
}
