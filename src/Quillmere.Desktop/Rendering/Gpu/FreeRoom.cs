namespace Quillmere.Desktop;

/// <summary>The free stretches of a room of numbered places, given out first fit and joined again when freed.</summary>
internal sealed class FreeRoom(int capacity)
{
    /// <summary>Start and length, in order of their starts, never touching.</summary>
    private readonly List<(int Start, int Length)> m_free = capacity > 0 ? [(0, capacity)] : [];

    public int Capacity { get; private set; } = capacity;

    /// <returns>The first place of the stretch, or -1 when no free stretch is long enough.</returns>
    public int Take(int length)
    {
        for (int i = 0; i < m_free.Count; i++)
        {
            (int start, int free) = m_free[i];
            if (free >= length)
            {
                if (free == length)
                {
                    m_free.RemoveAt(i);
                }
                else
                {
                    m_free[i] = (start + length, free - length);
                }

                return start;
            }
        }

        return -1;
    }

    /// <summary>Gives a stretch back; a start below 0, as a failed take answers, gives nothing.</summary>
    public void Free(int start, int length)
    {
        if (start < 0 || length == 0)
        {
            return;
        }

        int at = 0;
        while (at < m_free.Count && m_free[at].Start < start)
        {
            at++;
        }

        m_free.Insert(at, (start, length));
        if (at + 1 < m_free.Count && m_free[at].Start + m_free[at].Length == m_free[at + 1].Start)
        {
            m_free[at] = (start, m_free[at].Length + m_free[at + 1].Length);
            m_free.RemoveAt(at + 1);
        }

        if (at > 0 && m_free[at - 1].Start + m_free[at - 1].Length == start)
        {
            m_free[at - 1] = (m_free[at - 1].Start, m_free[at - 1].Length + m_free[at].Length);
            m_free.RemoveAt(at);
        }
    }

    /// <summary>Adds places at the end.</summary>
    public void Extend(int capacity)
    {
        Free(Capacity, capacity - Capacity);
        Capacity = capacity;
    }
}
