namespace Quillmere.Engine;

/// <summary>The times of the current frame. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Clock
{
    public const float DEFAULT_FIXED_STEP = 0.02f;
    public const float DEFAULT_MAX_STEP = 1 / 3f;
    private const float SMOOTHING = 0.2f;

    /// <summary>The device's calendar clock and time zone.</summary>
    public static TimeProvider Device => Run.Device;

    /// <summary>Seconds of game time since the last frame; during a fixed step, the length of that step.</summary>
    public static float Delta => Run.Delta;

    public static float UnscaledDelta => Run.UnscaledDelta;

    /// <summary>A running average of <see cref="Delta"/>, for motion that must not jump with a slow frame.</summary>
    public static float SmoothDelta => Run.SmoothDelta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => Run.Now;

    /// <summary>Real seconds since the run began; it never goes back, whatever happens to the calendar.</summary>
    public static double UnscaledNow => Run.UnscaledNow;

    public static long Frame => Run.Frame;

    /// <summary>The pace of game time: 1 is normal, 0 stands still.</summary>
    public static float Scale { get => Run.Scale; set => Run.Scale = value; }

    public static float FixedStep { get => Run.FixedStep; set => Run.FixedStep = value; }

    /// <summary>The most game time that one frame may take, however long it really was.</summary>
    public static float MaxStep { get => Run.MaxStep; set => Run.MaxStep = value; }

    private static State Run => GameContext.Current.Clock;

    internal static void Reset(TimeProvider device) => Run.Device = device;

    internal static void BeginFrame(double seconds)
    {
        var run = Run;
        var bounded = (float)Math.Min(seconds, run.MaxStep);
        run.SmoothUnscaledDelta = run.Frame++ == 0 ? bounded : Maths.Lerp(run.SmoothUnscaledDelta, bounded, SMOOTHING);
        run.UnscaledDelta = (float)seconds;
        run.UnscaledNow += seconds;
        run.Delta = run.FrameDelta = bounded * run.Scale;
        run.SmoothDelta = run.SmoothUnscaledDelta * run.Scale;
        run.Now += run.Delta;
    }

    /// <summary>Whether another fixed step is due in this frame.</summary>
    internal static bool BeginFixedStep()
    {
        var run = Run;
        var isDue = run.FixedTime + run.FixedStep <= run.Now;
        run.FixedTime += isDue ? run.FixedStep : 0;
        run.Delta = isDue ? run.FixedStep : run.FrameDelta;
        return isDue;
    }

    /// <summary>One game's times.</summary>
    internal sealed class State
    {
        public TimeProvider Device = TimeProvider.System;
        public float Delta;
        public float UnscaledDelta;
        public float SmoothDelta;
        public float FrameDelta;
        public float SmoothUnscaledDelta;
        public double Now;
        public double UnscaledNow;
        public double FixedTime;
        public long Frame;
        public float Scale = 1;
        public float FixedStep = DEFAULT_FIXED_STEP;
        public float MaxStep = DEFAULT_MAX_STEP;
    }
}
