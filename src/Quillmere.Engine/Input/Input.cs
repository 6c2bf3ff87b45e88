using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>What the player does in this frame. The window, or a test, reports through the Send methods between frames.</summary>
public static class Input
{
    /// <summary>The id of the touch that the mouse makes.</summary>
    public const int MOUSE = -1;

    private static readonly List<Touch> s_touches = [];
    private static readonly Queue<Touch> s_reported = new();
    private static readonly List<TextEvent> s_text = [];
    private static readonly List<TextEvent> s_reportedText = [];
    private static float s_reportedWheel;
    private static bool s_reportedBack;
    private static bool s_reportedKeyPress;
    private static bool s_isKeyDown;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(s_touches);

    public static ReadOnlySpan<TextEvent> Text => CollectionsMarshal.AsSpan(s_text);

    /// <summary>Where the mouse or the latest touch is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches of the wheel; away from the player is positive and stands for spreading two fingers.</summary>
    public static float Wheel { get; private set; }

    public static bool BackPressed { get; private set; }

    /// <summary>Some key is down, or was at some moment since the frame before.</summary>
    public static bool IsAnyKeyHeld { get; private set; }

    public static void SendPress(int id, Vector2 position) => s_reported.Enqueue(new Touch(id, eTouchPhase.Began, position, default));

    /// <summary>A touch has moved; for an id that is not down, only the pointer has.</summary>
    public static void SendMove(int id, Vector2 position) => s_reported.Enqueue(new Touch(id, eTouchPhase.Moved, position, default));

    public static void SendRelease(int id, Vector2 position) => s_reported.Enqueue(new Touch(id, eTouchPhase.Ended, position, default));

    public static void SendWheel(float notches) => s_reportedWheel += notches;

    public static void SendBack() => s_reportedBack = true;

    /// <summary>A key has gone down, or the last one has come up.</summary>
    public static void SendAnyKey(bool isDown) => (s_isKeyDown, s_reportedKeyPress) = (isDown, s_reportedKeyPress || isDown);

    public static void SendText(TextEvent text) => s_reportedText.Add(text);

    internal static void BeginFrame()
    {
        (Wheel, s_reportedWheel) = (s_reportedWheel, 0);
        (BackPressed, s_reportedBack) = (s_reportedBack, false);
        (IsAnyKeyHeld, s_reportedKeyPress) = (s_isKeyDown || s_reportedKeyPress, false);
        s_text.Clear();
        s_text.AddRange(s_reportedText);
        s_reportedText.Clear();

        s_touches.RemoveAll(static touch => touch.Phase == eTouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(s_touches))
        {
            touch = touch with { Phase = eTouchPhase.Held, Delta = default };
        }

        while (s_reported.TryPeek(out var report) && TryApply(report))
        {
            PointerPosition = s_reported.Dequeue().Position;
        }
    }

    internal static void Reset()
    {
        s_touches.Clear();
        s_reported.Clear();
        s_reportedText.Clear();
        (s_reportedWheel, s_reportedBack, PointerPosition) = (0, false, default);
        s_isKeyDown = s_reportedKeyPress = false;
        BeginFrame();
    }

    /// <summary>False when the report must wait: a touch's beginning and its end each get a frame, however quick the tap.</summary>
    private static bool TryApply(Touch report)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(s_touches))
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
            s_touches.Add(report);
        }

        return true;
    }
}
