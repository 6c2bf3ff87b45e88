/*
 * Paints all stripes in one pass, reading each pixel's distance to the nearest outline from a
 * table instead of measuring every stripe. The constructor settles where the stripes lie,
 * DistanceTable turns them into distances along one straight line across them, and Paint bends the
 * coordinate that looks them up. Distances are in u or v, not in lengths on the animal.
 */
namespace Aquarium.Art;

/// <summary>Bands around the body or stripes along it, which come to a point at the ends of their region.</summary>
internal sealed class Stripes : Mark
{
    private const int STEPS_PER_UNIT = 512;

    /// <summary>Slant and wobble can carry a coordinate this far outside 0 to 1.</summary>
    private const float MARGIN = 1f;

    private readonly bool m_runLengthwise;
    private readonly float[] m_at;
    private readonly float[] m_widths;
    private readonly float m_slant;
    private readonly float m_bow;
    private readonly Vector2 m_wobble;

    public Stripes(Recipe recipe, Ink ink, bool runLengthwise)
        : base(recipe, ink)
    {
        m_runLengthwise = runLengthwise;
        float[] at = recipe["at"].OneOrMore(place => place.Number());
        int count = recipe.Integer("count", 0, 2, 60);
        // With a count, only the first and last places matter: 0.2 and 0.8 with a count of 4 give
        // 0.2, 0.4, 0.6 and 0.8. A count is at least 2, so the divisor is not zero.
        m_at = count == 0 ? at : [.. Enumerable.Range(0, count).Select(line => float.Lerp(at[0], at[^1], line / (count - 1f)))];
        m_widths = recipe["width"].OneOrMore(width => width.Number(0f));
        m_slant = recipe.Number("slant", 0f, -1.5f, 1.5f);
        m_bow = recipe.Number("bow", 0f, -1f, 1f);
        m_wobble = recipe.Vector2("wobble");
    }

    public override void Paint(Sheet sheet)
    {
        float[] distances = DistanceTable();
        float[] ends = m_runLengthwise ? sheet.U : sheet.V;
        float widest = m_widths.Max() / 2f + Bleed + 0.01f;
        // Added to a distance, this narrows the stripe as its region fades out; at the very end it
        // outweighs half the greatest listed width plus the bleed.
        float[] tapers = Array.ConvertAll(Within(ends, m_runLengthwise ? URange : VRange), inside => (1f - inside) * widest);
        // MARGIN makes table indices start at zero. A slant of 0.4 shifts the coordinate by 0.2 at
        // one end and -0.2 at the other; bow shifts the middle most and the ends not at all.
        float[] shifts = Array.ConvertAll(ends, at => MARGIN - m_slant * (at - 0.5f) - m_bow * MathF.Sin(at * MathF.PI));
        float[]? noise = m_wobble.X == 0f ? null : sheet.NoiseAtCorners(m_wobble.Y, Seed, 1);
        // About 1.2 pixels in the coordinate across the stripes, and more when they slant.
        float blur = 1.2f / (m_runLengthwise ? sheet.Height : sheet.Width) * (1f + MathF.Abs(m_slant));

        Span<float> wobble = stackalloc float[sheet.Width];
        for (int y = 0; y < sheet.Height; y++)
        {
            if (noise is not null)
            {
                sheet.SpreadRow(noise, y, wobble);
            }

            for (int x = 0; x < sheet.Width; x++)
            {
                int end = m_runLengthwise ? x : y;
                float across = (m_runLengthwise ? sheet.V[y] : sheet.U[x]) + shifts[end] + wobble[x] * m_wobble.X;
                // Coordinates beyond the margin take the table's first or last distance.
                float distance = distances[Math.Clamp((int)(across * STEPS_PER_UNIT), 0, distances.Length - 1)];
                Dab(sheet, y * sheet.Width + x, distance + tapers[end], blur);
            }
        }
    }

    /// <summary>The distance to the nearest stripe's outline, for each step across the stripes.</summary>
    private float[] DistanceTable()
    {
        // Covers -1 to 2 in 1536 steps, each measured at its middle.
        var distances = new float[(int)((1f + 2f * MARGIN) * STEPS_PER_UNIT)];
        Array.Fill(distances, float.MaxValue);
        for (int line = 0; line < m_at.Length; line++)
        {
            float half = Spline.At(m_widths, line / MathF.Max(m_at.Length - 1f, 1f)) / 2f;
            for (int step = 0; step < distances.Length; step++)
            {
                float across = (step + 0.5f) / STEPS_PER_UNIT - MARGIN;
                // A stripe at 0.5 with width 0.1 gives about -0.05 at its centre, 0 at 0.55 and
                // 0.05 at 0.6; where stripes overlap, the smaller distance wins.
                distances[step] = float.MinNative(distances[step], MathF.Abs(across - m_at[line]) - half);
            }
        }

        return distances;
    }
}
