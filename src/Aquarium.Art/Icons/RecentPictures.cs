namespace Aquarium.Art;

/// <summary>
/// Keeps the pictures asked for latest, up to a number of bytes: a fish that swims close again and again is painted once
/// and not at every approach, and a walk past every icon holds only the latest few.
/// </summary>
internal sealed class RecentPictures(long mostBytes)
{
    /// <summary>Those let go of and not yet painted over, for as many paintings as are made at once.</summary>
    private const int MOST_SPARE = 2;

    /// <summary>The latest asked for last.</summary>
    private readonly List<(object Owner, Texture Picture)> m_kept = [];
    private readonly List<Texture> m_spare = [];
    private long m_bytes;

    /// <summary>
    /// A blank picture to paint on, made of one that was let go of when there is one of that size, so that a bowl of more
    /// kinds of fish than are kept paints them again and again without making garbage.
    /// </summary>
    public Texture Canvas(int width, int height)
    {
        lock (m_kept)
        {
            for (int i = 0; i < m_spare.Count; i++)
            {
                if (m_spare[i] is var spare && spare.Width == width && spare.Height == height)
                {
                    m_spare.RemoveAt(i);
                    Array.Clear(spare.Pixels);
                    return spare;
                }
            }
        }

        return new Texture(width, height) { IsReadable = true };
    }

    public void Clear()
    {
        lock (m_kept)
        {
            m_kept.Clear();
            m_spare.Clear();
            m_bytes = 0;
        }
    }

    /// <param name="owner">Tells the pictures apart: a path, or the painter itself.</param>
    /// <param name="paint">Called when the owner's picture is not kept, or no longer.</param>
    public Texture Get(object owner, Func<Texture> paint)
    {
        lock (m_kept)
        {
            int at = IndexOf(owner);
            (object Owner, Texture Picture) entry = at >= 0 ? m_kept[at] : (owner, paint());
            if (at >= 0)
            {
                m_kept.RemoveAt(at);
            }
            else
            {
                m_bytes += entry.Picture.Pixels.Length;
            }

            m_kept.Add(entry);
            while (m_bytes > mostBytes && m_kept.Count > 1)
            {
                m_bytes -= m_kept[0].Picture.Pixels.Length;
                m_spare.Insert(0, m_kept[0].Picture);
                m_kept.RemoveAt(0);
                if (m_spare.Count > MOST_SPARE)
                {
                    m_spare.RemoveAt(MOST_SPARE);
                }
            }

            return entry.Picture;
        }
    }

    // A loop and not a search by predicate, which would allocate at every close view.
    private int IndexOf(object owner)
    {
        for (int i = 0; i < m_kept.Count; i++)
        {
            if (Equals(m_kept[i].Owner, owner))
            {
                return i;
            }
        }

        return -1;
    }
}
