namespace Quillmere.Engine;

/// <summary>Everything of the running game that can be seen, and the cameras that look at it.</summary>
public sealed class Stage : FrameSystem
{
    private readonly List<Drawable> m_drawables = [];
    private readonly List<Camera> m_cameras = [];

    public static Stage Current => World.System<Stage>();

    public IReadOnlyList<Drawable> Drawables => m_drawables;

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => m_cameras;

    /// <summary>The light, fog and backdrop of every camera that has none of its own.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Adds what is switched on in a tree, whether the tree is live or a draft, and whether its root is active.</summary>
    public static void Collect(SceneObject root, List<Drawable> found)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Drawable { Enabled: true } drawable)
            {
                found.Add(drawable);
            }
        }

        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
            {
                Collect(root.Children[i], found);
            }
        }
    }

    internal void Add(Camera camera) => m_cameras.Add(camera);

    internal void Remove(Camera camera) => m_cameras.Remove(camera);

    internal void Add(Drawable drawable)
    {
        drawable.StageIndex = m_drawables.Count;
        m_drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        Drawable last = m_drawables[^1];
        last.StageIndex = drawable.StageIndex;
        m_drawables[drawable.StageIndex] = last;
        m_drawables.RemoveAt(m_drawables.Count - 1);
    }
}
