using System.Collections.Concurrent;
using Aquarium.Art;

namespace Aquarium.Game;

/// <summary>
/// Starts building the models of a bowl on the other cores. Nothing waits for it: whoever needs a model finds it made,
/// waits for that one, or makes it.
/// </summary>
public static class BowlModels
{
    /// <summary>Prepares the bowl that this start will show, while the sign-in is still under way.</summary>
    public static void PrepareLatest()
    {
        string bowlsJson = VaultPrefs.GetString(DataMgr.KEY_FISHBOWL), tankJson = VaultPrefs.GetString(DataMgr.KEY_TANK);
        Start([() =>
        {
            var tables = new TableMgr();
            tables.Initialize();
            var bowls = SaveJson.TryRead<UserFishbowlData>(bowlsJson, out var saved) ? saved : null;
            if (bowls?.latestFishbowlIdx == FishbowlHandler.OWN_TANK && SaveJson.TryRead<UserTankData>(tankJson, out var tank))
            {
                Start([Scenery(BowlTemplates.OWN_TANK), .. Furnishings(tables, tank.Current)]);
            }
            else if (tables.Fishbowl[bowls?.latestFishbowlIdx ?? FishbowlHandler.FIRST_STAGE] is { } row)
            {
                Start(Stage(tables, row, bowls?.GetCurrentFishbowlData()?.fishDataList ?? []));
            }
        }]);
    }

    public static void Prepare(FishbowlTableRowData row, FishbowlData bowl) => Start(Stage(TableMgr.Instance, row, bowl.fishDataList));

    public static void Prepare(TankData preset) => Start(Furnishings(TableMgr.Instance, preset));

    public static void Prepare(IEnumerable<FishIdentifier> fishList) => Start(Adults(TableMgr.Instance, fishList));

    private static IEnumerable<Action> Stage(TableMgr tables, FishbowlTableRowData row, List<FishbowlFishData> fishList) =>
    [
        Scenery(BowlTemplates.FOLDER + row.PrefabName),
        Sky(tables, row.DecorationItemSkyIdx),
        .. Each(fishList.Select(fish => tables.Fish[fish.idx]?.GetResourcesPath(fish.level)), path => Creatures.Find(Path.GetFileName(path))),
    ];

    private static IEnumerable<Action> Furnishings(TableMgr tables, TankData preset) =>
    [
        Sky(tables, tables.Deco[preset.deco.skyDecoIdx]?.DecorationItemSkyIdx ?? 0),
        .. Each(preset.deco.decoPlacementDataList.OfType<DecoPlacementData>().Select(placed => tables.Deco[placed.idx]?.Resource),
            name => _ = Model.Find(DecoTemplates.FOLDER + name)?.Radius),
        .. Adults(tables, preset.fish.fishList),
    ];

    private static IEnumerable<Action> Adults(TableMgr tables, IEnumerable<FishIdentifier> fishList) =>
        Each(fishList.Select(fish => tables.Fish[fish.idx]?.Resource), name => Creatures.Find(name));

    private static Action Scenery(string path) => () => BowlArt.Find(Path.GetFileName(path))?.Build();

    private static Action Sky(TableMgr tables, int skyIdx) => () => SkyArt.Atmosphere(tables.DecoSky[skyIdx]?.SkyMaterial ?? "");

    private static IEnumerable<Action> Each(IEnumerable<string?> names, Action<string> build) =>
        names.OfType<string>().Distinct().Select(name => (Action)(() => build(name)));

    // Threads of their own, because the service's answers must not queue behind them in the pool.
    private static void Start(IEnumerable<Action> builds)
    {
        var waiting = new ConcurrentQueue<Action>(builds);
        for (int workers = Math.Min(waiting.Count, Environment.ProcessorCount - 1); workers > 0; workers--)
        {
            // A fault ends a worker quietly; it is met again, and reported, where the model is really needed.
            Task.Factory.StartNew(() =>
            {
                while (waiting.TryDequeue(out var build))
                {
                    build();
                }
            }, TaskCreationOptions.LongRunning);
        }
    }
}
