namespace Aquarium.Art;

/// <summary>The glass of a bowl: a profile of (radius, height) turned about an axis, round or with softened corners.</summary>
internal sealed class Vessel
{
    private const int SIDES = 60;
    private const int ROWS = 24;

    // A round wall that is drawn no larger than a crowded picture allows strays from its curve by under a pixel even so.
    private const int COARSE_SIDES = 40;
    private const int COARSE_ROWS = 16;
    private const int PROFILE_SAMPLES = 96;
    private const int SEARCH_STEPS = 12;
    private const float RIB_RADIUS = 0.05f;
    private const float FARTHEST = 12f;

    private readonly Vector2[] m_profile;
    private readonly Vector2[] m_samples;
    private readonly float[] m_section;
    private readonly float m_depth;
    private readonly bool m_isLying;
    private readonly float m_lip;
    private readonly int m_corners;
    private readonly float m_turn;

    public Vessel(Recipe recipe)
    {
        m_profile = recipe["profile"].List(point => point.Vector2(), 3);
        if (m_profile.Zip(m_profile.Skip(1)).Any(pair => pair.Second.Y < pair.First.Y))
        {
            throw recipe.Fault("profile", "must run from the bottom to the top");
        }

        m_samples = [.. Enumerable.Range(0, PROFILE_SAMPLES + 1).Select(i => Spline.At(m_profile, i / (float)PROFILE_SAMPLES))];
        m_corners = recipe.Integer("corners", 0, 3, 12);
        m_turn = recipe.Number("turn", 0f, 0f, 120f);
        m_section = Section(m_corners, recipe.Number("sharp", 10f, 2f, 100f), m_turn);
        m_depth = recipe.Number("depth", 1f, 0.3f, 1f);
        m_isLying = recipe.Flag("lying");
        m_lip = recipe.Number("lip", 0.12f, 0f);
        Tint = recipe.Color("tint", new Color(0.8f, 0.96f, 1f));
        EdgeColor = recipe.Color("edges", Tint.WithAlpha(0.5f));
    }

    public Color Tint { get; }

    /// <summary>Of the lip and of the ribs along the corners.</summary>
    public Color EdgeColor { get; }

    /// <summary>
    /// Finest first. Only a round wall has a coarser level: fewer sides would blunt the corners of a square or starry one.
    /// </summary>
    public MeshBuilder[] Walls() =>
        [.. (m_corners == 0 ? [(SIDES, ROWS), (COARSE_SIDES, COARSE_ROWS)] : new[] { (SIDES, ROWS) }).Select(level =>
            new MeshBuilder().Sheet(level.Item1, level.Item2, (u, v) => PointAt(u, Spline.At(m_profile, v))))];

    /// <summary>Where the glass is thickest: the lip of the opening, and a rib along each corner.</summary>
    public MeshBuilder Edges()
    {
        var edges = new MeshBuilder();
        if (m_profile[^1].X > 0f && m_lip > 0f)
        {
            edges.Tube(8, SIDES, u => PointAt(u, m_profile[^1]), _ => m_lip, closeEnd: false);
        }

        for (int corner = 1; corner <= m_corners; corner++)
        {
            float u = (corner + 0.5f) / m_corners - m_turn / 360f;
            var outside = Vector2.UnitX * RIB_RADIUS;
            edges.Tube(5, ROWS / 2, v => PointAt(u, Spline.At(m_profile, v) + outside), _ => RIB_RADIUS, closeEnd: false);
        }

        return edges;
    }

    public bool Contains(Vector3 point)
    {
        var upright = m_isLying ? new Vector3(-point.Y, point.X, point.Z) : point;
        float z = upright.Z / m_depth, distance = MathF.Sqrt(upright.X * upright.X + z * z);
        return distance <= RadiusAt(upright.Y) * SectionAt(MathF.Atan2(-upright.X, z) / MathF.Tau + 1f);
    }

    /// <summary>The point of the glass at a height, in the direction u around the upright axis.</summary>
    public Vector3 EdgeAt(float u, float height) => Pulled(Solids.Around(u) * FARTHEST + Vector3.UnitY * height);

    /// <summary>The point itself, or where the glass stops it on its level way out from the upright axis.</summary>
    public Vector3 Pulled(Vector3 point, float margin = 0f)
    {
        var axis = Vector3.UnitY * point.Y;
        var beyond = MeshBuilder.Unit(point - axis) * margin;
        if (Contains(point + beyond))
        {
            return point;
        }

        Vector3 inside = axis, outside = point;
        for (int step = 0; step < SEARCH_STEPS; step++)
        {
            var middle = (inside + outside) / 2f;
            (inside, outside) = Contains(middle + beyond) ? (middle, outside) : (inside, middle);
        }

        return inside;
    }

    /// <summary>How far out the wall is in each direction: the nearest flat side decides, the more so the sharper.</summary>
    private static float[] Section(int corners, float sharp, float turn) =>
    [
        .. Enumerable.Range(0, SIDES + 1).Select(i => corners == 0 ? 1f : MathF.Pow(
            Enumerable.Range(0, corners).Sum(side =>
                MathF.Pow(MathF.Max(0f, float.CosPi(2f * (i / (float)SIDES + side / (float)corners + turn / 360f))), sharp)),
            -1f / sharp)),
    ];

    private float SectionAt(float u)
    {
        float place = u % 1f * SIDES;
        return float.Lerp(m_section[(int)place], m_section[Math.Min((int)place + 1, SIDES)], place % 1f);
    }

    private Vector3 PointAt(float u, Vector2 profile)
    {
        var around = Solids.Around(u) * profile.X * SectionAt(u);
        around.Z *= m_depth;
        return m_isLying ? new Vector3(profile.Y, -around.X, around.Z) : around with { Y = profile.Y };
    }

    private float RadiusAt(float height)
    {
        int low = 0, high = PROFILE_SAMPLES;
        if (height < m_samples[low].Y || height > m_samples[high].Y)
        {
            return -1f;
        }

        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            (low, high) = m_samples[middle].Y <= height ? (middle, high) : (low, middle);
        }

        float rise = MathF.Max(m_samples[high].Y - m_samples[low].Y, 1e-5f);
        return float.Lerp(m_samples[low].X, m_samples[high].X, Math.Clamp((height - m_samples[low].Y) / rise, 0f, 1f));
    }
}
