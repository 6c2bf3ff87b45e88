/*
 * Follows one pointer through Begin, any number of Move calls and End, passing events to a press
 * target and a drag target. The press target is found at construction, the drag target once, when
 * the pointer first strays past the threshold. If another component takes the drag, the press
 * target hears its pointer-up then and is dropped, so no exit or click follows.
 */
namespace Quillmere.Engine;

/// <summary>One finger's stay on the UI, from going down to lifting: it turns moves into exits, drags and a click.</summary>
internal sealed class Press
{
    /// <summary>Canvas units that a pointer may wander and still click.</summary>
    private const float DRAG_THRESHOLD = 20;

    private readonly UINode m_hit;
    private PointerEvent m_event;
    private IPressTarget? m_pressed;
    private IDragTarget? m_dragged;
    private bool m_hasLeft;
    private bool m_hasWandered;

    public Press(int pointerId, Vector2 position, UINode hit)
    {
        m_hit = hit;
        m_event = new PointerEvent(pointerId, position, Vector2.Zero, position);
        m_pressed = UISystem.TargetOf<IPressTarget>(hit);
    }

    public int PointerId => m_event.PointerId;

    public void Begin() => Living(m_pressed)?.OnPointerDown(m_event);

    public void Move(Vector2 position)
    {
        if (position == m_event.Position)
        {
            return;
        }

        // Delta is taken from the old position, as m_event is replaced only once the whole right
        // side is evaluated.
        m_event = m_event with { Position = position, Delta = position - m_event.Position };
        var travel = position - m_event.PressPosition;
        // At half a pixel per canvas unit the limit is 10 pixels. The flag stays set, so coming
        // back starts no second search.
        if (!m_hasWandered && travel.Length() > DRAG_THRESHOLD * UIScreen.PixelsPerUnit)
        {
            m_hasWandered = true;
            BeginDrag(travel);
        }

        Living(m_dragged)?.OnDrag(m_event);
        if (!m_hasLeft && m_pressed != null && !IsOverPressed())
        {
            m_hasLeft = true;
            Living(m_pressed)?.OnPointerExit(m_event);
        }
    }

    public void End()
    {
        // Settled before the callbacks, which may change the tree; any drag target rules out a
        // click.
        bool clicks = m_dragged == null && m_pressed != null && IsOverPressed();
        Living(m_pressed)?.OnPointerUp(m_event);
        Living(m_dragged)?.OnEndDrag(m_event);
        if (clicks)
        {
            Living(m_pressed)?.OnPointerClick(m_event);
        }
    }

    private static T? Living<T>(T? target) where T : class => (target as Component).IsAlive() ? target : null;

    private void BeginDrag(Vector2 direction)
    {
        // Climbs from the hit node; a target that is disabled or refuses the direction leaves the
        // drag to one further up.
        for (var node = m_hit; node.IsAlive() && m_dragged == null; node = node.ParentNode)
        {
            if (node.Get<IDragTarget>() is Component { Enabled: true } and IDragTarget target && target.TakesDrag(direction))
            {
                m_dragged = target;
            }
        }

        if (m_dragged != null && m_dragged != m_pressed)
        {
            Living(m_pressed)?.OnPointerUp(m_event);
            m_pressed = null;
        }

        m_dragged?.OnBeginDrag(m_event);
    }

    // A pressed button shrinks, so a pointer that has not wandered counts as over it if nothing else has come between.
    private bool IsOverPressed()
    {
        if (UISystem.TargetOf<IPressTarget>(UISystem.Current.NodeAt(m_event.Position)) == m_pressed)
        {
            return true;
        }

        // Tests the centre of the hit node instead of the pointer's position.
        return !m_hasWandered && m_hit.IsAlive() && m_hit.IsActiveInTree
            && UISystem.TargetOf<IPressTarget>(UISystem.Current.NodeAt(m_hit.ScreenRect.Center)) == m_pressed;
    }
}
