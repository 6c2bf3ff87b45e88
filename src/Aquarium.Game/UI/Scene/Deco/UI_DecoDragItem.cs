using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Carries the decoration in hand along with the pointer, which may grab the piece itself or the knob at its foot.</summary>
public sealed class UI_DecoDragItem : UIComponent, IPressTarget, IDragTarget
{
    private const int NO_POINTER = -1;
    private const float HELD_KNOB_ALPHA = 0.45f;

    /// <summary>However near the camera comes, some water must be left for moving the view.</summary>
    private const float MOST_REACH = 320;

    private UINode m_piece = null!;
    private UIImage m_knob = null!;

    /// <summary>From the pointer to the piece's foot, in pixels, so that a grabbed piece does not jump.</summary>
    private Vector2 m_grabOffset;

    public bool IsPress { get; private set; }

    public int PointerId { get; private set; } = NO_POINTER;

    /// <summary>What the piece and the knob cover, in canvas units from the canvas's centre.</summary>
    public Rect Extent { get; private set; }

    private static DecoHandler Handler => GameMgr.Instance.DecoHandler;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (IsPress || Camera.Main is not { } camera)
        {
            return;
        }

        (IsPress, PointerId) = (true, eventData.PointerId);
        Handler.OrbitCamera.isInput = false;
        m_grabOffset = camera.WorldToScreen(Handler.ControllerTransform.Position).AsVector2() - eventData.Position;
        Handler.SetInput(eTouchPhase.Began, eventData.Position + m_grabOffset);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (IsHeldBy(eventData))
        {
            Handler.SetInput(eTouchPhase.Moved, eventData.Position + m_grabOffset);
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (IsHeldBy(eventData))
        {
            Release();
        }
    }

    // Under this name the piece does not count as UI, so the wheel still zooms over it.
    protected override UINode Layout() =>
        new UINode().At(eAnchor.Centre).With(
            new UINode(UIMgr.INPUT_HANDLER).Catching().Out(out m_piece),
            Kit.Panel(eShape.Round, eTone.Gold).Named("Knob").Sized(Theme.Size.Control).Catching().Springing().Out(out m_knob)
                .With(Kit.Icon(Icons.MOVE, Theme.Size.SmallIcon + Theme.Gap.Tiny).At(eAnchor.Centre, 0, Theme.Gap.Tiny / 2)));

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnDisabled() => Release();

    protected override void OnLateFrame()
    {
        if (Handler.HoldingDeco is not { } deco || Camera.Main is not { } camera)
        {
            return;
        }

        // Measured at the largest size, so that nothing shifts while the scale slider is dragged.
        float largest = DecoHandler.SCALE_MAX / deco.Owner.WorldScale.X;
        var cursor = Handler.ControllerTransform;
        var foot = UIMgr.WorldToCanvasPos(cursor);
        var toCamera = Vector3.Cross(Vector3.UnitY, camera.Owner.Right);
        float side = Reach(camera.Owner.Right * (deco.Radius * largest));
        float front = Reach(toCamera * (deco.Radius * largest));
        float top = Math.Max(front, Reach(Vector3.UnitY * (deco.Height * largest)));

        Node.AnchoredPosition = foot;
        m_piece.SizeDelta = new Vector2(side * 2, top + front);
        m_piece.AnchoredPosition = new Vector2(0, (top - front) / 2);
        m_knob.AnchoredPosition = new Vector2(0, -front - Theme.Size.Control / 2);
        m_knob.Alpha = IsPress ? HELD_KNOB_ALPHA : 1;
        Extent = new Rect(foot.X - side, foot.Y - front - Theme.Size.Control, side * 2, top + front + Theme.Size.Control);

        float Reach(Vector3 offset) => Math.Min(MOST_REACH, Vector2.Distance(foot, UIMgr.WorldToCanvasPos(cursor, offset)));
    }

    private bool IsHeldBy(PointerEvent eventData) => IsPress && eventData.PointerId == PointerId;

    private void Release()
    {
        if (IsPress)
        {
            (IsPress, PointerId) = (false, NO_POINTER);
            GameMgr.Existing?.CameraHandler.OrbitCamera.isInput = true;
        }
    }
}
