namespace Aquarium.Dev;

/// <summary>A round of every bowl, every screen and every mini-game.</summary>
/// <param name="framesAtAStop">How long it stays at each.</param>
/// <param name="report">Hears of each stop, with the longest of its frames.</param>
internal sealed class Tour(TimedFrames frames, int framesAtAStop, Action<string, double>? report)
{
    // A screen that springs open paints some of its parts only after its first frame.
    private const int FRAMES_OF_AN_OPENING = 5;
    private const int EARLY_ROUND = 5;
    private const int LAST_ROUND = 50;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    /// <summary>One round in a fresh process: everything is seen for the first time, as it is after each start.</summary>
    public static IEnumerable<Wait> Timed(TimedFrames frames)
    {
        yield return TimedFrames.Playable;
        yield return Wait.For(new Tour(frames, FRAMES_OF_AN_OPENING, Readings.Send).Round());
    }

    public static IEnumerable<Wait> Rounds(TimedFrames frames)
    {
        var tour = new Tour(frames, 1, null);
        List<double> megabytes = [];
        while (megabytes.Count < LAST_ROUND)
        {
            yield return Wait.For(tour.Round());
            megabytes.Add(Probe.ResidentMegabytes);
            Readings.Send($"round_mb:{megabytes.Count}", megabytes[^1]);
        }

        Readings.Send("rss_growth", megabytes[^1] / megabytes[EARLY_ROUND - 1]);
        Readings.Send("rss_rounds_mb", megabytes[^1]);
        Readings.Send("managed_rounds_mb", Probe.ManagedMegabytes);
        MemoryParts.Send("rss_rounds_parts_mb");

        // Last, since it changes what it measures: what is still in use, once everything else has been collected.
        Readings.Send("live_rounds_mb", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20));
    }

    private IEnumerable<Wait> Round()
    {
        string aquarium = typeof(UI_MainScene).Namespace!;
        yield return Wait.Until(() => UIMgr.Existing?.GetScene<UI_MainScene>() is not null);
        foreach (var bowl in TableMgr.Instance.Fishbowl.TableRowDataList)
        {
            yield return Switch(bowl.PrefabName, () => Bowls.CreateFishbowl(bowl.Index));
        }

        yield return Wait.For(Visit<UIPopup>(aquarium));
        yield return Switch("official", () => Bowls.CreateFishbowlOfficial());
        yield return Switch("own", () => Bowls.CreateFishbowl(FishbowlHandler.OWN_TANK));
        UIMgr.Instance.RemoveScene<UI_MainScene>();
        yield return Wait.For(Visit<UIScene>(aquarium));
        foreach (var game in Enum.GetValues<eMiniGameType>())
        {
            // A mini-game loads behind a fade of seconds, so its load is kept apart from the opening of screens.
            World.LoadScene(game.ScenePath());
            yield return Wait.For(Stay($"load_ms:{game}"));
            yield return Wait.Until(() => UIMgr.Existing is { SceneList.Count: > 0 });
            yield return Wait.For(Visit<UIPopup>($"{nameof(MiniGames)}.{game}"));

            // The mini-game opened its lobby with its scene; opened anew, it is timed as a screen.
            UIMgr.Instance.Remove(UIMgr.Instance.SceneList[^1]);
            yield return Wait.For(Visit<UIScene>($"{nameof(MiniGames)}.{game}"));
        }

        AppMgr.Instance.Restart();
    }

    private Wait Switch(string name, Action show)
    {
        show();
        UIMgr.Instance.GetScene<UI_MainScene>()!.Refresh();
        return Wait.For(Stay($"switch_ms:{name}"));
    }

    private IEnumerable<Wait> Visit<TKind>(string space)
    {
        foreach (var screen in AnyScreen.In<TKind>(space))
        {
            var opened = AnyScreen.Open(screen);
            yield return Wait.For(Stay($"open_ms:{screen.FullName}"));
            UIMgr.Instance.Remove(opened);
        }
    }

    private IEnumerable<Wait> Stay(string name)
    {
        double longest = 0;
        for (var frame = 0; frame < framesAtAStop; frame++)
        {
            yield return Wait.NextFrame;
            longest = Math.Max(longest, frames.FrameMs);
        }

        report?.Invoke(name, longest);
    }
}
