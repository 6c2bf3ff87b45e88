namespace Quillmere.Engine;

/// <summary>One run of the game: begins an empty world and steps it frame by frame, with a window or without one.</summary>
public sealed class GameLoop : IDisposable
{
    public GameLoop(TimeProvider time, int seed)
    {
        World.Reset();
        Services.Clear();
        Catalog.Clear();
        Input.Reset();
        Localization.Reset();
        Clock.Reset(time);
        Chance.Reset(seed);
        FrameEnding = FrameEnded = null;
        World.AnnounceNewRun();
    }

    /// <summary>Right before <see cref="FrameEnded"/>, when the frame's work is done but not yet committed.</summary>
    public static event Action? FrameEnding;

    /// <summary>The last thing of every frame, pause and quit: the moment to commit what was saved.</summary>
    public static event Action? FrameEnded;

    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame that is <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(double seconds, Action? draw = null)
    {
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
        FrameEnding = FrameEnded = null;
        World.Reset();
    }

    private static void Announce(eStep step)
    {
        World.Broadcast(step);
        EndFrame();
    }

    private static void EndFrame()
    {
        Log.Guard(FrameEnding);
        Log.Guard(FrameEnded);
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
}
