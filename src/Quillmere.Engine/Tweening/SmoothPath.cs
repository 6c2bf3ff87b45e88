/*
 * Measures the curve once, on construction, as a table of running distances at ten steps per
 * segment. At turns a share of the length into a distance, finds the table steps around it and has
 * AtStep compute the point between them.
 */
namespace Quillmere.Engine;

/// <summary>A Catmull-Rom curve through some points, walked at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int STEPS_PER_SEGMENT = 10;

    private readonly Vector3[] m_points;
    private readonly float[] m_distances;

    public SmoothPath(Vector3[] points)
    {
        m_points = points;
        // Three points make two segments and 21 entries, the first staying 0; an empty array
        // throws here.
        m_distances = new float[(points.Length - 1) * STEPS_PER_SEGMENT + 1];
        for (int step = 1; step < m_distances.Length; step++)
        {
            m_distances[step] = m_distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1f || m_distances[^1] <= 0f)
        {
            return m_points[^1];
        }

        float distance = MathF.Max(share, 0f) * m_distances[^1];
        int step = 0;
        // Stops at the last but one entry, so that step + 1 stays within the table.
        while (step < m_distances.Length - 2 && m_distances[step + 1] <= distance)
        {
            step++;
        }

        float span = m_distances[step + 1] - m_distances[step];
        return AtStep(step + (span > 0f ? (distance - m_distances[step]) / span : 0f));
    }

    private Vector3 AtStep(float step)
    {
        // The last step belongs to the last segment: with three points, step 20 gives segment 1
        // and t = 1.
        int segment = Math.Min((int)(step / STEPS_PER_SEGMENT), m_points.Length - 2);
        float t = step / STEPS_PER_SEGMENT - segment;
        Vector3 from = m_points[segment];
        Vector3 to = m_points[segment + 1];
        // At either end of the path the missing neighbour is replaced by the end point itself.
        Vector3 leaving = (to - m_points[Math.Max(segment - 1, 0)]) / 2f;
        Vector3 arriving = (m_points[Math.Min(segment + 2, m_points.Length - 1)] - from) / 2f;
        Vector3 span = to - from;
        return from + t * (leaving + t * (3f * span - 2f * leaving - arriving + t * (leaving + arriving - 2f * span)));
    }
}
