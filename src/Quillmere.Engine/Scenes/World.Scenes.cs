namespace Quillmere.Engine;

public static partial class World
{
    private static readonly Scene s_survivors = new("Survivors");
    private static readonly List<Scene> s_scenes = [];
    private static readonly Queue<Action> s_sceneChanges = new();
    private static Scene? s_activeScene;

    /// <summary>Raised once a scene's objects have been created and enabled.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that receives new top-level objects.</summary>
    public static Scene ActiveScene
    {
        get => s_activeScene ??= s_scenes.FirstOrDefault() ?? Open("Untitled");
        set => s_activeScene = value;
    }

    public static IReadOnlyList<Scene> Scenes => s_scenes;

    public static IEnumerable<SceneObject> Roots => s_scenes.Append(s_survivors).SelectMany(scene => scene.Roots);

    /// <summary>At the end of the frame, throws every scene away and loads this one.</summary>
    public static void LoadScene(string name) => s_sceneChanges.Enqueue(() =>
    {
        var template = Catalog.Get<SceneTemplate>(name);
        CloseAll();
        foreach (var system in s_systems.ToArray())
        {
            system.OnScenesCleared();
        }

        Load(name, template);
    });

    /// <summary>At the end of the frame, loads a scene beside the others.</summary>
    public static void AddScene(string name, Action<Scene>? loaded = null) => s_sceneChanges.Enqueue(() =>
    {
        var scene = Load(name, Catalog.Get<SceneTemplate>(name));
        loaded?.Invoke(scene);
    });

    /// <summary>At the end of the frame, throws one scene away.</summary>
    public static void RemoveScene(string name, Action? removed = null) => s_sceneChanges.Enqueue(() =>
    {
        if (s_scenes.Find(scene => scene.Name == name) is { } scene)
        {
            Close(scene);
        }

        removed?.Invoke();
    });

    /// <summary>Lets an object, and the tree it is in, outlive every scene load.</summary>
    public static void KeepAcrossLoads(SceneObject survivor)
    {
        s_survivors.Adopt(survivor.Root);
        survivor.Root.RefreshActivity();
    }

    internal static void ApplySceneChanges()
    {
        for (var waiting = s_sceneChanges.Count; waiting > 0; waiting--)
        {
            Log.Guard(s_sceneChanges.Dequeue());
        }
    }

    private static Scene Load(string name, SceneTemplate template)
    {
        var scene = Open(name);
        var roots = template.Build().ToList();
        foreach (var root in roots)
        {
            scene.Adopt(root);
            root.MarkActivity();
        }

        roots.ForEach(root => root.WakeComponents());
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    private static Scene Open(string name)
    {
        var scene = new Scene(name);
        s_scenes.Add(scene);
        return scene;
    }

    private static void Close(Scene scene)
    {
        scene.DestroyAll();
        s_scenes.Remove(scene);
        if (s_activeScene == scene)
        {
            s_activeScene = null;
        }
    }

    private static void CloseAll()
    {
        while (s_scenes.Count > 0)
        {
            Close(s_scenes[^1]);
        }
    }

    private static void ResetScenes()
    {
        CloseAll();
        s_survivors.DestroyAll();
        CloseAll();
        s_sceneChanges.Clear();
        SceneLoaded = null;
    }
}
