using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>The running game's objects and systems. One <see cref="GameLoop"/> at a time drives it.</summary>
public static partial class World
{
    private static readonly List<FrameSystem> s_systems = [];
    private static readonly List<SceneObject> s_doomed = [];
    private static readonly ConcurrentQueue<Action> s_posted = new();

    /// <summary>A new run begins in this process: static fields that stand for "as long as the app runs" start over.</summary>
    public static event Action? NewRun;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Whether something posted waits for the next frame.</summary>
    public static bool HasPosted => !s_posted.IsEmpty;

    internal static StepScheduler Steps { get; private set; } = new();

    internal static List<FrameSystem> Systems => s_systems;

    /// <summary>Places a draft at the top of the active scene, which brings it to life.</summary>
    public static T Add<T>(T draft) where T : SceneObject
    {
        draft.SetParent(null);
        ActiveScene.Adopt(draft);
        draft.RefreshActivity();
        return draft;
    }

    /// <summary>The object at a path that begins with a top-level name, active or not.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return Roots.Where(root => root.Name == names[0])
            .Select(root => names.Length == 1 ? root : root.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The first such component on an active object. It is created first, if its turn has not come yet.</summary>
    public static T? Find<T>() where T : Component
    {
        var found = Roots.Where(root => root.Active).Select(root => root.GetBelow<T>()).FirstOrDefault(match => match is not null);
        found?.Owner.WakeComponents();
        return found;
    }

    /// <summary>This run's one system of a kind, made on first use.</summary>
    public static T System<T>() where T : FrameSystem, new() => SystemSlot<T>.Value ??= Install(new T());

    /// <summary>Runs an action at the start of the next frame. The one call that other threads may make.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    /// <summary>Asks whoever runs the loop to end the app after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    internal static void DestroyAtFrameEnd(SceneObject doomed) => s_doomed.Add(doomed);

    internal static void RunPosted()
    {
        for (var waiting = s_posted.Count; waiting > 0 && s_posted.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }
    }

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < s_doomed.Count; i++)
        {
            s_doomed[i].DestroyNow();
        }

        s_doomed.Clear();
    }

    internal static void Broadcast(eStep step)
    {
        foreach (var component in Roots.SelectMany(root => root.GetAllBelow<Component>()).ToArray())
        {
            if (component.Owner.IsActiveInTree)
            {
                component.Run(step);
            }
        }
    }

    internal static void Reset()
    {
        ResetScenes();
        foreach (var system in s_systems)
        {
            system.Uninstall();
        }

        s_systems.Clear();
        s_doomed.Clear();
        s_posted.Clear();
        Steps = new StepScheduler();
        IsQuitRequested = false;
    }

    internal static void AnnounceNewRun() => NewRun?.Invoke();

    private static T Install<T>(T system) where T : FrameSystem
    {
        system.Uninstall = static () => SystemSlot<T>.Value = null;
        s_systems.Add(system);
        return system;
    }

    private static class SystemSlot<T> where T : FrameSystem
    {
        public static T? Value;
    }
}
