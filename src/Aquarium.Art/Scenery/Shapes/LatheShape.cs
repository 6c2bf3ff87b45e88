/*
 * Turns a profile about the upright axis, one sheet for each smooth run of points. The constructor
 * cuts the profile into runs wherever a point is repeated, and measures them; both readers only
 * prepare the profile for it. Build then follows each run with a spline, so that curves stay
 * smooth within a run and break between runs. Ribs, if deep enough to see, are pressed into the
 * radius on the way.
 */
namespace Aquarium.Art;

/// <summary>A profile of (radius, height) turned about the upright axis. A point given twice makes a sharp corner.</summary>
internal sealed class LatheShape : Shape
{
    private readonly List<Vector2[]> m_runs = [];
    private readonly float m_radius;
    private readonly float m_length;
    private readonly int m_sides;
    private readonly float m_arc;
    private readonly Vector2 m_ribs;

    private LatheShape(Recipe recipe, Vector2[] profile)
    {
        for (int start = 0, end = 1; end <= profile.Length; end++)
        {
            // A repeated point ends one run and starts the next. A run left with a single point
            // has no surface and is skipped, so each run kept has a length above 0.
            if (end == profile.Length || profile[end] == profile[end - 1])
            {
                m_runs.AddRange(end - start > 1 ? [profile[start..end]] : []);
                start = end;
            }
        }

        if (m_runs.Count == 0)
        {
            throw recipe.Fault(recipe.Has("profile") ? "profile" : "size", "has no extent");
        }

        m_radius = profile.Max(point => point.X);
        m_length = m_runs.Sum(Length);
        m_sides = recipe.Integer("sides", 0, 3, 64);
        m_arc = recipe.Number("arc", 360f, 1f, 360f) / 360f;
        m_ribs = recipe.Vector2("ribs");
        Size = MathF.Max(m_radius * 2f, profile.Max(point => point.Y) - profile.Min(point => point.Y));
    }

    public override float Size { get; }

    /// <summary>
    /// A part turn leaves the shell open, so its inside can be seen.
    /// </summary>
    public override bool IsThin => m_arc < 1f;

    public static Shape ReadProfile(Recipe recipe) => new LatheShape(recipe, recipe["profile"].List(point => point.Vector2(), 2));

    /// <summary>A cylinder or a cone: "size" is [radius, height] or [radius, height, radius at the top].</summary>
    public static Shape ReadPost(Recipe recipe)
    {
        float[] size = recipe["size"].List(item => item.Number(0f), 2, 3);
        Vector2 foot = new(size[0], 0f), top = new(size.Length > 2 ? size[2] : size[0], size[1]);
        // The doubled points give a post three runs: the base, the side and the lid. A top radius
        // of 0 makes a cone, which needs no lid.
        Vector2[] profile = top.X > 0f ? [default, foot, foot, top, top, top with { X = 0f }] : [default, foot, foot, top];
        return new LatheShape(recipe, profile);
    }

    public override MeshBuilder Build(Detail detail, int seed)
    {
        int ribs = m_ribs.Y * m_radius > detail.Tolerance * 0.5f ? (int)m_ribs.X : 0;
        int sides = m_sides > 0 ? m_sides : (int)MathF.Ceiling(detail.Sides(m_radius, 5) * m_arc);
        // Each rib gets an even number of sides, at least 2, so that corners fall on both its
        // crest and the bottom of its groove. With 8 ribs, 20 sides become 16 and 24 become 32.
        sides = ribs > 0 ? ribs * Math.Max(2, (sides / ribs + 1) / 2 * 2) : sides;
        var mesh = new MeshBuilder();
        float before = 0f;

        // An arc is centred on the back, and flat sides are set square to the axes.
        float start = m_arc < 1f ? -m_arc / 2f : m_sides > 0 ? 0.5f / m_sides : 0f;
        foreach (var run in m_runs)
        {
            float length = Length(run);
            // A run of two points is straight and needs only one row.
            int rows = run.Length == 2 ? 1 : detail.Steps(length * 1.5f, Math.Min(run.Length - 1, 4));
            mesh.Sheet(sides, rows, (u, v) =>
            {
                var point = Spline.At(run, v);
                // This is 0 on a crest and 1 at the bottom of a groove, where the colour falls to
                // 0.8.
                float groove = ribs > 0 ? 0.5f - 0.5f * float.CosPi(2f * u * ribs) : 0f;

                var around = Solids.Around(start + u * m_arc);
                var position = around * point.X * (1f - groove * m_ribs.Y) + Vector3.UnitY * point.Y;
                var uv = new Vector2(u, (before + v * length) / m_length);
                return new Vertex(position, default, uv) { Color = Color.White.Scaled(1f - 0.2f * groove) };
            });
            // The sheet's function reads this variable itself, so it moves on only after the run
            // is done; the texture then climbs from 0 to 1 over all the runs without a break.
            before += length;
        }

        return m_sides > 0 ? mesh.Faceted() : mesh;
    }

    private static float Length(Vector2[] run) => run.Zip(run.Skip(1), Vector2.Distance).Sum();
}
