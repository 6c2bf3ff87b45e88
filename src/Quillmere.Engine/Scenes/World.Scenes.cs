namespace Quillmere.Engine;

public static partial class World
{
    /// <summary>Raised once a scene's objects have been created and enabled.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Run.SceneLoaded += value;
        remove => Run.SceneLoaded -= value;
    }

    /// <summary>The scene that receives new top-level objects.</summary>
    public static Scene ActiveScene
    {
        get => Run.ActiveScene ??= Run.Scenes.FirstOrDefault() ?? Open("Untitled");
        set => Run.ActiveScene = value;
    }

    public static IReadOnlyList<Scene> Scenes => Run.Scenes;

    public static IEnumerable<SceneObject> Roots
    {
        get
        {
            var run = Run;
            return run.Scenes.Append(run.Survivors).SelectMany(scene => scene.Roots);
        }
    }

    /// <summary>At the end of the frame, throws every scene away and loads this one.</summary>
    public static void LoadScene(string name) => Run.SceneChanges.Enqueue(() =>
    {
        var template = Catalog.Get<SceneTemplate>(name);
        CloseAll();
        foreach (var system in Run.Systems.ToArray())
        {
            system.OnScenesCleared();
        }

        Load(name, template);
    });

    /// <summary>At the end of the frame, loads a scene beside the others.</summary>
    public static void AddScene(string name, Action<Scene>? loaded = null) => Run.SceneChanges.Enqueue(() =>
    {
        var scene = Load(name, Catalog.Get<SceneTemplate>(name));
        loaded?.Invoke(scene);
    });

    /// <summary>At the end of the frame, throws one scene away.</summary>
    public static void RemoveScene(string name, Action? removed = null) => Run.SceneChanges.Enqueue(() =>
    {
        if (Run.Scenes.Find(scene => scene.Name == name) is { } scene)
        {
            Close(scene);
        }

        removed?.Invoke();
    });

    /// <summary>Lets an object, and the tree it is in, outlive every scene load.</summary>
    public static void KeepAcrossLoads(SceneObject survivor)
    {
        Run.Survivors.Adopt(survivor.Root);
        survivor.Root.RefreshActivity();
    }

    internal static void ApplySceneChanges()
    {
        var changes = Run.SceneChanges;
        for (var waiting = changes.Count; waiting > 0; waiting--)
        {
            Log.Guard(changes.Dequeue());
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
        Run.SceneLoaded?.Invoke(scene);
        return scene;
    }

    private static Scene Open(string name)
    {
        var scene = new Scene(name);
        Run.Scenes.Add(scene);
        return scene;
    }

    private static void Close(Scene scene)
    {
        scene.DestroyAll();
        var run = Run;
        run.Scenes.Remove(scene);
        if (run.ActiveScene == scene)
        {
            run.ActiveScene = null;
        }
    }

    private static void CloseAll()
    {
        var scenes = Run.Scenes;
        while (scenes.Count > 0)
        {
            Close(scenes[^1]);
        }
    }

    private static void ResetScenes(State run)
    {
        CloseAll();
        run.Survivors.DestroyAll();
        CloseAll();
        run.SceneChanges.Clear();
        run.SceneLoaded = null;
    }
}
