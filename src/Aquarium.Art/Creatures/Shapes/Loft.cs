/*
 * Makes a tube-like surface from rings whose centres and directions are laid once, at evenly
 * spaced stations, by LayRings. At then blends between stations, shapes the ring at v and places
 * it across the path; u runs from the first end to the last, and v from the top (0) round to the
 * bottom (1 or -1). Read and ReadSpiral differ only in the path and growth that they hand to the
 * constructor. Along decides where rows of the mesh fall, crowding them toward rounded ends.
 */
namespace Aquarium.Art;

/// <summary>Rings strung along a path and sized by profiles: a body, a flipper, an arm, a bell or a shell.</summary>
internal sealed class Loft : Surface
{
    private const int STATIONS = 64;
    private const float END_SHARE = 0.16f;

    private readonly Vector3[] m_centres = new Vector3[STATIONS + 1];
    private readonly Vector3[] m_sides = new Vector3[STATIONS + 1];
    private readonly Vector3[] m_ups = new Vector3[STATIONS + 1];
    private readonly float[] m_top;
    private readonly float[] m_bottom;
    private readonly float[] m_width;
    private readonly Vector2 m_round;
    private readonly float m_squareness;
    private readonly float m_pear;
    private readonly float m_pinch;
    private readonly Vector2 m_wingBend;
    private readonly Vector2 m_ribs;
    private readonly Vector2 m_lobes;
    private readonly Vector2 m_bumps;

    public Loft(LayeredRecipe recipe, Func<float, Vector3> path, Func<float, float>? growth = null)
    {
        // A profile for the top, bottom or width that is not given falls back to the radius.
        float[] radius = recipe.Profile("radius", 0.1f);
        m_top = Grown(recipe.Profile("top", radius));
        m_bottom = Grown(recipe.Profile("bottom", radius));
        m_width = Grown(recipe.Profile("width", radius));
        m_round = recipe.Vector2("round", new Vector2(0f, 0.15f));
        m_squareness = recipe.Number("square", 0f, 0f, 1f);
        m_pear = recipe.Number("pear", 0f, -1f, 1f);
        m_pinch = recipe.Number("pinch", 0f, 0f, 1f);
        m_wingBend = recipe.Vector2("bend");
        m_ribs = recipe.Vector2("ribs");
        m_lobes = recipe.Vector2("lobes");
        m_bumps = recipe.Vector2("bumps");
        LayRings(path, recipe.Vector3("side", Vector3.UnitX), recipe.Optional("axis")?.Vector3());

        // With a growth function the profile is resampled at every station, since a profile of one
        // or two numbers could not follow the curve of the growth.
        float[] Grown(float[] profile) => growth is null
            ? profile
            : [.. Enumerable.Range(0, STATIONS + 1).Select(at => at / (float)STATIONS).Select(u => Spline.At(profile, u) * growth(u))];
    }

    /// <summary>
    /// A share of 0 leaves the last end uncapped, so the wall stops at full width there.
    /// </summary>
    public override bool IsOpen => m_round.Y == 0f;

    /// <summary>Along the recipe's "path", or else straight from nose to tail over its "length".</summary>
    public static Loft Read(LayeredRecipe recipe)
    {
        var half = Vector3.UnitZ * recipe.Number("length", 1f, 0.001f) / 2f;
        Vector3[] points = recipe.Optional("path")?.List(point => point.Vector3(), 2) ?? [half, -half];
        return new Loft(recipe, u => Spline.At(points, u));
    }

    /// <summary>A shell that starts at its mouth, below its centre, and winds backward and inward about the X axis.</summary>
    public static Loft ReadSpiral(LayeredRecipe recipe)
    {
        float turns = recipe.Number("turns", 2.5f, 0.5f, 6f);
        float shrink = recipe.Number("shrink", 0.45f, 0.1f, 0.95f);
        float coil = recipe["coil"].Number(0.001f);
        float spire = recipe.Number("spire", 0f);
        return new Loft(recipe, Centre, Growth);

        // The small inner whorls take less than their share of u, which keeps the rings near evenly spaced.
        float Turns(float u) => turns * u * (0.45f + 0.55f * u);
        // Each full turn multiplies the size by the shrink: 2.5 turns at 0.45 end at about 0.14.
        // The same factor sizes the rings and their distance from the axis, so the whorls keep
        // their proportions.
        float Growth(float u) => MathF.Pow(shrink, Turns(u));
        Vector3 Centre(float u)
        {
            (float sin, float cos) = MathF.SinCos(Turns(u) * MathF.Tau);
            return new Vector3(spire * (1f - Growth(u)), -cos * coil * Growth(u), -sin * coil * Growth(u));
        }
    }

    public override Vector3 At(float u, float v)
    {
        (float sin, float cos) = MathF.SinCos(v * MathF.PI);
        float top = Spline.At(m_top, u), bottom = Spline.At(m_bottom, u);
        // A positive pear narrows the upper half and widens the lower. Pinch draws the flanks
        // toward mid-height but leaves the top and bottom points where they are.
        var ring = new Vector2(sin * (1f - m_pear * cos), cos * float.Lerp(1f, cos * cos, m_pinch));
        if (m_squareness > 0f)
        {
            // This pushes the ring toward a rounded square. At v = 0.25 the factor is about 1.26,
            // which moves both coordinates from 0.71 to 0.89; at the top, bottom and sides it is
            // 1.
            ring *= float.Lerp(1f, MathF.Pow(MathF.Pow(sin, 6f) + MathF.Pow(cos, 6f), -1f / 6f), m_squareness);
        }

        float swell = Cap(u, m_round.X) * Cap(1f - u, m_round.Y);
        swell *= 1f + m_ribs.Y * MathF.Cos(u * m_ribs.X * MathF.Tau) + m_lobes.Y * MathF.Cos(v * m_lobes.X * MathF.PI);
        float x = ring.X * Spline.At(m_width, u) * swell;
        // The ring's middle is not scaled by the swell, so a capped end closes on that middle. A
        // top of 0.3 and a bottom of 0.1 span -0.1 to 0.3 and close at 0.1.
        float y = (top - bottom) / 2f + ring.Y * (top + bottom) / 2f * swell + m_wingBend.Y * x * x;

        Vector3 side = Spline.At(m_sides, u), up = Spline.At(m_ups, u), centre = Spline.At(m_centres, u);
        // The cross product of up and side points onward along the path, so this bend sweeps the
        // flanks toward the last end with the square of x.
        Vector3 point = centre + side * x + up * y + Vector3.Cross(up, side) * (m_wingBend.X * x * x);
        return m_bumps.Y == 0f ? point : point + (point - centre) * (m_bumps.Y * Noise.At(point * m_bumps.X));
    }

    public override float Opening(float u) => Cap(u, m_round.X);

    public override float Along(float share)
    {
        float head = m_round.X > 0f ? END_SHARE : 0f, tail = m_round.Y > 0f ? END_SHARE : 0f;
        float total = 1f - (head + tail) / 2f;
        // Rows start slowly at a rounded end, where the cap curves most, and the pieces meet
        // without a jump: with both ends rounded, a share of 0.16 gives about 0.095 from either
        // formula. For shares from 0 to 1, an end that is not rounded never reaches its branch,
        // which would divide by zero.
        return share < head ? share * share / (2f * head * total)
            : share > 1f - tail ? 1f - (1f - share) * (1f - share) / (2f * tail * total)
            : (share - head / 2f) / total;
    }

    /// <summary>A quarter ellipse that closes an end over some share of the length.</summary>
    private static float Cap(float fromEnd, float share)
    {
        // A share of 0 gives a cap of 1 everywhere, which leaves the end open. Halfway into a cap
        // the result is about 0.87.
        float rest = share > 0f ? 1f - Math.Clamp(fromEnd / share, 0f, 1f) : 0f;
        return MathF.Sqrt(1f - rest * rest);
    }

    /// <summary>Carries the rings' side along the path without twisting; with an axis they all stay square to that.</summary>
    private void LayRings(Func<float, Vector3> path, Vector3 side, Vector3? axis)
    {
        for (int station = 0; station <= STATIONS; station++)
        {
            m_centres[station] = path(station / (float)STATIONS);
        }

        for (int station = 0; station <= STATIONS; station++)
        {
            // The direction comes from the neighbours on both sides, or from the one neighbour at
            // either end.
            Vector3 ahead = MeshBuilder.Unit(axis ?? m_centres[Math.Min(station + 1, STATIONS)] - m_centres[Math.Max(station - 1, 0)]);
            // Each station starts from the side of the one before and removes only what leans
            // along the path. The stations must therefore be visited in order, after all centres
            // are set.
            side = MeshBuilder.Unit(side - ahead * Vector3.Dot(side, ahead));
            m_sides[station] = side;
            m_ups[station] = Vector3.Cross(side, ahead);
        }
    }
}
