namespace Quillmere.Engine;

/// <summary>The times of the current frame. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Clock
{
    public const float DEFAULT_FIXED_STEP = 0.02f;
    public const float DEFAULT_MAX_STEP = 1 / 3f;
    private const float SMOOTHING = 0.2f;

    private static float s_frameDelta;
    private static float s_smoothUnscaledDelta;
    private static double s_fixedTime;

    /// <summary>The device's calendar clock and time zone.</summary>
    public static TimeProvider Device { get; private set; } = TimeProvider.System;

    /// <summary>Seconds of game time since the last frame; during a fixed step, the length of that step.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>A running average of <see cref="Delta"/>, for motion that must not jump with a slow frame.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the run began; it never goes back, whatever happens to the calendar.</summary>
    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The pace of game time: 1 is normal, 0 stands still.</summary>
    public static float Scale { get; set; } = 1;

    public static float FixedStep { get; set; } = DEFAULT_FIXED_STEP;

    /// <summary>The most game time that one frame may take, however long it really was.</summary>
    public static float MaxStep { get; set; } = DEFAULT_MAX_STEP;

    internal static void Reset(TimeProvider device)
    {
        Device = device;
        Delta = UnscaledDelta = SmoothDelta = s_frameDelta = s_smoothUnscaledDelta = 0;
        Now = UnscaledNow = s_fixedTime = Frame = 0;
        (Scale, FixedStep, MaxStep) = (1, DEFAULT_FIXED_STEP, DEFAULT_MAX_STEP);
    }

    internal static void BeginFrame(double seconds)
    {
        var bounded = (float)Math.Min(seconds, MaxStep);
        s_smoothUnscaledDelta = Frame++ == 0 ? bounded : Maths.Lerp(s_smoothUnscaledDelta, bounded, SMOOTHING);
        UnscaledDelta = (float)seconds;
        UnscaledNow += seconds;
        Delta = s_frameDelta = bounded * Scale;
        SmoothDelta = s_smoothUnscaledDelta * Scale;
        Now += Delta;
    }

    /// <summary>Whether another fixed step is due in this frame.</summary>
    internal static bool BeginFixedStep()
    {
        var isDue = s_fixedTime + FixedStep <= Now;
        s_fixedTime += isDue ? FixedStep : 0;
        Delta = isDue ? FixedStep : s_frameDelta;
        return isDue;
    }
}
