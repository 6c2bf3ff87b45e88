namespace Quillmere.Desktop;

/// <summary>A clock that notices when the machine has slept, and tells the game of it as a pause.</summary>
internal sealed class SleepWatch(TimeProvider device) : TimeProvider
{
    private static readonly TimeSpan s_shortestSleep = TimeSpan.FromSeconds(10);

    private DateTimeOffset? m_lastAwake;

    // Other threads go on reading the true time.
    private int? m_rewoundThread;

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() =>
        m_rewoundThread == Environment.CurrentManagedThreadId ? m_lastAwake!.Value : device.GetUtcNow();

    /// <summary>The game has been awake until now, as it was for the whole of a frame that has just ended.</summary>
    public void NoteAwake() => m_lastAwake = device.GetUtcNow();

    /// <summary>Called before each frame; true when the machine has slept since the last.</summary>
    public bool PauseOverSleep(GameLoop loop)
    {
        bool hasSlept = device.GetUtcNow() - m_lastAwake > s_shortestSleep;
        if (hasSlept)
        {
            // A sleep shows only when it is over, so the pause is announced with the clock put back to its beginning.
            m_rewoundThread = Environment.CurrentManagedThreadId;
            loop.SetPaused(true);
            m_rewoundThread = null;
            loop.SetPaused(false);
        }

        NoteAwake();
        return hasSlept;
    }
}
