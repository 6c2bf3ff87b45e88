namespace Quillmere.Engine;

/// <summary>A set of top-level objects that are loaded and thrown away together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> m_roots = [];

    public string Name { get; } = name;

    public IReadOnlyList<SceneObject> Roots => m_roots;

    internal void Adopt(SceneObject root)
    {
        root.HomeScene?.Release(root);
        root.HomeScene = this;
        m_roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        root.HomeScene = null;
        m_roots.Remove(root);
    }

    internal void DestroyAll()
    {
        // Everything stops before anything goes, so that no disable step meets a destroyed neighbour.
        foreach (var root in m_roots.ToArray())
        {
            root.SetActive(false);
        }

        while (m_roots.Count > 0)
        {
            m_roots[^1].DestroyNow();
        }
    }
}
