namespace Aquarium.Art;

/// <summary>Shares a budget of triangles among a creature's parts, by their sizes; the smallest go without when it is tight.</summary>
internal sealed class Tessellation
{
    private const float FINEST_DENSITY = 56f;
    private const float DENSITY_STEP = 0.95f;
    private const float BODY_FAVOUR = 1.15f;
    private const float LEAST_STEPS = 2f;

    private static readonly Vector2 LEAST_BODY = new(6f, 8f);

    // A speck in a crowd is a few pixels long: its body's outline and the dot of its eye are all that show.
    private static readonly Vector2 LEAST_SPECK_BODY = new(4f, 6f);
    private const int LEAST_SPECK_EYE_COLUMNS = 4;
    private const int LEAST_EYE_COLUMNS = 6;

    private readonly float m_unit;
    private readonly float m_density = FINEST_DENSITY;
    private readonly Vector2 m_leastBody = LEAST_BODY;
    private readonly int m_leastEyeColumns = LEAST_EYE_COLUMNS;

    /// <param name="unit">The creature's longest side.</param>
    /// <param name="isSpeck">For the coarsest level, which lets the body and eyes go below what a closer view needs.</param>
    public Tessellation(IReadOnlyList<PlacedPart> parts, float unit, int triangles, bool isSpeck = false)
    {
        m_unit = unit;
        if (isSpeck)
        {
            (m_leastBody, m_leastEyeColumns) = (LEAST_SPECK_BODY, LEAST_SPECK_EYE_COLUMNS);
        }

        while (m_density > 1f && parts.Sum(Triangles) > triangles)
        {
            m_density *= DENSITY_STEP;
        }
    }

    /// <summary>The rows along a part and the columns across it; none when the part is left out.</summary>
    public (int Rows, int Columns) GridOf(PlacedPart part)
    {
        // By the root of the length, because a small round thing needs nearly as many corners as a large one to look round.
        Vector2 steps = Vector2.SquareRoot(part.Lengths / m_unit) * part.Part.Detail * m_density;
        if (part.Surface is Eye)
        {
            return (steps.X < 3.2f ? 2 : 5, Math.Clamp((int)(steps.Y * 1.7f), m_leastEyeColumns, 28));
        }

        if (!part.Surface.IsRound)
        {
            return (Math.Max((int)(steps.X * 0.5f), 1), Math.Max((int)(steps.Y * 1.15f), 2));
        }

        if (part.Part.Host is null)
        {
            steps = Vector2.Max(steps * BODY_FAVOUR, m_leastBody);
        }

        // A part with an open root can dwindle to a three-sided spike; one that is closed at both ends needs a waist.
        int leastRows = part.Surface.Opening(0f) > 0f ? 1 : 2;
        return steps.X + steps.Y * 0.5f < LEAST_STEPS
            ? (0, 0)
            : (Math.Max((int)steps.X, leastRows), Math.Max((int)(steps.Y * 0.5f) * 2, 3));
    }

    public int Triangles(PlacedPart part)
    {
        (int rows, int columns) = GridOf(part);

        // The last row of a closed part is a fan.
        return (rows * 2 - (part.Surface.IsOpen ? 0 : Math.Min(rows, 1))) * columns * (part.Part.IsPair ? 2 : 1);
    }
}
