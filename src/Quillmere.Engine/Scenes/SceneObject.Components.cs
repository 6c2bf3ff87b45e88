namespace Quillmere.Engine;

public partial class SceneObject
{
    private readonly List<Component> m_components = [];

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>Attaches a component. On a running object its creation and enable steps run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        m_components.Add(component);
        component.RefreshState();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>This object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < m_children.Count; i++)
        {
            found = includeInactive || m_children[i].Active ? m_children[i].GetBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in m_children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
