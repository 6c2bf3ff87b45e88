namespace Quillmere.Engine;

// Layout is lazy: a change marks the way up to the root, and the next reader lays out only what is marked.
public partial class UINode
{
    // A list that makes cells while it is laid out asks for another pass; a tree that never settles must not hang the game.
    private const int MAX_PASSES = 8;

    private bool m_isDirty = true;
    private bool m_isLayingOut;
    private float? m_contentWidth;
    private (float ForWidth, float Height)? m_contentHeight;
    private Loan? m_loan;
    private Action<bool>? m_onTurned;

    /// <summary>Raised during layout when the size has changed.</summary>
    public event Action? Resized;

    /// <summary>Arranges the children; without one they follow their anchors.</summary>
    public UILayout? Layout
    {
        get;
        set
        {
            field = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Follows its own anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>This node's share of the room left over in a row or column.</summary>
    public float GrowWeight { get; set => Change(ref field, value); }

    /// <summary>Room kept free around the content.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The least size of a node that fits its content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The greatest size of a node that fits its content or stretches.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    internal bool TakesPartInLayout => Active && !IgnoresLayout && m_loan == null;

    /// <summary>Brings every rectangle of this node's tree up to date. Costs next to nothing when none has changed.</summary>
    public void LayOut()
    {
        var root = this;
        while (root.ParentNode is { } parent)
        {
            root = parent;
        }

        if (!root.m_isDirty || root.m_isLayingOut)
        {
            return;
        }

        root.m_isLayingOut = true;
        try
        {
            for (int pass = 0; pass < MAX_PASSES && root.m_isDirty; pass++)
            {
                root.PlaceByAnchors(Vector2.Zero);
                root.Arrange();
            }
        }
        finally
        {
            root.m_isLayingOut = false;
        }
    }

    public void MarkLayoutDirty()
    {
        for (var node = this; node != null; node = node.ParentNode)
        {
            node.m_isDirty = true;
            node.m_contentWidth = null;
            node.m_contentHeight = null;
        }
    }

    /// <summary>Runs <paramref name="apply"/> now and whenever the screen turns, with true for landscape.</summary>
    public void FollowOrientation(Action<bool> apply)
    {
        m_onTurned += apply;
        apply(UIScreen.IsLandscape);
    }

    /// <summary>The width that this node asks for.</summary>
    public float MeasureWidth()
    {
        m_contentWidth ??= m_givenWidth ?? Limit(MeasureContentWidth() + Padding.Horizontal, MinSize.X, MaxSize.X);
        return m_contentWidth.Value;
    }

    /// <summary>The height that this node asks for when it is <paramref name="width"/> wide.</summary>
    public float MeasureHeight(float width)
    {
        if (m_givenHeight is { } given)
        {
            return given;
        }

        if (m_contentHeight?.ForWidth != width)
        {
            float content = MeasureContentHeight(Math.Max(0, width - Padding.Horizontal));
            m_contentHeight = (width, Limit(content + Padding.Vertical, MinSize.Y, MaxSize.Y));
        }

        return m_contentHeight.Value.Height;
    }

    protected virtual float MeasureContentWidth() => Layout?.MeasureWidth(this) ?? 0;

    protected virtual float MeasureContentHeight(float width) => Layout?.MeasureHeight(this, width) ?? 0;

    /// <summary>Stores a value that bears on the layout.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            MarkLayoutDirty();
        }
    }

    protected override void PreparePose() => LayOut();

    protected override void OnChildrenChanged() => MarkLayoutDirty();

    protected override void OnParentChanging(SceneObject? formerParent, bool keepsPose)
    {
        if (!keepsPose && m_loan?.Home != Parent)
        {
            m_loan = null;
        }
        else if (formerParent is UINode home)
        {
            m_loan ??= new Loan(home, AnchoredPosition);
        }

        MoveAnchorPoint(FindAnchorPoint());
        MarkLayoutDirty();
    }

    protected override void OnParentChanged()
    {
        if (m_loan is { } loan && loan.Home == Parent)
        {
            m_loan = null;
            AnchoredPosition = loan.Offset;
            MarkLayoutDirty();
        }
    }

    /// <summary>Puts this node on a rectangle of its parent's space.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        MoveAnchorPoint(corner + size * m_pivot);
        SetSize(size);
    }

    internal void Turn(bool isLandscape)
    {
        m_onTurned?.Invoke(isLandscape);
        for (int i = 0; i < Children.Count; i++)
        {
            (Children[i] as UINode)?.Turn(isLandscape);
        }
    }

    private static float Limit(float value, float least, float most) => Math.Max(least, Math.Min(value, most));

    private void Arrange()
    {
        m_isDirty = false;
        Layout?.Arrange(this, Padding.Shrink(LastRect));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not UINode child)
            {
                continue;
            }

            if (Layout == null || child.IgnoresLayout || child.m_loan != null)
            {
                child.PlaceByAnchors(m_size);
            }

            if (child.m_isDirty)
            {
                child.Arrange();
            }
        }
    }

    private void PlaceByAnchors(Vector2 parentSize)
    {
        MoveAnchorPoint(FindAnchorPoint());
        if (m_loan != null)
        {
            return;
        }

        var span = (m_anchorMax - m_anchorMin) * parentSize;
        float width = m_anchorMin.X == m_anchorMax.X ? MeasureWidth() : Limit(span.X + SizeDelta.X, 0, MaxSize.X);
        float height = m_anchorMin.Y == m_anchorMax.Y ? MeasureHeight(width) : Limit(span.Y + SizeDelta.Y, 0, MaxSize.Y);
        SetSize(new Vector2(width, height));
    }

    private void SetSize(Vector2 size)
    {
        if (size != m_size)
        {
            m_size = size;
            m_isDirty = true;
            Resized?.Invoke();
        }
    }

    /// <summary>A node moved elsewhere with its pose keeps its size too, and takes up its old place when it returns.</summary>
    private readonly record struct Loan(UINode Home, Vector2 Offset);
}
