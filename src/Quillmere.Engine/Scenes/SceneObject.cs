namespace Quillmere.Engine;

/// <summary>
/// A named thing in the world's tree, with a pose and components. A new one is a draft: its components run only once
/// it hangs below a placed object or is given to <see cref="World.Add"/>.
/// </summary>
public partial class SceneObject(string name = "") : IDestroyable
{
    private readonly List<SceneObject> m_children = [];
    private bool m_active = true;

    internal event Action? LayerChanged;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="LayerMask.LayerOf"/>; 0 is the default layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_children;

    /// <summary>The object's own switch; it runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => m_active;
        set => SetActive(value);
    }

    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                return;
            }

            Parent.m_children.Remove(this);
            Parent.m_children.Insert(Math.Clamp(value, 0, Parent.m_children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The scene that holds this root; null for children and drafts.</summary>
    internal Scene? HomeScene { get; set; }

    public void SetActive(bool active)
    {
        if (m_active == active || IsDestroyed)
        {
            return;
        }

        m_active = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Hangs a child below this object, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepPose: false);
        return child;
    }

    /// <summary>Moves this object below a parent, or to the top of the active scene when there is none.</summary>
    public void SetParent(SceneObject? parent, bool keepPose = true)
    {
        parent = parent.OrNull();
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent == this || parent.IsBelow(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be put below itself.");
        }

        var wasPlaced = Root.HomeScene is not null;
        var pose = keepPose ? (Position, Rotation, WorldScale) : default;
        var formerParent = Parent;
        Detach();
        Parent = parent;
        parent?.m_children.Add(this);
        if (parent is null && wasPlaced)
        {
            World.ActiveScene.Adopt(this);
        }

        InvalidatePose();
        OnParentChanging(formerParent, keepPose);
        if (keepPose)
        {
            (Position, Rotation, WorldScale) = pose;
        }

        OnParentChanged();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>The descendant at a path of direct children ("Top/Menu/Shop_Btn"), active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in m_children)
        {
            if (head.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree() => m_children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.DestroyAtFrameEnd(this);

    public override string ToString() => Path;

    /// <summary>The object hangs below its new parent, still with the local pose that it had below the former.</summary>
    protected virtual void OnParentChanging(SceneObject? formerParent, bool keepsPose)
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary><see cref="IsActiveInTree"/> has changed; no component has heard of it yet.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        MarkDestroyed();
        Detach();
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
        {
            WakeComponents();
        }
    }

    /// <summary>Settles every flag first, so that a component's steps see the whole tree in its new state.</summary>
    internal bool MarkActivity()
    {
        var active = m_active && (Parent?.IsActiveInTree ?? HomeScene is not null);
        if (active == IsActiveInTree)
        {
            return false;
        }

        IsActiveInTree = active;
        OnActivityChanged();
        foreach (var child in m_children)
        {
            child.MarkActivity();
        }

        return true;
    }

    /// <summary>Children go first, so that a parent's creation step finds its parts ready.</summary>
    internal void WakeComponents()
    {
        // A step may move or remove siblings, so the walk goes over a copy.
        using (var children = new Snapshot<SceneObject>(m_children))
        {
            foreach (var child in children.Items)
            {
                child.WakeComponents();
            }
        }

        for (var i = 0; i < m_components.Count; i++)
        {
            m_components[i].RefreshState();
        }
    }

    private void MarkDestroyed()
    {
        foreach (var child in m_children.ToArray())
        {
            child.MarkDestroyed();
        }

        foreach (var component in m_components.ToArray())
        {
            component.DestroyNow();
        }

        IsDestroyed = true;
    }

    private void Detach()
    {
        HomeScene?.Release(this);
        var parent = Parent;
        Parent = null;
        parent?.m_children.Remove(this);
        parent?.OnChildrenChanged();
    }
}
