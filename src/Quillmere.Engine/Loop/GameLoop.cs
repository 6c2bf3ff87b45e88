namespace Quillmere.Engine;

/// <summary>One run of the game: begins an empty world and steps it frame by frame, with a window or without one.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>Begins a game of its own, which becomes the calling flow's game.</summary>
    public GameLoop(TimeProvider time, int seed)
    {
        Context = GameContext.Enter(new GameContext(GameContext.Current));
        Clock.Reset(time);
        Chance.Reset(seed);
    }

    /// <summary>Right before <see cref="FrameEnded"/>, when the frame's work is done but not yet committed.</summary>
    public static event Action? FrameEnding
    {
        add => GameContext.Current.FrameEnding += value;
        remove => GameContext.Current.FrameEnding -= value;
    }

    /// <summary>The last thing of every frame, pause and quit: the moment to commit what was saved.</summary>
    public static event Action? FrameEnded
    {
        add => GameContext.Current.FrameEnded += value;
        remove => GameContext.Current.FrameEnded -= value;
    }

    /// <summary>This run's world and all else it holds.</summary>
    public GameContext Context { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame that is <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(double seconds, Action? draw = null)
    {
        using var stepping = Enter();
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        World.RunPosted();
        RunSystems(static system => system.BeforeFrame());
        while (Clock.BeginFixedStep())
        {
            World.Steps.Run(eStep.Fixed);
            RunSystems(static system => system.FixedStep());
        }

        World.Steps.Run(eStep.Frame);
        World.System<TimedWork>().Run();
        RunSystems(static system => system.AfterFrame());
        World.Steps.Run(eStep.LateFrame);
        RunSystems(static system => system.AfterLateFrame());
        Log.Guard(draw);
        World.System<TimedWork>().RunAfterDrawing();
        World.DestroyDoomed();
        World.ApplySceneChanges();
        EndFrame();
    }

    /// <summary>The app leaves the foreground, or returns to it.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Announce(paused ? eStep.Pause : eStep.Resume);
        }
    }

    /// <summary>Tells every component that the app is closing, so that it can save.</summary>
    public void Quit() => Announce(eStep.Quit);

    /// <summary>Throws the world away without a word to the components about quitting.</summary>
    public void Dispose()
    {
        using var stepping = Enter();
        Context.FrameEnding = Context.FrameEnded = null;
        World.Reset();
    }

    private static void EndFrame()
    {
        var context = GameContext.Current;
        Log.Guard(context.FrameEnding);
        Log.Guard(context.FrameEnded);
    }

    private static void RunSystems(Action<FrameSystem> phase)
    {
        var systems = World.Systems;
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Error($"{systems[i].GetType().Name} failed", exception);
            }
        }
    }

    /// <summary>Makes this game the caller's, and the thread's while it runs a part of a frame.</summary>
    private GameContext.SteppingScope Enter()
    {
        GameContext.Enter(Context);
        return Context.Step();
    }

    private void Announce(eStep step)
    {
        using var stepping = Enter();
        World.Broadcast(step);
        EndFrame();
    }
}
