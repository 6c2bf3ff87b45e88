using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>The running game's objects and systems, which belong to the <see cref="GameLoop"/> that drives them.</summary>
public static partial class World
{
    private static int s_systemKinds;

    public static bool IsQuitRequested => Run.IsQuitRequested;

    /// <summary>Whether something posted waits for the next frame.</summary>
    public static bool HasPosted => !Run.Posted.IsEmpty;

    internal static StepScheduler Steps => Run.Steps;

    internal static List<FrameSystem> Systems => Run.Systems;

    private static State Run => GameContext.Current.World;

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
    public static T System<T>() where T : FrameSystem, new()
    {
        var run = Run;
        var kind = SystemSlot<T>.KIND;
        return kind < run.SystemsByKind.Length && run.SystemsByKind[kind] is T known ? known : Install(run, kind, new T());
    }

    /// <summary>Runs an action at the start of the next frame. The one call that other threads may make.</summary>
    public static void Post(Action action) => Run.Posted.Enqueue(action);

    /// <summary>Asks whoever runs the loop to end the app after this frame.</summary>
    public static void RequestQuit() => Run.IsQuitRequested = true;

    internal static void DestroyAtFrameEnd(SceneObject doomed) => Run.Doomed.Add(doomed);

    internal static void RunPosted()
    {
        var posted = Run.Posted;
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }
    }

    internal static void DestroyDoomed()
    {
        var doomed = Run.Doomed;
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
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

    /// <summary>Throws every object and system of the game away.</summary>
    internal static void Reset()
    {
        var run = Run;
        ResetScenes(run);
        run.Systems.Clear();
        Array.Clear(run.SystemsByKind);
        run.Doomed.Clear();
        run.Posted.Clear();
        run.Steps = new StepScheduler();
        run.IsQuitRequested = false;
    }

    private static T Install<T>(State run, int kind, T system) where T : FrameSystem
    {
        if (kind >= run.SystemsByKind.Length)
        {
            var grown = run.SystemsByKind;
            Array.Resize(ref grown, Math.Max(kind + 1, grown.Length * 2));
            run.SystemsByKind = grown;
        }

        run.SystemsByKind[kind] = system;
        run.Systems.Add(system);
        return system;
    }

    /// <summary>The number of a kind of system, the same in every game.</summary>
    private static class SystemSlot<T> where T : FrameSystem
    {
        public static readonly int KIND = Interlocked.Increment(ref s_systemKinds) - 1;
    }

    /// <summary>One game's objects, systems and waiting work.</summary>
    internal sealed class State
    {
        public readonly List<FrameSystem> Systems = [];
        public readonly List<SceneObject> Doomed = [];
        public readonly ConcurrentQueue<Action> Posted = new();
        public readonly Scene Survivors = new("Survivors");
        public readonly List<Scene> Scenes = [];
        public readonly Queue<Action> SceneChanges = new();
        public FrameSystem?[] SystemsByKind = new FrameSystem?[16];
        public StepScheduler Steps = new();
        public Scene? ActiveScene;
        public Action<Scene>? SceneLoaded;
        public bool IsQuitRequested;
    }
}
