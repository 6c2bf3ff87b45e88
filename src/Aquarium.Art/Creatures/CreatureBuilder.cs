/*
 * Lays out a recipe's parts for one stage of growth and samples their surfaces into a model whose
 * longest side is 1. The constructor places the parts and measures them, leaving the centre and
 * unit that ToModel needs. Build then splits the parts into opaque and sheer groups, and gives
 * each group a skin atlas, a material and a mesh with several levels of detail. For each level,
 * BuildLevel makes a sheet per part through VertexAt, adds mirrored twins, joins the pieces and
 * lays the gait over the whole.
 */
namespace Aquarium.Art;

/// <summary>Turns a recipe, at one stage of growth, into meshes and textures.</summary>
internal sealed class CreatureBuilder
{
    /// <summary>For a close-up, the near water, the middle distance, the far, the farthest, and the specks of a crowd.</summary>
    private static readonly int[] TRIANGLES_BY_LEVEL = [6000, 2000, 680, 230, 120, 50];

    private static readonly Matrix4x4 MIRROR = Matrix4x4.CreateScale(-1f, 1f, 1f);

    private readonly CreatureRecipe m_recipe;
    private readonly Growth m_growth;
    private readonly List<PlacedPart> m_parts = [];
    private readonly Vector3 m_centre;
    private readonly Vector3 m_size;
    private readonly float m_unit;

    public CreatureBuilder(CreatureRecipe recipe, Growth growth)
    {
        m_recipe = recipe;
        m_growth = growth;
        foreach (BodyPart part in recipe.Parts.Where(part => !(part.IsAdultOnly && growth.IsJuvenile)))
        {
            // The recipe lists a host before its guests, so one pass is enough. Find gives the
            // first placed copy, so the guests of a part with several copies grow on that one.
            // Where a juvenile lacks an adult-only host, this is null and the guests are dropped
            // too.
            PlacedPart? host = m_parts.Find(placed => placed.Part == part.Host);
            if (host is not null || part.Host is null)
            {
                m_parts.AddRange(part.Place(host, growth, recipe.Gait.IsUpright));
            }
        }

        (Vector3 min, Vector3 max) = Extent(m_parts);
        // The centre stays on the plane X = 0, because Mirrored flips the vertices about that
        // plane in model space.
        m_centre = ((min + max) / 2f) with { X = 0f };
        // The longest side becomes 1: an extent of 0.4 by 0.6 by 2 gives a unit of 2 and a size of
        // 0.2 by 0.3 by 1.
        m_unit = MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z));
        m_size = (max - min) / m_unit;
    }

    /// <param name="isForCloseUp">False leaves the finest mesh and skin until the animal is first seen from close by.</param>
    public CreatureModel Build(bool isForCloseUp)
    {
        Tessellation[] levels = [.. TRIANGLES_BY_LEVEL.Select((triangles, level) =>
            new Tessellation(m_parts, m_unit, triangles, isSpeck: level == TRIANGLES_BY_LEVEL.Length - 1))];
        PlacedPart head = m_parts.Find(part => part.Part.IsHead) ?? m_parts[0];
        // This is the front end of the head, or of the first part where none is a head. An upright
        // animal, or one where this point is not ahead of the centre, gets the middle of its box's
        // front face instead.
        Vector3 mouth = ToModel(head.At(new Vector2(0f, 0.5f)));
        return new CreatureModel
        {
            Parts = [.. m_parts.GroupBy(part => part.Part.Skin.IsSheer)
                .Select(group => BuildPart([.. group], group.Key, levels, isForCloseUp))],
            Size = m_size,
            Mouth = m_recipe.Gait.IsUpright || mouth.Z <= 0f ? Vector3.UnitZ * m_size.Z / 2f : mouth,
            Head = ToModel(head.At(new Vector2(0.2f, 0.5f))) with { X = 0f },
            StaysLevel = m_recipe.Gait.IsUpright || m_recipe.Gait.Crawls,
            StrokesPerSecond = m_recipe.Gait.StrokesPerSecond * (1f + 0.5f * m_growth.Youth),
            Portrait = m_recipe.Portrait,
        };
    }

    private static (Vector3 Min, Vector3 Max) Extent(List<PlacedPart> parts)
    {
        const int COLUMNS = 8;
        const float ROWS_PER_UNIT = 20f;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (PlacedPart part in parts)
        {
            // A part of length 1 gets 20 rows; those shorter than 0.15 still get 3, and those
            // longer than 3 stop at 60.
            int rows = Math.Clamp((int)(part.Lengths.X * ROWS_PER_UNIT), 3, 60);
            for (int sample = 0; sample < (rows + 1) * (COLUMNS + 1); sample++)
            {
                (int row, int column) = Math.DivRem(sample, COLUMNS + 1);
                var place = new Vector2(row / (float)rows, column / (float)COLUMNS);
                // Round surfaces take v from -1 to 1, the others from 0 to 1.
                Vector3 point = part.At(part.Surface.IsRound ? place with { Y = place.Y * 2f - 1f } : place);
                // Each point counts with its mirror image, so the box is symmetric in X and has
                // room for the twin of a pair.
                min = Vector3.Min(min, point with { X = -MathF.Abs(point.X) });
                max = Vector3.Max(max, point with { X = MathF.Abs(point.X) });
            }
        }

        return (min, max);
    }

    private Vector3 ToModel(Vector3 point) => (point - m_centre) / m_unit;

    private MeshPart BuildPart(List<PlacedPart> parts, bool isSheer, Tessellation[] levels, bool isForCloseUp)
    {
        var atlas = new SkinAtlas([.. parts.DistinctBy(part => part.Part.Skin)], m_growth.Pallor, isForCloseUp);
        // A single sheer part that is not a fin makes the whole group one-sided, and its open
        // parts then get inside walls in BuildLevel.
        bool areFins = isSheer && parts.TrueForAll(part => part.Surface is Fin);
        // Without a close-up the finest level is only a triangle count and a function that builds
        // it later; the coarser levels are built at once.
        MeshLevel finest = isForCloseUp ? Level(levels[0]) : new MeshLevel(parts.Sum(levels[0].Triangles), () => Level(levels[0]));
        var mesh = new Mesh([finest, .. levels[1..].Select(Level)]) { DriftRate = m_recipe.Gait.FluttersPerSecond };
        return new MeshPart(mesh, new Material
        {
            Surface = isSheer ? eSurface.Translucent : eSurface.Opaque,
            TwoSided = areFins,
            Texture = atlas.Colors,
            GlowTexture = atlas.Glow,
            Glow = atlas.Glow is null ? 0f : 1f,
            Gloss = areFins ? 0.1f : m_recipe.Gloss,
            Rim = isSheer ? 0.2f : 0.4f,
            Vividness = 0.62f,
            Caustics = 0.45f,
            Fog = 0.6f,
        });

        MeshLevel Level(Tessellation level) => BuildLevel(parts, atlas, level, withInsides: !areFins);
    }

    private MeshLevel BuildLevel(List<PlacedPart> parts, SkinAtlas atlas, Tessellation level, bool withInsides)
    {
        List<MeshBuilder> pieces = [];

        // See-through parts are drawn in this order, and what grows on a part mostly lies inside or behind it.
        foreach (PlacedPart part in Enumerable.Reverse(parts))
        {
            (int rows, int columns) = level.GridOf(part);
            // A part with no rows at this level is left out of it, along with its twin.
            if (rows == 0)
            {
                continue;
            }

            MeshBuilder mesh = new MeshBuilder().Sheet(columns, rows, (across, along) => VertexAt(part, atlas, along, across));
            if (withInsides && part.Surface.IsOpen)
            {
                // The far wall of a bell must be drawn before its near wall, which a two-sided material cannot promise.
                mesh = new MeshBuilder().Append(mesh).TurnInsideOut().Append(mesh);
            }

            pieces.Add(mesh);
            if (part.Part.IsPair)
            {
                // Mirrored changes the builder that it is given, so it gets a joined copy and the
                // first piece keeps its side.
                pieces.Add(Mirrored(MeshBuilder.Join(mesh)));
            }
        }

        MeshBuilder whole = MeshBuilder.Join([.. pieces]);
        foreach (ref Vertex vertex in whole.Vertices)
        {
            // The gait is added to the part's own beat, and only after mirroring. Were it added
            // before, a sideways sway would be flipped on the twin, and the two flanks would move
            // against each other.
            vertex.Stroke += m_recipe.Gait.At(vertex.Position, m_size);
        }

        return whole.ToLevel();
    }

    private Vertex VertexAt(PlacedPart part, SkinAtlas atlas, float along, float across)
    {
        // Along spaces the rows by the needs of the surface. For a round surface, across values of
        // 0, 0.5 and 1 become v = 1, 0 and -1.
        var place = new Vector2(part.Surface.Along(along), part.Surface.IsRound ? 1f - across * 2f : across);
        (Swing stroke, Swing drift) = part.MotionAt(place);
        return new Vertex(ToModel(part.At(place)), default, atlas.UvOf(part.Part.Skin, part.Surface.PaintAt(along, place.Y)))
        {
            // Swings are offsets, so they are scaled like positions but not shifted by the centre.
            Stroke = stroke * (1f / m_unit),
            Drift = drift * (1f / m_unit),
        };
    }

    private static MeshBuilder Mirrored(MeshBuilder mesh)
    {
        foreach (ref Vertex vertex in mesh.Transform(MIRROR).Vertices)
        {
            // The motions are flipped with the positions, so that a beat outward on one flank is
            // outward on the other.
            vertex.Stroke = vertex.Stroke.Transformed(MIRROR);
            vertex.Drift = vertex.Drift.Transformed(MIRROR);
        }

        return mesh;
    }
}
