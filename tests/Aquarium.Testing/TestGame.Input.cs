namespace Aquarium.Testing;

public sealed partial class TestGame
{
    private const int DRAG_FRAMES = 12;
    private const int MOST_WHEEL_TURNS = 400;
    private const float RESTING_PIXELS_PER_FRAME = 1.5f;
    private const double DOUBLE_CLICK_GAP_SECONDS = 0.05;

    /// <summary>Taps a control (see <see cref="Reach.Find"/>), waiting as a person would until it can be pressed.</summary>
    public TestGame Tap(string path) => TapAt(WaitToReach(path, () => Reach.Find(path)));

    public TestGame Tap(UINode control) => TapAt(WaitToReach(control.Path, () => [control]));

    /// <summary>Taps a pixel, whatever is there.</summary>
    public TestGame TapAt(Vector2 point) => Press(point).Release(point);

    /// <summary>Clicks a pixel as a quick mouse does on a slow machine: the move, the press and the release all come before one frame.</summary>
    public TestGame Click(Vector2 point)
    {
        Input.SendMove(Input.MOUSE, point);
        Input.SendPress(Input.MOUSE, point);
        Input.SendRelease(Input.MOUSE, point);
        return Step().Step();
    }

    /// <summary>Clicks a pixel twice in quick succession, as an impatient player does.</summary>
    public TestGame DoubleClick(Vector2 point) => TapAt(point).Run(DOUBLE_CLICK_GAP_SECONDS).TapAt(point);

    /// <summary>Taps the pixel at which the camera shows a point of the world.</summary>
    public TestGame TapWorld(Vector3 point) => TapAt(Camera.Main!.WorldToScreen(point).AsVector2());

    public TestGame Hold(string path, double seconds)
    {
        var point = PointOn(path);
        return Press(point).Run(seconds).Release(point);
    }

    public TestGame Press(Vector2 point)
    {
        Input.SendPress(Input.MOUSE, point);
        return Step();
    }

    public TestGame Move(Vector2 point)
    {
        Input.SendMove(Input.MOUSE, point);
        return Step();
    }

    public TestGame Release(Vector2 point)
    {
        Input.SendRelease(Input.MOUSE, point);
        return Step();
    }

    public TestGame Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DRAG_FRAMES; frame++)
        {
            Move(Vector2.Lerp(from, to, (float)frame / DRAG_FRAMES));
        }

        return Release(to);
    }

    /// <summary>Drags from a control, by a number of pixels.</summary>
    public TestGame Drag(string path, Vector2 offset)
    {
        var from = PointOn(path);
        return Drag(from, from + offset);
    }

    public TestGame Wheel(Vector2 point, float notches)
    {
        Input.SendMove(Input.MOUSE, point);
        Input.SendWheel(notches);
        return Step();
    }

    /// <summary>Turns the wheel down the list or page at <paramref name="areaPath"/> until a control can be pressed.</summary>
    public TestGame ScrollTo(string path, string areaPath)
    {
        var point = PointOn(areaPath);
        for (var turn = 0; turn < MOST_WHEEL_TURNS && !CanTap(path); turn++)
        {
            Wheel(point, -1).Run(0.3);
        }

        return CanTap(path) ? this : throw Failure($"Scrolling {areaPath} never brought {path} within reach");
    }

    /// <summary>Presses the back key once no fade, transition or flight would swallow it.</summary>
    public TestGame Back()
    {
        Until(() => UIMgr.Existing is not ({ IsFade: true } or { IsTransition: true } or { BlockUIInput: true }), "the back key is heard");
        Input.SendBack();
        return Step();
    }

    /// <summary>Switches from the main scene to the player's own tank, and waits for the curtain of bubbles to lift.</summary>
    public TestGame InOwnTank() => Tap(UI_MainScene.Names.MY_TANK)
        .Until(() => GameMgr.Instance.FishbowlHandler.ShownTank is not null && !UIMgr.Instance.IsTransition, "the own tank shows");

    /// <summary>Replaces the text of the field that has the keyboard.</summary>
    public TestGame Type(string text)
    {
        Input.SendText(new TextEvent(eTextAction.SelectAll));
        Input.SendText(text.Length > 0 ? new TextEvent(eTextAction.Insert, text) : new TextEvent(eTextAction.Backspace));
        return Step();
    }

    public bool CanTap(string path) => Reach.Find(path).Any(node => Reach.PointOn(node, out _) is not null);

    /// <summary>The pixel at which a control can be pressed, once it can.</summary>
    public Vector2 PointOn(string path) => WaitToReach(path, () => Reach.Find(path));

    /// <summary>A person who wants a control of the faded HUD touches the screen first.</summary>
    private void WakeHud(UINode? control)
    {
        if (control?.GetAbove<CanvasHider>() is { IsAsleep: true, Owner: UINode { BlocksInput: false } } && !UIMgr.Instance.IsPopup)
        {
            TapAt(Vector2.One);
        }
    }

    private Vector2 WaitToReach(string what, Func<IEnumerable<UINode>> candidates)
    {
        var obstacle = "there is nothing of that name";
        Vector2? before = null;
        for (var waited = 0.0; waited < PATIENCE_SECONDS; waited += FrameSeconds)
        {
            var (point, settled) = candidates().Select(node => (Reach.PointOn(node, out obstacle), TouchSettle.Of(node)?.HasSettled ?? true))
                .FirstOrDefault(found => found.Item1 is not null);

            // A control that still springs into place would slip from under the pointer, and a person does not press
            // a screen in the very moment it comes up.
            if (point is { } now && before is { } last && Vector2.Distance(now, last) < RESTING_PIXELS_PER_FRAME && settled)
            {
                return now;
            }

            before = point;
            WakeHud(candidates().FirstOrDefault());
            Step();
        }

        throw Failure($"{what} cannot be pressed: {(before is null ? obstacle : "it never comes to rest")}");
    }
}
