namespace Quillmere.Engine;

/// <summary>A rectangle of the UI, anchored to its parent's rectangle or placed by its parent's layout. +Y is up.</summary>
public partial class UINode : SceneObject
{
    private static readonly Vector2 CENTRE = new(0.5f);

    private Vector2 m_anchorMin = CENTRE;
    private Vector2 m_anchorMax = CENTRE;
    private Vector2 m_pivot = CENTRE;
    private Vector2 m_anchorPoint;
    private Vector2 m_size;
    private float? m_givenWidth;
    private float? m_givenHeight;

    public UINode(string name = "Node") : base(name)
    {
    }

    /// <summary>The point of the rectangle that stands at the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => m_pivot;
        set => SetAnchors(m_anchorMin, m_anchorMax, value);
    }

    /// <summary>How far the pivot stands from where the anchors, or the parent's layout, would put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - m_anchorPoint;
        set => LocalPosition = new Vector3(m_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The width beyond the span of the anchors. Without one, a node that does not stretch fits its content.</summary>
    public float? GivenWidth
    {
        get => m_givenWidth;
        set => Resize(ref m_givenWidth, value);
    }

    /// <summary>As <see cref="GivenWidth"/>, for the height.</summary>
    public float? GivenHeight
    {
        get => m_givenHeight;
        set => Resize(ref m_givenHeight, value);
    }

    /// <summary><see cref="GivenWidth"/> and <see cref="GivenHeight"/> together.</summary>
    public Vector2 SizeDelta
    {
        get => new(m_givenWidth ?? 0, m_givenHeight ?? 0);
        set => (GivenWidth, GivenHeight) = (value.X, value.Y);
    }

    /// <summary>The laid-out size, in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            LayOut();
            return m_size;
        }
    }

    /// <summary>The laid-out rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            LayOut();
            return LastRect;
        }
    }

    /// <summary>The smallest upright rectangle of the screen, in pixels, that holds this node.</summary>
    public Rect ScreenRect => UIScreen.Enclose(Rect, UIScreen.PixelsOf(this));

    /// <summary>Opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Scales the picture of this node and all below it about the pivot. Poses and the pointer know nothing of it.</summary>
    public float ShownScale { get; set; } = 1;

    /// <summary>As <see cref="ShownScale"/>, but shifts the picture.</summary>
    public Vector2 ShownOffset { get; set; }

    /// <summary>False lets the pointer pass through this node and everything below it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>True frees the node from the <see cref="Alpha"/> and <see cref="BlocksInput"/> of those above it.</summary>
    public bool IgnoresParentGroups { get; set; }

    /// <summary>Stops the pointer although no component here handles it, as a panel does.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far outside its rectangle the node can still be pressed.</summary>
    public float HitMargin { get; set; }

    /// <summary>Masks everything below to this node's rectangle, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The corner radius of the mask.</summary>
    public float ClipRadius { get; set; }

    public UINode? ParentNode => Parent as UINode;

    internal Rect LastRect => new(-m_pivot.X * m_size.X, -m_pivot.Y * m_size.Y, m_size.X, m_size.Y);

    /// <summary>The lower left and upper right anchors are shares of the parent; where they differ, the node stretches.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 pivot)
    {
        if (min == m_anchorMin && max == m_anchorMax && pivot == m_pivot)
        {
            return;
        }

        (m_anchorMin, m_anchorMax, m_pivot) = (min, max, pivot);
        m_loan = null;
        MoveAnchorPoint(FindAnchorPoint());
        MarkLayoutDirty();
    }

    /// <summary>A point of the screen, in pixels, in this node's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(UIScreen.PixelsOf(this), out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    /// <summary>Draws what this node itself shows; its children are drawn after it.</summary>
    public virtual void Paint(IUIPainter painter, in PaintState state)
    {
    }

    private void Resize(ref float? field, float? value)
    {
        if (field != value || m_loan != null)
        {
            field = value;
            m_loan = null;
            MarkLayoutDirty();
        }
    }

    private Vector2 FindAnchorPoint()
    {
        if (ParentNode is not { } parent)
        {
            return Vector2.Zero;
        }

        var fraction = m_anchorMin + (m_anchorMax - m_anchorMin) * m_pivot;
        return (fraction - parent.m_pivot) * parent.m_size;
    }

    private void MoveAnchorPoint(Vector2 point)
    {
        if (point != m_anchorPoint)
        {
            var offset = AnchoredPosition;
            m_anchorPoint = point;
            AnchoredPosition = offset;
        }
    }
}
