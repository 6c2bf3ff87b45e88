/*
 * Reads one entry of a recipe and adds its geometry to a sculpture. The constructor reads and
 * checks the fields, which then stay as they are, so models can share a part through "use". Build
 * places the copies, and BuildCopy adds each one's shape, covers, halo and nested parts, which
 * come back to Build with a Setting that has gathered pose, tint and hue on the way down. Seeds
 * are handed down the same way.
 */
namespace Aquarium.Art;

/// <summary>One entry of a recipe's parts: a shape, a group, another recipe or a light, posed and perhaps repeated.</summary>
internal sealed class Part
{
    private static readonly Matrix4x4 MIRROR = Matrix4x4.CreateScale(-1f, 1f, 1f);

    private readonly Shape? m_shape;
    private readonly Paint? m_paint;
    private readonly Cover[] m_covers = [];
    private readonly Part[] m_parts;
    private readonly (Color Color, float Size)? m_halo;
    private readonly Matrix4x4 m_own;
    private readonly Matrix4x4 m_at;
    private readonly Repeat m_repeat;
    private readonly bool m_mirror;
    private readonly Color[] m_palette;
    private readonly float m_hue;
    private readonly float m_sway;
    private readonly int m_seed;

    public Part(Recipe recipe)
    {
        if (recipe.Has("shape"))
        {
            m_shape = Shape.Read(recipe);
            m_paint = new Paint(recipe, m_shape);
            m_covers = recipe.Optional("cover")?.OneOrMore(cover => cover.Object(Cover.Read)) ?? [];
        }

        // When "use" is given, "parts" is not read.
        m_parts = recipe.Optional("use") is { } name ? Model.Used(name).AllParts : ReadAll(recipe, "parts");
        m_halo = recipe.Optional("halo") is { } halo ? (halo.Color(), recipe["size"].Number(0f)) : null;
        if (m_shape is null && m_halo is null && m_parts.Length == 0)
        {
            throw recipe.Fault("shape", "is missing, and so are parts, use and halo");
        }

        var turn = Vector3.DegreesToRadians(recipe.Vector3("turn"));
        m_own = Matrix4x4.CreateScale(recipe.Vector3("scale", Vector3.One)) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        m_at = Matrix4x4.CreateTranslation(recipe.Vector3("at"));
        m_repeat = new Repeat(recipe);
        m_mirror = recipe.Flag("mirror");
        m_palette = recipe.Optional("palette")?.OneOrMore(color => color.Color()) ?? [Color.White];
        m_hue = recipe.Number("hue", 0f, -180f, 180f);
        m_sway = recipe.Number("sway", 0f, 0f, 2f);
        m_seed = recipe.Integer("seed", 0);
    }

    public static Part[] ReadAll(Recipe recipe, string field) => recipe.Objects(field, part => new Part(part));

    public static void BuildAll(Part[] parts, Sculpture into, Setting setting, Dice dice)
    {
        foreach (var part in parts)
        {
            part.Build(into, setting, dice.Seed());
        }
    }

    /// <param name="turn">Its number among its kind, which picks its colour from the palette.</param>
    public void Build(Sculpture into, Setting setting, int seed, int turn = 0)
    {
        var dice = new Dice(seed + m_seed);
        foreach (var spot in m_repeat.Poses(dice.Fork()))
        {
            // Drawn, like the turn is counted, even for a copy that is then left out, so a coarser
            // level keeps the seeds and colours of the rest.
            int copySeed = dice.Seed();
            var tint = setting.Tint * m_palette[turn % m_palette.Length];
            // The floor goes no further than this part. The pose handed down already includes its
            // height, and nested parts and covers would be raised twice.
            var copy = setting with { Tint = tint, Hue = setting.Hue + m_hue, Floor = null };
            if (!m_repeat.IsCrowd || into.Keeps(turn))
            {
                // The left factor acts first: a copy is scaled and turned in place, put at its
                // spot in the repeat, and only then moved by "at".
                var pose = m_own * spot * m_at;
                BuildCopy(into, copy with { Pose = Settled(pose * setting.Pose, setting) }, copySeed);
                if (m_mirror)
                {
                    // Mirrored in the parent's space, so a part at x = 2 gets its twin at x = -2.
                    // The shared seed makes the two match, but each settles on the floor at its
                    // own place.
                    BuildCopy(into, copy with { Pose = Settled(pose * MIRROR * setting.Pose, setting) }, copySeed);
                }
            }

            turn++;
        }
    }

    private static Matrix4x4 Settled(Matrix4x4 pose, Setting setting) =>
        pose with { M42 = pose.M42 + (setting.Floor?.Invoke(pose.M41, pose.M43) ?? 0f) };

    private void BuildCopy(Sculpture into, Setting setting, int seed)
    {
        int mark = into.Mark();
        // A shape too small to show takes its covers with it, but the halo and the nested parts
        // are still built.
        if (m_shape is not null && into.Shows(m_shape.Size * setting.Scale))
        {
            // The mesh is built before it is scaled, so a tolerance of 0.01 at scale 2 becomes
            // 0.005 here and 0.01 once posed.
            var mesh = m_shape.Build(new Detail(into.Tolerance / setting.Scale), seed);
            m_paint!.Apply(mesh, seed);
            m_paint.Weather(mesh.Transform(setting.Pose));
            foreach (ref var vertex in mesh.Vertices)
            {
                // Comes after Weather, so that tint and hue reach the moss or snow too.
                vertex.Color = setting.Recolor(vertex.Color);
            }

            into.Add(m_paint.Coat, mesh);
            foreach (var cover in m_covers)
            {
                cover.Build(m_shape, into, setting, seed);
            }
        }

        if (m_halo is var (color, size))
        {
            into.Halos.Add(new Speck(setting.Pose.Translation, new Vector2(size * setting.Scale), setting.Recolor(color)));
        }

        BuildAll(m_parts, into, setting, new Dice(seed));
        if (m_sway > 0f)
        {
            into.Sway(mark, setting.Pose.Translation, m_sway * setting.Scale);
        }
    }
}
