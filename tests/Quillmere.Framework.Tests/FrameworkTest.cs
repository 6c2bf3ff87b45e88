/*
 * Gives each test a game loop of its own and the means to drive it. Frames pass only when a test
 * calls Run or a helper that calls it, and input that is sent takes a frame to be handled, so the
 * helpers run one after sending.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Framework.Tests;

/// <summary>An empty running world on a fake clock, in which any logged error fails the test.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected const double FRAME = 1 / 60.0;

    private readonly GameLoop m_loop;
    private readonly List<string> m_errors = [];

    protected FrameworkTest()
    {
        m_loop = new GameLoop(Time, seed: 1);
        Log.Written += NoteError;
    }

    protected static UIMgr UI => UIMgr.Instance;

    protected FakeTimeProvider Time { get; } = new();

    public void Dispose()
    {
        // The loop goes first, while errors are still being noted, so that one logged during
        // shutdown counts too. The handler is removed before the assertion, which may throw.
        m_loop.Dispose();
        Log.Written -= NoteError;
        Assert.Empty(m_errors);
        GC.SuppressFinalize(this);
    }

    protected void Run(double seconds = FRAME)
    {
        // Rounded so that a quotient just above a whole number adds no frame: 0.9 s gives 54
        // frames and 0.2 s gives 12.
        for (var frames = Math.Round(seconds / FRAME); frames > 0; frames--)
        {
            m_loop.Step(FRAME);
        }
    }

    protected void PressBack()
    {
        Input.SendBack();
        Run();
    }

    protected void Hold(Vector2 point, double seconds = FRAME)
    {
        Input.SendPress(Input.MOUSE, point);
        Run(seconds);
        Input.SendRelease(Input.MOUSE, point);
        Run();
    }

    private void NoteError(eLogLevel level, string line)
    {
        if (level == eLogLevel.Error)
        {
            m_errors.Add(line);
        }
    }
}
