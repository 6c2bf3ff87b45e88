namespace Quillmere.Engine;

/// <summary>Keeps the active canvases laid out, hands them to a painter, and routes touches and the wheel to them.</summary>
public sealed class UISystem : FrameSystem
{
    private readonly List<UICanvas> m_canvases = [];
    private readonly List<UICanvas> m_aheadCanvases = [];
    private readonly List<Press> m_presses = [];

    public static UISystem Current => World.System<UISystem>();

    /// <summary>The active canvases from back to front.</summary>
    public IReadOnlyList<UICanvas> Canvases => m_canvases;

    public bool HasModalCanvas => m_canvases.Exists(static canvas => canvas.IsModal);

    /// <summary>The model views that need a new picture before the UI is drawn.</summary>
    public List<UIModelView> ModelViews { get; } = [];

    /// <summary>The text field that the keyboard writes into, if any.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The nearest enabled component of a kind on a node or above it: the one that a pointer there addresses.</summary>
    public static T? TargetOf<T>(UINode? node) where T : class
    {
        for (; node != null; node = node.ParentNode)
        {
            if (node.Get<T>() is Component { Enabled: true } and T target)
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>The frontmost node that stops the pointer at a point of the screen; null where it reaches the world.</summary>
    public UINode? NodeAt(Vector2 screenPoint)
    {
        for (int i = m_canvases.Count - 1; i >= 0; i--)
        {
            m_canvases[i].Refresh();
            if (m_canvases[i].TakesInput && HitTest.Find(m_canvases[i], screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Paint(IUIPainter painter)
    {
        var screen = Rect.Between(Vector2.Zero, UIScreen.PixelSize);
        foreach (var canvas in m_canvases)
        {
            canvas.Refresh();
            UIPainting.Paint(canvas, painter, new PaintState(Matrix3x2.Identity, 1, screen, default, 0), Matrix3x2.Identity);
        }
    }

    public bool HasCanvasesAhead => m_aheadCanvases.Count > 0;

    /// <summary>
    /// Hands the canvases that paint ahead to a painter that only readies their pictures, once each: a later frame paints
    /// nothing of them, since they are laid out for one moment of the game.
    /// </summary>
    public void PaintAhead(IUIPainter painter)
    {
        var screen = Rect.Between(Vector2.Zero, UIScreen.PixelSize);
        foreach (var canvas in m_aheadCanvases)
        {
            canvas.Refresh();
            UIPainting.Paint(canvas, painter, new PaintState(Matrix3x2.Identity, 1, screen, default, 0), Matrix3x2.Identity);
        }

        m_aheadCanvases.Clear();
    }

    internal void Add(UICanvas canvas)
    {
        if (canvas.PaintsAhead)
        {
            m_aheadCanvases.Add(canvas);
            return;
        }

        m_canvases.Insert(m_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal void Remove(UICanvas canvas)
    {
        m_canvases.Remove(canvas);
        m_aheadCanvases.Remove(canvas);
    }

    protected internal override void BeforeFrame()
    {
        RefreshCanvases();
        foreach (var touch in Input.Touches)
        {
            Route(touch);
        }

        if (Input.Wheel != 0)
        {
            RouteWheel();
        }
    }

    protected internal override void AfterLateFrame() => RefreshCanvases();

    private void RefreshCanvases()
    {
        for (int i = 0; i < m_canvases.Count; i++)
        {
            m_canvases[i].Refresh();
        }
    }

    private void Route(Touch touch)
    {
        if (touch.Phase == eTouchPhase.Began)
        {
            Begin(touch);
            return;
        }

        for (int i = m_presses.Count - 1; i >= 0; i--)
        {
            var press = m_presses[i];
            if (press.PointerId != touch.Id)
            {
                continue;
            }

            // Forgotten before its handlers run, so that one which throws cannot leave the press held for ever.
            if (touch.Phase == eTouchPhase.Ended)
            {
                m_presses.RemoveAt(i);
            }

            press.Move(touch.Position);
            if (touch.Phase == eTouchPhase.Ended)
            {
                press.End();
            }
        }
    }

    private void Begin(Touch touch)
    {
        var hit = NodeAt(touch.Position);
        if (Focus != TargetOf<TextField>(hit))
        {
            Focus?.Blur();
        }

        if (hit != null)
        {
            var press = new Press(touch.Id, touch.Position, hit);
            m_presses.Add(press);
            press.Begin();
        }
    }

    private void RouteWheel()
    {
        var node = NodeAt(Input.PointerPosition);
        while (node != null && node.Get<IWheelTarget>()?.OnWheel(Input.Wheel) != true)
        {
            node = node.ParentNode;
        }
    }
}
