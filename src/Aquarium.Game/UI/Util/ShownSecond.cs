namespace Aquarium.Game;

/// <summary>Remembers which second of a countdown is on show, so that its text is made once a second and not once a frame.</summary>
public struct ShownSecond
{
    private long? m_second;

    /// <summary>Takes the seconds that are left, and says whether they read differently from the last.</summary>
    public bool Changes(double seconds)
    {
        long? before = m_second;
        m_second = (long)seconds;
        return m_second != before;
    }
}
