using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>What the player does in this frame. The window, or a test, reports through the Send methods between frames.</summary>
public static class Input
{
    /// <summary>The id of the touch that the mouse makes.</summary>
    public const int MOUSE = -1;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Run.Touches);

    public static ReadOnlySpan<TextEvent> Text => CollectionsMarshal.AsSpan(Run.Text);

    /// <summary>Where the mouse or the latest touch is, pressed or not.</summary>
    public static Vector2 PointerPosition => Run.PointerPosition;

    /// <summary>Notches of the wheel; away from the player is positive and stands for spreading two fingers.</summary>
    public static float Wheel => Run.Wheel;

    public static bool BackPressed => Run.BackPressed;

    /// <summary>Some key is down, or was at some moment since the frame before.</summary>
    public static bool IsAnyKeyHeld => Run.IsAnyKeyHeld;

    private static State Run => GameContext.Current.Input;

    /// <summary>A touch has gone down. A tap of the same touch that still waits whole for its frames is dropped.</summary>
    public static void SendPress(int id, Vector2 position)
    {
        var reported = Run.Reported;
        DropWaitingTap(reported, id);
        reported.Enqueue(new Touch(id, eTouchPhase.Began, position, default));
    }

    /// <summary>A touch has moved; for an id that is not down, only the pointer has.</summary>
    public static void SendMove(int id, Vector2 position) => Run.Reported.Enqueue(new Touch(id, eTouchPhase.Moved, position, default));

    public static void SendRelease(int id, Vector2 position) => Run.Reported.Enqueue(new Touch(id, eTouchPhase.Ended, position, default));

    public static void SendWheel(float notches) => Run.ReportedWheel += notches;

    public static void SendBack() => Run.ReportedBack = true;

    /// <summary>A key has gone down, or the last one has come up.</summary>
    public static void SendAnyKey(bool isDown)
    {
        var run = Run;
        (run.IsKeyDown, run.ReportedKeyPress) = (isDown, run.ReportedKeyPress || isDown);
    }

    public static void SendText(TextEvent text) => Run.ReportedText.Add(text);

    internal static void BeginFrame()
    {
        var run = Run;
        (run.Wheel, run.ReportedWheel) = (run.ReportedWheel, 0);
        (run.BackPressed, run.ReportedBack) = (run.ReportedBack, false);
        (run.IsAnyKeyHeld, run.ReportedKeyPress) = (run.IsKeyDown || run.ReportedKeyPress, false);
        run.Text.Clear();
        run.Text.AddRange(run.ReportedText);
        run.ReportedText.Clear();

        run.Touches.RemoveAll(static touch => touch.Phase == eTouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(run.Touches))
        {
            touch = touch with { Phase = eTouchPhase.Held, Delta = default };
        }

        while (run.Reported.TryPeek(out var report) && TryApply(run.Touches, report))
        {
            run.PointerPosition = run.Reported.Dequeue().Position;
        }
    }

    /// <summary>
    /// Drops the taps of a touch that wait whole, from press to release, when it goes down again. Each tap gets two frames,
    /// so while frames come slowly, as on a busy machine that is still compiling its shaders, the taps made meanwhile
    /// would be played one after another long after the screen has changed under them, and the game would seem to ignore
    /// the player for minutes. Only the newest tap is meant for the screen that shows once the frames come again. A tap
    /// whose press a frame has already seen keeps its release.
    /// </summary>
    private static void DropWaitingTap(Queue<Touch> reported, int id)
    {
        bool isPressed = false;
        bool hasWholeTap = false;
        foreach (var report in reported)
        {
            isPressed |= report.Id == id && report.Phase == eTouchPhase.Began;
            hasWholeTap |= isPressed && report.Id == id && report.Phase == eTouchPhase.Ended;
        }

        if (!hasWholeTap)
        {
            return;
        }

        var waiting = reported.ToArray();
        reported.Clear();
        bool isDropping = false;
        foreach (var report in waiting)
        {
            isDropping |= report.Id == id && report.Phase == eTouchPhase.Began;
            if (!isDropping || report.Id != id)
            {
                reported.Enqueue(report);
            }

            isDropping &= !(report.Id == id && report.Phase == eTouchPhase.Ended);
        }
    }

    /// <summary>False when the report must wait: a touch's beginning and its end each get a frame, however quick the tap.</summary>
    private static bool TryApply(List<Touch> touches, Touch report)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Id != report.Id)
            {
                continue;
            }

            if (touch.Phase is eTouchPhase.Began or eTouchPhase.Ended)
            {
                return false;
            }

            if (report.Phase == eTouchPhase.Ended || report.Position != touch.Position)
            {
                var phase = report.Phase == eTouchPhase.Ended ? eTouchPhase.Ended : eTouchPhase.Moved;
                touch = new Touch(touch.Id, phase, report.Position, touch.Delta + report.Position - touch.Position);
            }

            return true;
        }

        if (report.Phase == eTouchPhase.Began)
        {
            touches.Add(report);
        }

        return true;
    }

    /// <summary>One game's input: what this frame sees, and what has been reported for the next.</summary>
    internal sealed class State
    {
        public readonly List<Touch> Touches = [];
        public readonly Queue<Touch> Reported = new();
        public readonly List<TextEvent> Text = [];
        public readonly List<TextEvent> ReportedText = [];
        public Vector2 PointerPosition;
        public float Wheel;
        public float ReportedWheel;
        public bool BackPressed;
        public bool ReportedBack;
        public bool IsAnyKeyHeld;
        public bool ReportedKeyPress;
        public bool IsKeyDown;
    }
}
