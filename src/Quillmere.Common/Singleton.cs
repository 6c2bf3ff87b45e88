namespace Quillmere.Common;

/// <summary>The base of a manager that has one instance, found in the loaded scenes or created on demand.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    private static readonly RunLocal<T?> m_instance = new();
#pragma warning restore IDE1006

    public static T Instance => m_instance.Value is { } known && known.IsAlive() ? known : Acquire(World.Find<T>() ?? Create());

    /// <summary>The instance if there is one, for callers that must not bring it into being.</summary>
    public static T? Existing => m_instance.Value is { } known && known.IsAlive() ? known : World.Find<T>() is { } found ? Acquire(found) : null;

    /// <summary>Runs each time an instance has been found or created.</summary>
    protected virtual void OnAwakeSingleton()
    {
    }

    private static T Create() => World.Add(new SceneObject(typeof(T).Name)).Add<T>();

    private static T Acquire(T instance)
    {
        // The instance's own creation step may have asked for it already.
        if (m_instance.Value != instance)
        {
            m_instance.Value = instance;
            instance.OnAwakeSingleton();
        }

        return instance;
    }
}
