using System.Diagnostics;
using Aquarium.Testing;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>Runs the game uncapped, waits until each frame is drawn, and times it, while a script plays.</summary>
internal sealed class TimedFrames : Component, IScreenLayer
{
    public static readonly (int Width, int Height) WINDOW = (540, 960);

    /// <summary>A window of the reference canvas's size, on a virtual screen of its own.</summary>
    public static readonly (int Width, int Height) LARGE_WINDOW = (1080, 1920);

    private readonly Renderer m_renderer = (Renderer)Services.Get<IRenderer>();
    private long m_frameStart = Stopwatch.GetTimestamp();

    /// <summary>Until the aquarium has started and nothing covers it.</summary>
    public static Wait Playable => Wait.Until(() => GameMgr.Existing is { Initialized: true } && !UIMgr.Instance.IsFade);

    /// <summary>Of the frame that was drawn last.</summary>
    public double FrameMs { get; private set; }

    /// <summary>Of that frame until it began to draw.</summary>
    public double UpdateMs { get; private set; }

    private double Elapsed => Stopwatch.GetElapsedTime(m_frameStart).TotalMilliseconds;

    /// <summary>The game quits when the script ends.</summary>
    public static void Play(Func<TimedFrames, IEnumerable<Wait>> script, (int Width, int Height) window)
    {
        if ((Device.Display.Width, Device.Display.Height) != window)
        {
            Log.Error($"The window must be {window}, as it is on the virtual screen of ./dev bench.");
        }

        new FakeDesktop().Provide();
        var frames = World.Add(new SceneObject(nameof(TimedFrames))).Add(new TimedFrames());
        World.KeepAcrossLoads(frames.Owner);
        frames.m_renderer.Layers.Insert(0, frames);
        GameLoop.FrameEnded += frames.EndFrame;
        frames.RunSequence(ThenQuit(script(frames)));
    }

    void IScreenLayer.Prepare() => UpdateMs = Elapsed;

    void IScreenLayer.Draw(DrawTarget target)
    {
    }

    private static IEnumerable<Wait> ThenQuit(IEnumerable<Wait> script)
    {
        yield return Wait.For(script);
        World.RequestQuit();
    }

    private void EndFrame()
    {
        m_renderer.Context.Gl.Finish();
        FrameMs = Elapsed;
        m_frameStart = Stopwatch.GetTimestamp();
        Device.Display.TargetFrameRate = 0;
    }
}
