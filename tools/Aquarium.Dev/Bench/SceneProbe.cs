using MiniGames;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>Measures every scene in which a player watches or plays for long: the bowls, the visited tanks, a crowd and the mini-games.</summary>
internal sealed class SceneProbe(TimedFrames frames)
{
    private const int SETTLING_FRAMES = 30;
    private const int MEASURED_FRAMES = 200;
    private const int CROWD = 1000;
    private const string FRIEND = "Captain Finn";
    private const string START_BUTTON = UI_MiniGameSceneBase.Names.START;

    // The first frames of a run still settle its camera and course.
    private const int FRAMES_BEFORE_PLAY_COUNTS = 10;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    public IEnumerable<Wait> Script()
    {
        yield return TimedFrames.Playable;
        foreach (var bowl in TableMgr.Instance.Fishbowl.TableRowDataList.Where(row => row.Index != FishbowlHandler.OWN_TANK))
        {
            yield return Wait.For(Watch(bowl.PrefabName, () => Bowls.CreateFishbowl(bowl.Index)));
        }

        var profile = DataMgr.Instance.userData;
        yield return Wait.For(Watch("friend", () => Bowls.CreateFishbowlFriend(new FriendFishbowlData(FRIEND, "", profile.tank, profile.fish))));
        yield return Wait.For(Watch("official", () => Bowls.CreateFishbowlOfficial()));
        yield return Wait.For(Crowd());
        foreach (var game in Enum.GetValues<eMiniGameType>())
        {
            yield return Wait.For(Play(game));
        }
    }

    private static IGameMgr RunOf(eMiniGameType game) => game switch
    {
        eMiniGameType.FishUp => MiniGames.FishUp.GameMgr.Instance,
        eMiniGameType.FlappyFish => MiniGames.FlappyFish.GameMgr.Instance,
        _ => MiniGames.AngryFish.GameMgr.Instance,
    };

    /// <summary>As a player does, so that the lobby gives way to the run.</summary>
    /// <summary>Taps the lobby's start button as a finger would: down, up, then the click.</summary>
    public static void PressStart()
    {
        UIButton start = StartButton();
        start.OnPointerDown(default);
        start.OnPointerUp(default);
        start.OnPointerClick(default);
    }

    private static UIButton StartButton() =>
        UIMgr.Instance.SceneList[^1].Owner.Subtree().First(part => part.Name == START_BUTTON).Get<UIButton>()!;

    private IEnumerable<Wait> Watch(string name, Action show)
    {
        show();
        var samples = new List<double>(MEASURED_FRAMES);
        yield return Wait.For(Frames(samples));
        Readings.Send($"scene_p95_ms:{name}", Readings.PercentileOf(samples, Readings.P95));
        SendCounts($"scene_triangles:{name}", $"scene_draws:{name}");
        yield return Wait.For(TriangleTally.Send($"scene_triangles_of:{name}"));
    }

    /// <summary>The first stage bowl, with its own fish copied until it holds a thousand.</summary>
    private IEnumerable<Wait> Crowd()
    {
        Bowls.CreateFishbowl(FishbowlHandler.FIRST_STAGE);
        yield return Wait.NextFrame;
        var bowl = Bowls.ShownStage!;
        while (bowl.LiveFishList.Count < CROWD)
        {
            bowl.CreateFish(bowl.FishbowlData!.fishDataList.Take(CROWD - bowl.LiveFishList.Count));
        }

        var samples = new List<double>(MEASURED_FRAMES);
        double gameThreadMs = Probe.GameThreadCpuMs();
        yield return Wait.For(Frames(samples));
        Readings.Send("crowd_game_thread_cpu_ms", (Probe.GameThreadCpuMs() - gameThreadMs) / (SETTLING_FRAMES + MEASURED_FRAMES));
        Readings.Send("crowd_frame_ms", Readings.MedianOf(samples));
        SendCounts("crowd_triangles", "crowd_draws");
        yield return Wait.For(TriangleTally.Send("crowd_triangles_of"));
    }

    /// <summary>What the last picture held, which the machine's load does not move.</summary>
    private static void SendCounts(string triangles, string draws)
    {
        RenderStatistics last = ((Renderer)Services.Get<IRenderer>()).Statistics;
        Readings.Send(triangles, last.Triangles);
        Readings.Send(draws, last.Draws);
    }

    private IEnumerable<Wait> Frames(List<double> samples)
    {
        for (var frame = 0; frame < SETTLING_FRAMES; frame++)
        {
            yield return Wait.NextFrame;
        }

        while (samples.Count < MEASURED_FRAMES)
        {
            yield return Wait.NextFrame;
            samples.Add(frames.FrameMs);
        }
    }

    /// <summary>Only the frames of a run in progress count; a run that ends is followed by another from a fresh scene.</summary>
    private IEnumerable<Wait> Play(eMiniGameType game)
    {
        World.LoadScene(game.ScenePath());
        var samples = new List<double>(MEASURED_FRAMES);
        while (samples.Count < MEASURED_FRAMES)
        {
            // The lobby takes a press once it has settled at the top, as a player's tap would be.
            yield return Wait.Until(() => UIMgr.Existing is { SceneList.Count: > 0, IsFade: false } && RunOf(game) is { IsPlaying: false }
                && (TouchSettle.Of(StartButton().Owner)?.HasSettled ?? true));
            var run = RunOf(game);
            PressStart();
            yield return Wait.NextFrame;
            if (!run.IsPlaying)
            {
                Log.Error($"{game} did not start.");
            }

            for (var frame = 0; run.IsPlaying && samples.Count < MEASURED_FRAMES; frame++)
            {
                yield return Wait.NextFrame;
                if (frame >= FRAMES_BEFORE_PLAY_COUNTS && run.IsPlaying)
                {
                    samples.Add(frames.FrameMs);
                }
            }

            if (samples.Count < MEASURED_FRAMES)
            {
                run.Restart();
                yield return Wait.NextFrame;
            }
        }

        Readings.Send($"scene_p95_ms:{game}", Readings.PercentileOf(samples, Readings.P95));
    }
}
