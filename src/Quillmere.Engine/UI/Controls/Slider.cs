namespace Quillmere.Engine;

/// <summary>Picks a number by dragging a handle along a horizontal track.</summary>
public class Slider : UIControl, IPressTarget, IDragTarget
{
    private float m_value;

    /// <summary>Raised when the value has really changed, whether by the player or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The node that moves; it travels from one end of its parent to the other.</summary>
    public UINode? Handle { get; set; }

    /// <summary>The image that fills up to the handle.</summary>
    public UIImage? Fill { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public float Value
    {
        get => m_value;
        set
        {
            float before = m_value;
            SetValueQuietly(value);
            if (m_value != before)
            {
                Changed?.Invoke(m_value);
            }
        }
    }

    /// <summary>Sets the limits and keeps the value within them, without raising <see cref="Changed"/>.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        SetValueQuietly(m_value);
    }

    public void SetValueQuietly(float value)
    {
        m_value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        float fraction = Max > Min ? (m_value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        Handle?.SetAnchors(new Vector2(fraction, 0.5f), new Vector2(fraction, 0.5f), Handle.Pivot);
    }

    // The value follows a click or a sideways drag, not the press itself, which may be the start of scrolling a list.
    void IPressTarget.OnPointerClick(PointerEvent eventData) => Follow(eventData);

    bool IDragTarget.TakesDrag(Vector2 direction) => IsInteractable && Math.Abs(direction.X) >= Math.Abs(direction.Y);

    void IDragTarget.OnDrag(PointerEvent eventData) => Follow(eventData);

    protected override void OnCreated() => SetValueQuietly(m_value);

    private void Follow(PointerEvent eventData)
    {
        var track = Handle?.ParentNode ?? Node;
        if (IsInteractable && track.Rect.Width > 0)
        {
            Value = Min + (Max - Min) * (track.ScreenToLocal(eventData.Position).X - track.Rect.X) / track.Rect.Width;
        }
    }
}
