using System.Diagnostics;

namespace Aquarium.Testing;

public sealed partial class TestGame
{
    /// <summary>How long, in the game's seconds, a player waits for something before giving up.</summary>
    private const double PATIENCE_SECONDS = 20;

    private static readonly TimeSpan SERVICE_PATIENCE = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Whether a frame first waits for the service's answer, so that a slow machine plays the same game as a fast one.
    /// Switch it off to look at the game while a call hangs.
    /// </summary>
    public bool WaitsForService { get; set; } = true;

    /// <summary>Lines of the log that do not fail the test, for tests of failures.</summary>
    public Predicate<string>? ExpectsError { get; set; }

    private double FrameSeconds => 1.0 / m_options.FrameRate;

    /// <summary>Runs one frame.</summary>
    public TestGame Step() => Step(null);

    /// <summary>Runs one frame of any length. Countdowns take all of it; motion takes at most <see cref="Clock.MaxStep"/>.</summary>
    public TestGame LongFrame(double seconds) => Step(null, seconds);

    public TestGame Run(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }

        return this;
    }

    /// <summary>Runs until a condition holds, and fails when the seconds of the game have passed first.</summary>
    public TestGame Until(Func<bool> condition, string what = "the condition holds", double seconds = PATIENCE_SECONDS)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            _ = waited < seconds ? Step() : throw Failure($"Waited {seconds} s in vain until {what}");
        }

        return this;
    }

    /// <summary>Like <see cref="Until"/>, for what another thread does in real time: a download, a time-out.</summary>
    public TestGame UntilReally(Func<bool> condition, string what = "the condition holds")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Some work posts its result and some is only looked for each frame, so frames go on at a real pace.
            SpinWait.SpinUntil(static () => World.HasPosted, TimeSpan.FromSeconds(FrameSeconds));
            _ = waited.Elapsed < SERVICE_PATIENCE ? Step() : throw Failure($"Nothing came before {what}");
        }

        return this;
    }

    /// <summary>Runs until the game has started up and nothing covers it.</summary>
    public TestGame UntilPlayable() => Until(
        () => GameMgr.Existing is { Initialized: true } && UIMgr.Instance is { SceneList.Count: > 0, IsFade: false, IsBusy: false },
        "the aquarium can be played");

    private TestGame Step(Action? draw, double? seconds = null)
    {
        if (WaitsForService && BackendManager.Existing is { HasPendingCalls: true })
        {
            SpinWait.SpinUntil(static () => World.HasPosted, SERVICE_PATIENCE);
        }

        Time.Advance(TimeSpan.FromSeconds(seconds ?? FrameSeconds));
        Loop.Step(seconds ?? FrameSeconds, draw);
        FailOnErrors();
        return this;
    }

    private void NoteError(eLogLevel level, string line)
    {
        if (level == eLogLevel.Error && ExpectsError?.Invoke(line) != true)
        {
            lock (m_errors)
            {
                m_errors.Add(line);
            }
        }
    }

    private void FailOnErrors()
    {
        lock (m_errors)
        {
            if (m_errors.Count > 0)
            {
                var report = string.Join("\n", m_errors.Distinct());
                m_errors.Clear();
                throw new GameTestException(report);
            }
        }
    }
}
