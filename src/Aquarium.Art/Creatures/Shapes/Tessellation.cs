namespace Aquarium.Art;

/// <summary>Shares a budget of triangles among a creature's parts, by their sizes; the smallest go without when it is tight.</summary>
internal sealed class Tessellation
{
    private const float FINEST_DENSITY = 40f;
    private const float DENSITY_STEP = 0.95f;

    private readonly float m_unit;
    private readonly float m_density = FINEST_DENSITY;

    /// <param name="unit">The creature's longest side.</param>
    public Tessellation(IReadOnlyList<PlacedPart> parts, float unit, int triangles)
    {
        m_unit = unit;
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
            return (steps.X < 3.2f ? 2 : 5, Math.Clamp((int)(steps.Y * 1.5f), 5, 20));
        }

        if (!part.Surface.IsRound)
        {
            return (Math.Max((int)(steps.X * 0.5f), 1), Math.Max((int)(steps.Y * 1.15f), 2));
        }

        bool isNegligible = part.Part.Host is not null && steps.X + steps.Y * 0.5f < 3.2f;
        return isNegligible ? (0, 0) : (Math.Max((int)steps.X, 2), Math.Max((int)(steps.Y * 0.5f) * 2, 3));
    }

    private int Triangles(PlacedPart part)
    {
        (int rows, int columns) = GridOf(part);
        return rows * columns * (part.Part.IsPair ? 4 : 2);
    }
}
