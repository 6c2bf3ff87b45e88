using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Holds a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong NANOSECONDS_PER_SECOND = 1_000_000_000;

    private ulong m_due;

    /// <param name="framesPerSecond">0 or less means no limit.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due evens out late wake-ups; a slow frame leaves no debt behind.
        ulong now = SDL_GetTicksNS();
        m_due = framesPerSecond > 0 ? Math.Max(now, m_due + NANOSECONDS_PER_SECOND / (ulong)framesPerSecond) : now;
        if (m_due > now)
        {
            SDL_DelayNS(m_due - now);
        }
    }
}
