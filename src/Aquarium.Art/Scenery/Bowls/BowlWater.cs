namespace Aquarium.Art;

/// <summary>The water of a glass bowl: its painted depths, its surface, and the light and bubbles that move in it.</summary>
internal sealed class BowlWater(Recipe recipe, Vessel vessel, Ground floor)
{
    private const int SIDES = 60;
    private const int SHAFTS = 7;
    private const float MURAL_DEGREES = 90f;
    private const float WATERLINE_RADIUS = 0.04f;

    private readonly Mural m_depths = new(recipe);
    private readonly Color m_light = recipe["shafts"].Color();
    private readonly Color m_motes = recipe.Color("motes", Color.White.WithAlpha(0.55f));
    private readonly int m_moteCount = recipe.Integer("moteCount", 50, 0, 400);
    private readonly Vector2[] m_vents = recipe["bubbles"].List(vent => vent.Vector2(), 1);

    public float Level { get; } = recipe["level"].Number(floor.Level + 1f);

    public Color Hue => m_depths.WashAt(0.6f);

    /// <summary>The far wall under water, painted with distance: it looks as deep as a lake and costs one opaque layer.</summary>
    /// <param name="walls">The vessel's wall at each level of detail, finest first.</param>
    public MeshPart Depths(MeshBuilder[] walls, Dice dice)
    {
        var levels = walls.Select(wall =>
        {
            var inner = wall.Below(point => point.Y - Level).TurnInsideOut();
            foreach (ref var vertex in inner.Vertices)
            {
                var at = vertex.Position;
                float height = Math.Clamp((at.Y - floor.Level) / (Level - floor.Level), 0.02f, 0.98f);

                // The front half mirrors the back, so that the picture has no seam.
                vertex.Uv = new Vector2(0.5f + MathF.Atan2(at.X, MathF.Abs(at.Z)) / MathF.PI, height);
            }

            return inner;
        });

        var span = new Vector2(0f, MURAL_DEGREES);
        return MeshBuilder.ToPart([.. levels], new Material { Texture = m_depths.Paint(512, 192, 360f, span, span, dice), Lit = false, Fog = 0f });
    }

    public MeshPart[] Surface()
    {
        var color = Color.Lerp(m_depths.WashAt(1f), Color.White, 0.45f);
        Vector3[] edge = [.. Enumerable.Range(0, SIDES + 1).Select(i => vessel.EdgeAt(i / (float)SIDES, Level))];
        var sheet = new MeshBuilder().Sheet(SIDES, 5, (u, v) =>
        {
            var point = Vector3.Lerp(Spline.At(edge, u), Vector3.UnitY * Level, v);
            return new Vertex(point, default, new Vector2(point.X, point.Z) / 5f) { Color = color };
        });
        var line = new MeshBuilder().Tube(4, SIDES, u => Spline.At(edge, u), _ => WATERLINE_RADIUS, closeEnd: false);
        var bright = new Material { Color = Color.Lerp(color, Color.White, 0.6f), Lit = false, Fog = 0f };
        return [WaterSurface.Rippling(sheet, WaterSurface.InBowl), WaterSurface.Rippling(line, bright)];
    }

    public IEnumerable<SceneObject> Life(Dice dice)
    {
        float depth = Level - floor.Level;
        var vents = m_vents.Select(vent => new Vector3(vent.X, floor.HeightAt(vent.X, vent.Y), vent.Y));
        var motes = Enumerable.Range(0, m_moteCount).Select(_ => Within(dice.Range(0.15f, 0.88f), 0.8f));
        yield return Ambience.Bubbles(vents, TopOver, dice);
        yield return Ambience.Motes(motes, m_motes, 0.1f, dice);
        yield return Ambience.Shafts(
            Enumerable.Range(0, SHAFTS).Select(_ => (Within(0.85f, 0.7f) with { Y = Level - depth * 0.44f } + Vector3.UnitX * 0.6f,
                new Vector2(dice.Range(0.6f, 1.7f), depth * 0.95f))), m_light, dice);

        Vector3 Within(float height, float share)
        {
            var axis = Vector3.UnitY * (floor.Level + depth * height);
            return Vector3.Lerp(axis, vessel.EdgeAt(dice.Next(), axis.Y), share * MathF.Sqrt(dice.Next()));
        }
    }

    /// <summary>Where bubbles meet the surface, or the glass where that leans in over them.</summary>
    private float TopOver(Vector3 vent)
    {
        const float STEP = 0.25f;
        float top = vent.Y;
        while (top < Level && vessel.Contains(vent with { Y = top + 2f * STEP }))
        {
            top += STEP;
        }

        return MathF.Min(top, Level);
    }
}
