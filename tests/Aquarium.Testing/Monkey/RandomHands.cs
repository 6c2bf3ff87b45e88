/*
 * Each action picks its points and draws from the shared random source when it is called, then
 * hands back a sequence whose elements each stand for one frame that the caller must run. Touches
 * and two-finger presses send their input while that sequence is read, so it has to be read once
 * and to its end, or a finger stays down. The back key, the wheel and typing send theirs at the
 * call and only idle afterwards. LastAction holds the action's description by the time the first
 * element arrives. An added or removed random draw changes what a given seed plays from there on.
 */
namespace Aquarium.Testing;

/// <summary>Taps, drags, scrolls and types at random, through the same input as a player.</summary>
public sealed class RandomHands(Random random)
{
    /// <summary>
    /// Also how long the hands wait when no control can be pressed.
    /// </summary>
    private const int DRAG_FRAMES = 4;
    private const int LONG_WAIT_FRAMES = 25;
    private const int LONG_PRESS_FRAMES = 25;
    private const int MOST_WHEEL_NOTCHES = 6;

    private static readonly string[] TYPED =
        ["", " ", "Bubbles", "{0} {1}", "<color=#FF0000>x", "\"'\\;--", "🐠🐠🐠", "سمكة 12", "ปลาทอง", new string('W', 300)];

    /// <summary>What the hands did last, for the report of a failure.</summary>
    public string LastAction { get; private set; } = "";

    /// <summary>Begins one action. Run a frame for each element; the action is over when there are no more.</summary>
    public IEnumerable<int> Act() => random.Next(100) switch
    {
        _ when UISystem.Current.Focus is not null && random.Next(2) == 0 => Type(),
        < 60 => TapControl(frames: 1),
        < 61 => TapControl(LONG_PRESS_FRAMES),
        < 72 => Touch("tap", AnyPoint(), frames: 1),
        < 78 => Touch("drag", AnyPoint(), DRAG_FRAMES, AnyPoint()),
        < 82 => Touch("drag a control", AnyControl(out _) ?? AnyPoint(), DRAG_FRAMES, AnyPoint()),
        < 84 => PressTwo(),
        < 88 => Wheel(),
        < 94 => Back(),
        _ => Idle("wait", LONG_WAIT_FRAMES),
    };

    public IEnumerable<int> Back()
    {
        Input.SendBack();
        return Idle("back key", frames: 1);
    }

    /// <summary>Presses any control that can be pressed; with none, time passes.</summary>
    public IEnumerable<int> TapControl(int frames) =>
        AnyControl(out var path) is { } point ? Touch($"press {path}", point, frames) : Idle("wait for a control", DRAG_FRAMES);

    private Vector2? AnyControl(out string path)
    {
        // Shuffled because the nodes come frontmost first, and the first reachable one is taken.
        var controls = Reach.Nodes().Where(node => node.Get<IPressTarget>() is not null).ToArray();
        random.Shuffle(controls);
        foreach (var control in controls)
        {
            if (Reach.PointOn(control, out _) is { } point)
            {
                path = control.Path;
                return point;
            }
        }

        path = "";
        return null;
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * UIScreen.PixelSize;

    /// <summary>
    /// With 4 frames the press comes before the first, moves to 1/4, 2/4 and 3/4 of the way before
    /// the next three, and the last move and the release together before a fifth. Without a target
    /// the finger stays where it is.
    /// </summary>
    private IEnumerable<int> Touch(string what, Vector2 from, int frames, Vector2? to = null)
    {
        LastAction = $"{what} at {from:F0}";
        Input.SendPress(Input.MOUSE, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return frame;
            Input.SendMove(Input.MOUSE, Vector2.Lerp(from, to ?? from, (float)frame / frames));
        }

        Input.SendRelease(Input.MOUSE, to ?? from);
        yield return 0;
    }

    /// <summary>Two fingers on two controls, lifted in the same frame: the classic way to be paid twice.</summary>
    private IEnumerable<int> PressTwo()
    {
        // The two picks are independent and may be the same control; a path is empty where a
        // random point stood in.
        Vector2[] points = [AnyControl(out var first) ?? AnyPoint(), AnyControl(out var second) ?? AnyPoint()];
        LastAction = $"press {first} and {second} together";
        Input.SendPress(0, points[0]);
        Input.SendPress(1, points[1]);
        yield return 0;
        Input.SendRelease(0, points[0]);
        Input.SendRelease(1, points[1]);
        yield return 1;
    }

    private IEnumerable<int> Wheel()
    {
        Input.SendMove(Input.MOUSE, AnyPoint());
        // The upper bound of Next is exclusive, hence the + 1: -6 to 6 notches, zero included.
        Input.SendWheel(random.Next(-MOST_WHEEL_NOTCHES, MOST_WHEEL_NOTCHES + 1));
        return Idle("wheel", frames: 2);
    }

    private IEnumerable<int> Type()
    {
        var text = TYPED[random.Next(TYPED.Length)];
        // Selecting everything first makes the insertion replace the field's text instead of
        // adding to it.
        Input.SendText(new TextEvent(eTextAction.SelectAll));
        Input.SendText(new TextEvent(eTextAction.Insert, text));
        return Idle($"type \"{text}\"", frames: 1);
    }

    private IEnumerable<int> Idle(string what, int frames)
    {
        LastAction = what;
        return Enumerable.Range(0, frames);
    }
}
