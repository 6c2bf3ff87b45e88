namespace Quillmere.Engine;

/// <summary>What a timed sequence yields to say when it goes on. Every wait lasts at least until a later pass.</summary>
public readonly struct Wait
{
    private double GameTime { get; init; }

    private double RealTime { get; init; }

    private long Frame { get; init; }

    private Func<bool>? Condition { get; init; }

    internal bool IsAfterDrawing { get; private init; }

    internal IEnumerable<Wait>? Inner { get; private init; }

    internal bool IsOver =>
        Clock.Frame >= Frame && Clock.Now >= GameTime && Clock.UnscaledNow >= RealTime && (Condition?.Invoke() ?? true);

    public static Wait NextFrame => new() { Frame = Clock.Frame + 1 };

    /// <summary>Until this frame has been drawn, when its picture can be captured.</summary>
    public static Wait EndOfFrame => new() { IsAfterDrawing = true };

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => NextFrame with { GameTime = Clock.Now + seconds };

    /// <summary>Seconds that pass even while game time stands still.</summary>
    public static Wait RealSeconds(double seconds) => NextFrame with { RealTime = Clock.UnscaledNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another sequence, starting at once, and goes on when it has ended.</summary>
    public static Wait For(IEnumerable<Wait> sequence) => new() { Inner = sequence };
}
