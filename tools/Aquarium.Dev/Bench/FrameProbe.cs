using System.Diagnostics;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>Measures the own tank at rest: with and without the HUD, minimised, and with ten times the fish.</summary>
internal sealed class FrameProbe(TimedFrames frames)
{
    private const int SETTLING_SECONDS = 3;
    private const int FRAMES_IN_A_BLOCK = 100;
    private const int BLOCKS = 3;
    private const int CROWD_FACTOR = 10;
    private const int MINIMISED_SECONDS = 8;

    private static double ProcessorMs => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public IEnumerable<Wait> Script()
    {
        var (withHud, withoutHud, crowded) = (new Samples(), new Samples(), new Samples());

        yield return TimedFrames.Playable;
        yield return Wait.For(Measure(new Samples(), showsHud: true));
        yield return Wait.RealSeconds(SETTLING_SECONDS);

        // The two take turns, so that a drift of the machine's speed falls on both.
        for (var block = 0; block < BLOCKS; block++)
        {
            yield return Wait.For(Measure(withHud, showsHud: true));
            yield return Wait.For(Measure(withoutHud, showsHud: false));
        }

        Readings.Send("frame_ms", Readings.MedianOf(withHud.FrameMs));
        Readings.Send("frame_p95_ms", Readings.PercentileOf(withHud.FrameMs, Readings.P95));
        Readings.Send("scene_scale", ((Renderer)Services.Get<IRenderer>()).SceneScale);
        Readings.Send("frame_cpu_ms", withHud.ProcessorMs / withHud.FrameMs.Count);
        Readings.Send("frame_game_thread_cpu_ms", withHud.GameThreadMs / withHud.FrameMs.Count);
        Readings.Send("frame_draws", withHud.Statistics.Draws);
        Readings.Send("frame_triangles", withHud.Statistics.Triangles);
        Readings.Send("hud_ratio", Readings.MedianOf(withHud.FrameMs) / Readings.MedianOf(withoutHud.FrameMs));
        Readings.Send("update_ms", Readings.MedianOf(withHud.UpdateMs));
        Readings.Send("alloc_bytes", (double)withHud.Bytes / withHud.FrameMs.Count);
        Readings.Send("alloc_game_thread_bytes", (double)withHud.OwnBytes / withHud.FrameMs.Count);
        Readings.Send("rss_mb", Probe.ResidentMegabytes);
        Readings.Send("managed_mb", Probe.ManagedMegabytes);
        MemoryParts.Send("rss_parts_mb");
        yield return Wait.For(TriangleTally.Send("frame_triangles_of"));

        // Apart from the blocks above, whose allocations it would add to.
        using (var sampler = new AllocationSampler())
        {
            sampler.Start();
            yield return Wait.For(Measure(new Samples(), showsHud: true));
            sampler.Report();
        }

        yield return Wait.For(Minimise());
        Crowd();
        yield return Wait.For(Measure(crowded, showsHud: true));
        Readings.Send("update_growth", Readings.MedianOf(crowded.UpdateMs) / Readings.MedianOf(withHud.UpdateMs));

        // Last, since it changes what it measures: what the own tank keeps in use, once everything else has been collected.
        Readings.Send("live_mb", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20));
    }

    /// <summary>The own tank with its HUD, in whatever window the probe was given.</summary>
    public IEnumerable<Wait> Large()
    {
        var samples = new Samples();
        yield return TimedFrames.Playable;
        yield return Wait.For(Measure(new Samples(), showsHud: true));
        yield return Wait.RealSeconds(SETTLING_SECONDS);
        for (var block = 0; block < BLOCKS; block++)
        {
            yield return Wait.For(Measure(samples, showsHud: true));
        }

        Readings.Send("large_p95_ms", Readings.PercentileOf(samples.FrameMs, Readings.P95));
        Readings.Send("large_scene_scale", ((Renderer)Services.Get<IRenderer>()).SceneScale);
        Readings.Send("large_game_thread_cpu_ms", samples.GameThreadMs / samples.FrameMs.Count);

        // Mostly pixel work on the renderer's threads, which a loaded machine slows but hardly adds to.
        Readings.Send("large_cpu_ms", samples.ProcessorMs / samples.FrameMs.Count);
    }

    private static void Crowd()
    {
        for (var copy = 1; copy < CROWD_FACTOR; copy++)
        {
            GameMgr.Instance.FishbowlHandler.ShownTank!.CreateFish(DataMgr.Instance.userData.tank.Current.fish.fishList);
        }
    }

    private static IEnumerable<Wait> Minimise()
    {
        using var hands = Process.Start(
            "xdotool", $"search --onlyvisible --name Aquarium windowunmap sleep {MINIMISED_SECONDS} windowmap");

        // The first seconds belong to saving, and the last to waking.
        var share = Task.Run(async () =>
        {
            var watched = TimeSpan.FromSeconds(MINIMISED_SECONDS - SETTLING_SECONDS - 1);
            await Task.Delay(TimeSpan.FromSeconds(SETTLING_SECONDS));
            double before = ProcessorMs;
            await Task.Delay(watched);
            return (ProcessorMs - before) / watched.TotalMilliseconds;
        });
        yield return Wait.Until(() => share.IsCompleted);
        Readings.Send("paused_cpu", share.Result * 100);
    }

    private IEnumerable<Wait> Measure(Samples samples, bool showsHud)
    {
        // Switched off, it leaves the HUD as it is instead of fading it for want of a touch.
        var hider = World.Find<UI_MainScene>()!.Owner.GetBelow<CanvasHider>()!;
        hider.SetState(showsHud);
        hider.Enabled = false;
        yield return Wait.NextFrame;

        // Read first and last, so that reading it allocates outside the count.
        double gameThreadMs = Probe.GameThreadCpuMs();
        var (bytes, processorMs) = (GC.GetTotalAllocatedBytes(precise: true), ProcessorMs);
        long ownBytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FRAMES_IN_A_BLOCK; frame++)
        {
            yield return Wait.NextFrame;
            samples.FrameMs.Add(frames.FrameMs);
            samples.UpdateMs.Add(frames.UpdateMs);
        }

        samples.Bytes += GC.GetTotalAllocatedBytes(precise: true) - bytes;
        samples.OwnBytes += GC.GetAllocatedBytesForCurrentThread() - ownBytes;
        samples.ProcessorMs += ProcessorMs - processorMs;
        samples.Statistics = ((Renderer)Services.Get<IRenderer>()).Statistics;
        samples.GameThreadMs += Probe.GameThreadCpuMs() - gameThreadMs;
    }

    private sealed class Samples
    {
        public List<double> FrameMs { get; } = new(BLOCKS * FRAMES_IN_A_BLOCK);

        public List<double> UpdateMs { get; } = new(BLOCKS * FRAMES_IN_A_BLOCK);

        /// <summary>Allocated on all threads.</summary>
        public long Bytes { get; set; }

        /// <summary>Allocated by the game's own thread.</summary>
        public long OwnBytes { get; set; }

        public double ProcessorMs { get; set; }

        /// <summary>Of the game's own thread alone, which the frame waits on whatever the other cores do.</summary>
        public double GameThreadMs { get; set; }

        /// <summary>Of the last frame measured.</summary>
        public RenderStatistics Statistics { get; set; }
    }
}
