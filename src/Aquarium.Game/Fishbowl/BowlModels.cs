using Aquarium.Art;
using Aquarium.Game.Data;
using Aquarium.Game.Decos;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>
/// Starts building the models of a bowl on the other cores. Nothing waits for it: whoever needs a model finds it made,
/// waits for that one, or makes it.
/// </summary>
public static class BowlModels
{
    // Done once the fish of the first tank of this run have been built, or at once when the start shows no tank.
    private static readonly TaskCompletionSource s_startingFish = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Prepares the bowl that this start will show, while the sign-in is still under way.</summary>
    /// <remarks>
    /// Of a tank, only what stands in it: its fish are built once it is shown, and swim in as they are ready, so that
    /// a tank of every species is not held up by a hundred models. Then, once that bowl is made, the special fish,
    /// whose popup shows one large.
    /// </remarks>
    /// <returns>Done when both have been built, and the fish of the tank shown.</returns>
    public static Task PrepareLatest()
    {
        string bowlsJson = VaultPrefs.GetString(DataMgr.KEY_FISHBOWL), tankJson = VaultPrefs.GetString(DataMgr.KEY_TANK);
        string fishJson = VaultPrefs.GetString(DataMgr.KEY_FISH);
        Task special = Task.CompletedTask;
        var planned = ModelBuilders.Run([() =>
        {
            var tables = TableMgr.ReadAhead();
            var bowls = SaveJson.TryRead<UserFishbowlData>(bowlsJson, out var saved) ? saved : null;
            var bowl = bowls?.latestFishbowlIdx == BowlNumbers.OWN_TANK && SaveJson.TryRead<UserTankData>(tankJson, out var tank)
                ? StartHome(tables, tank.Current)
                : tables.Fishbowl[bowls?.latestFishbowlIdx ?? BowlNumbers.FIRST_STAGE] is { } row
                    ? ModelBuilders.Run(Stage(tables, row, bowls?.GetCurrentFishbowlData()?.fishDataList ?? []))
                    : Task.CompletedTask;
            if (bowls?.latestFishbowlIdx != BowlNumbers.OWN_TANK)
            {
                FishBuilt();
            }

            var specialFish = SaveJson.TryRead<UserFishData>(fishJson, out var fish) ? fish.specialFishDataList : [];
            special = bowl.ContinueWith(_ => ModelBuilders.Run(Adults(tables, specialFish.Select(one => one.idx)))).Unwrap();
        }]);
        return Task.WhenAll(planned.ContinueWith(_ => special).Unwrap(), s_startingFish.Task);
    }

    /// <summary>Tells that the fish of a tank on show have all been built.</summary>
    public static void FishBuilt() => s_startingFish.TrySetResult();

    public static void Prepare(FishbowlTableRowData row, FishbowlData bowl) =>
        ModelBuilders.Run(Stage(TableMgr.Instance, row, bowl.fishDataList));

    /// <summary>A tank's sky and decorations; its fish are built apart, once it shows.</summary>
    public static void Prepare(TankData preset) => ModelBuilders.Run(Furnishings(TableMgr.Instance, preset));

    /// <summary>Keeps the own tank's fish built, since the player comes back to it from every other bowl.</summary>
    public static void KeepHome(TableMgr tables, TankData preset) =>
        Creatures.Keep(preset.fish.fishList.Select(fish => tables.Fish[fish.idx]?.Resource).OfType<string>());

    /// <returns>Done when the fish have been built.</returns>
    public static Task Prepare(IEnumerable<FishIdentifier> fishList) =>
        ModelBuilders.Run(Adults(TableMgr.Instance, fishList.Select(fish => fish.idx)));

    private static Task StartHome(TableMgr tables, TankData preset)
    {
        KeepHome(tables, preset);
        return ModelBuilders.Run([Scenery(BowlTemplates.OWN_TANK), .. Furnishings(tables, preset)]);
    }

    private static IEnumerable<Action> Stage(TableMgr tables, FishbowlTableRowData row, List<FishbowlFishData> fishList) =>
    [
        Scenery(BowlTemplates.FOLDER + row.PrefabName),
        Sky(tables, row.DecorationItemSkyIdx),
        () => _ = FoodModels.Tin,
        .. Each(fishList.Select(fish => tables.Fish[fish.idx]?.GetResourcesPath(fish.level)), path => Creatures.Find(Path.GetFileName(path))),
    ];

    private static IEnumerable<Action> Furnishings(TableMgr tables, TankData preset) =>
    [
        Sky(tables, tables.Deco[preset.deco.skyDecoIdx]?.DecorationItemSkyIdx ?? 0),
        .. Each(preset.deco.decoPlacementDataList.OfType<DecoPlacementData>().Select(placed => tables.Deco[placed.idx]?.Resource),
            name => _ = Model.Find(DecoTemplates.FOLDER + name)?.Radius),
    ];

    private static IEnumerable<Action> Adults(TableMgr tables, IEnumerable<int> fishIdxList) =>
        Each(fishIdxList.Select(idx => tables.Fish[idx]?.Resource), name => Creatures.Find(name));

    private static Action Scenery(string path) => () => BowlArt.Find(Path.GetFileName(path))?.Build();

    private static Action Sky(TableMgr tables, int skyIdx) => () => SkyArt.Atmosphere(tables.DecoSky[skyIdx]?.SkyMaterial ?? "");

    private static IEnumerable<Action> Each(IEnumerable<string?> names, Action<string> build) =>
        names.OfType<string>().Distinct().Select(name => (Action)(() => build(name)));
}
