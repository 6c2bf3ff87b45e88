/*
 * Stores colliders in a dense list, with four arrays that hold each one's world ball at the index
 * in its Slot. Adding, moving or changing slot only marks a collider as stale; Cast and Overlap
 * first call MeasureMoved, which refreshes the stale poses and balls. Cast then uses the balls to
 * rule out whole groups before it asks the shapes themselves, while Overlap asks each shape
 * directly.
 */
namespace Quillmere.Engine;

/// <summary>The live colliders of one layer, with their bounding balls packed so that a ray tests several at a stroke.</summary>
internal sealed class ColliderLayer
{
    /// <summary>A multiple of every processor's vector width, so that the last stroke stays inside the arrays.</summary>
    private const int FIRST_CAPACITY = 16;

    private readonly List<Collider> m_colliders = [];
    /// <summary>
    /// Holds exactly the colliders whose IsStale is set, each once; the flag and the list must
    /// change together.
    /// </summary>
    private readonly List<Collider> m_moved = [];
    private float[] m_x = new float[FIRST_CAPACITY];
    private float[] m_y = new float[FIRST_CAPACITY];
    private float[] m_z = new float[FIRST_CAPACITY];
    private float[] m_radius = new float[FIRST_CAPACITY];

    public void Add(Collider collider)
    {
        if (m_colliders.Count == m_x.Length)
        {
            int capacity = m_x.Length * 2;
            Array.Resize(ref m_x, capacity);
            Array.Resize(ref m_y, capacity);
            Array.Resize(ref m_z, capacity);
            Array.Resize(ref m_radius, capacity);
        }

        collider.Home = this;
        collider.Slot = m_colliders.Count;
        m_colliders.Add(collider);
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        Collider last = m_colliders[^1];
        last.Slot = collider.Slot;
        // The last collider fills the gap, so removal shifts no others. Its ball still lies at the
        // old index, so it is marked to be measured into the new one.
        m_colliders[last.Slot] = last;
        m_colliders.RemoveAt(m_colliders.Count - 1);
        MarkMoved(last);
        // This check has to follow MarkMoved: when the removed collider is itself the last, that
        // call has just put it in the moved list.
        if (collider.IsStale)
        {
            m_moved.Remove(collider);
        }

        collider.IsStale = false;
        collider.Home = null;
    }

    /// <summary>Measuring waits for the next query, so a layer that nobody asks about costs nothing to move.</summary>
    public void MarkMoved(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            m_moved.Add(collider);
        }
    }

    /// <summary>Adds every hit of a ray to a list, in no order.</summary>
    public void Cast(in Ray ray, float length, List<RayHit> hits)
    {
        MeasureMoved();
        for (int first = 0; first < m_colliders.Count; first += Vector<float>.Count)
        {
            Vector<float> x = new Vector<float>(m_x, first) - new Vector<float>(ray.Origin.X);
            Vector<float> y = new Vector<float>(m_y, first) - new Vector<float>(ray.Origin.Y);
            Vector<float> z = new Vector<float>(m_z, first) - new Vector<float>(ray.Origin.Z);
            Vector<float> along = x * ray.Direction.X + y * ray.Direction.Y + z * ray.Direction.Z;
            // Finds the point of the ray's stretch nearest to each centre, which needs a direction
            // of length 1. With a length of 10, a ball of radius 3 centred 14 ahead is clamped to
            // 10, leaving a gap of 4, and is skipped.
            along = Vector.ClampNative(along, Vector<float>.Zero, new Vector<float>(length));
            x -= along * ray.Direction.X;
            y -= along * ray.Direction.Y;
            z -= along * ray.Direction.Z;
            var radius = new Vector<float>(m_radius, first);
            Vector<int> isNear = Vector.LessThanOrEqual(x * x + y * y + z * z, radius * radius);
            if (isNear == Vector<int>.Zero)
            {
                continue;
            }

            // The last group may reach past the count, where the arrays hold no live collider, so
            // those lanes are left out.
            for (int lane = 0; lane < Vector<float>.Count && first + lane < m_colliders.Count; lane++)
            {
                float distance = isNear[lane] == 0 ? -1f : m_colliders[first + lane].DistanceAlong(ray);
                // Not-a-number fails both comparisons, so it counts as a miss just as a negative
                // distance does.
                if (distance >= 0f && distance <= length)
                {
                    hits.Add(new RayHit(m_colliders[first + lane], ray.PointAt(distance), distance));
                }
            }
        }
    }

    /// <summary>Adds every collider that a ball touches to a list.</summary>
    public void Overlap(Vector3 centre, float radius, List<Collider> touched)
    {
        // Touches relies on the matrices that Measure stores, so stale colliders must be measured
        // first.
        MeasureMoved();
        foreach (Collider collider in m_colliders)
        {
            if (collider.Touches(centre, radius))
            {
                touched.Add(collider);
            }
        }
    }

    private void MeasureMoved()
    {
        foreach (Collider collider in m_moved)
        {
            int slot = collider.Slot;
            (Vector3 centre, m_radius[slot]) = collider.Measure();
            (m_x[slot], m_y[slot], m_z[slot]) = (centre.X, centre.Y, centre.Z);
            collider.IsStale = false;
        }

        m_moved.Clear();
    }
}
