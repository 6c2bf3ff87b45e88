namespace Quillmere.Engine;

/// <summary>Slides a content node behind its own node's mask, by drag and wheel, with inertia and springy ends.</summary>
public class ScrollArea : UIControl, IDragTarget, IWheelTarget
{
    private const float FRICTION = 3.2f;
    private const float SPRING = 14;
    private const float OVERDRAG = 0.35f;
    private const float WHEEL_STEP = 220;
    private const float REST_SPEED = 8;
    private const float SPEED_SMOOTHING = 18;
    private const float SHORTEST_THUMB = 0.12f;

    private float m_offset;
    private float m_speed;
    private float m_draggedThisFrame;
    private float m_wheelLeft;
    private bool m_isDragged;

    /// <param name="content">A child of the area's node. It is as long as its own content, or as it is told to be.</param>
    public ScrollArea(UINode content, eAxis axis = eAxis.Vertical)
    {
        Content = content;
        Axis = axis;
    }

    public event Action? AxisChanged;

    public UINode Content { get; }

    public eAxis Axis
    {
        get;
        set
        {
            field = value;
            Content.Dock(value == eAxis.Vertical ? eAnchor.Top : eAnchor.Left);
            m_offset = 0;
            OnAxisChanged();
            AxisChanged?.Invoke();
        }
    }

    /// <summary>A mark that shows, within its parent, which part is in view. Hidden when all is.</summary>
    public UINode? Thumb { get; set; }

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => m_offset;
        set
        {
            (m_speed, m_wheelLeft) = (0, 0);
            Slide(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>The offset as a fraction: 0 at the start, 1 at the end of the range.</summary>
    public float ScrollPositionFactor
    {
        get => Range > 0 ? Math.Clamp(m_offset / Range, 0, 1) : 0;
        set => Offset = value * Range;
    }

    public float Range => Math.Max(0, Content.Size[(int)Axis] - ViewLength);

    protected float ViewLength => Node.Size[(int)Axis];

    /// <summary>Scrolls no further than it takes to show the whole of a node of the content.</summary>
    public void Reveal(UINode node)
    {
        var (view, box) = (Node.ScreenRect, node.ScreenRect);
        var (before, after) = Axis == eAxis.Vertical
            ? (box.Y + box.Height - view.Y - view.Height, view.Y - box.Y)
            : (view.X - box.X, box.X + box.Width - view.X - view.Width);
        Offset += (before > 0 ? -before : Math.Max(0, after)) / UIScreen.PixelsPerUnit;
    }

    bool IDragTarget.TakesDrag(Vector2 direction) =>
        IsInteractable && Range > 0 && Math.Abs(direction[(int)Axis]) * 2 >= Math.Abs(direction[1 - (int)Axis]);

    void IDragTarget.OnBeginDrag(PointerEvent eventData) => (m_isDragged, m_speed, m_wheelLeft) = (true, 0, 0);

    void IDragTarget.OnDrag(PointerEvent eventData)
    {
        float step = (Axis == eAxis.Vertical ? eventData.Delta.Y : -eventData.Delta.X) / UIScreen.PixelsPerUnit;
        float inside = Math.Clamp(m_offset + step, Math.Min(0, m_offset), Math.Max(Range, m_offset));
        bool isPastEnd = m_offset < 0 || m_offset > Range;
        m_draggedThisFrame += step;
        Slide(isPastEnd ? m_offset + step * OVERDRAG : float.Lerp(inside, m_offset + step, OVERDRAG));
    }

    void IDragTarget.OnEndDrag(PointerEvent eventData) => m_isDragged = false;

    bool IWheelTarget.OnWheel(float notches)
    {
        m_speed = 0;
        m_wheelLeft = Math.Clamp(m_offset + m_wheelLeft - notches * WHEEL_STEP, 0, Range) - m_offset;
        return Range > 0;
    }

    protected virtual void OnAxisChanged()
    {
    }

    /// <summary>The offset, the view or the content has changed.</summary>
    protected virtual void OnViewChanged()
    {
        float length = Content.Size[(int)Axis];
        Thumb?.SetActive(Range > 0);
        if (Thumb is { Active: true })
        {
            float share = Math.Max(SHORTEST_THUMB, ViewLength / length);
            float start = ScrollPositionFactor * (1 - share);
            var (min, max) = Axis == eAxis.Vertical
                ? (new Vector2(0, 1 - start - share), new Vector2(1, 1 - start))
                : (new Vector2(start, 0), new Vector2(start + share, 1));
            Thumb.SetAnchors(min, max, Thumb.Pivot);
        }
    }

    protected override void OnCreated()
    {
        Node.ClipsChildren = true;
        Node.Resized += OnViewChanged;
        Content.Resized += OnViewChanged;
        OnViewChanged();
    }

    protected override void OnDisabled() => (m_isDragged, m_speed, m_wheelLeft) = (false, 0, 0);

    protected override void OnFrame()
    {
        float seconds = Math.Min(Clock.UnscaledDelta, Clock.MaxStep);
        if (m_isDragged && seconds > 0)
        {
            m_speed = float.Lerp(m_speed, m_draggedThisFrame / seconds, Decay(SPEED_SMOOTHING, seconds));
        }
        else if (!m_isDragged)
        {
            Coast(seconds);
        }

        m_draggedThisFrame = 0;
    }

    private static float Decay(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The next part of a distance that is covered ever more slowly, and at last in full.</summary>
    private static float Approach(float distance, float seconds) =>
        Math.Abs(distance) < 1 ? distance : distance * Decay(SPRING, seconds);

    private void Coast(float seconds)
    {
        float beyond = m_offset == 0 ? 0 : m_offset - Math.Clamp(m_offset, 0, Range);
        if (m_speed == 0 && m_wheelLeft == 0 && beyond == 0)
        {
            return;
        }

        m_speed -= m_speed * Decay(beyond == 0 ? FRICTION : SPRING * 2, seconds);
        m_speed = Math.Abs(m_speed) < REST_SPEED ? 0 : m_speed;
        float wheel = Approach(m_wheelLeft, seconds);
        m_wheelLeft -= wheel;
        Slide(m_offset + m_speed * seconds + wheel - Approach(beyond, seconds));
    }

    private void Slide(float offset)
    {
        m_offset = offset;
        Content.AnchoredPosition = Axis == eAxis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        OnViewChanged();
    }
}
