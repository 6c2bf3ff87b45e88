using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>Makes safe copies of another player's records, in which any list may be null and any number absurd.</summary>
public static class UntrustedTank
{
    public const int MAX_DECORATIONS = 1000;
    public const float MIN_DECO_SCALE = 0.25f;
    public const float MAX_DECO_SCALE = 3;

    private const float MAX_COORDINATE = 500;

    private static TableMgr Tables => TableMgr.Instance;

    /// <summary>What can be shown of the selected preset; an empty seabed under the default sky at the least.</summary>
    public static TankData SafePreset(UserTankData? tank)
    {
        var presets = Present(tank?.tankList).ToList();
        var theirs = presets.Find(preset => preset.presetNum == tank!.selectedPresetNum)
            ?? presets.Find(preset => preset.presetNum == 1);
        var safe = new TankData(1);

        safe.SetDecoSky(Tables.Deco.DefaultSky?.Index ?? 0);
        safe.SetDecoSky(theirs?.deco?.skyDecoIdx ?? 0);
        safe.fish.fishList.AddRange(
            Present(theirs?.fish?.fishList).Where(fish => Tables.Fish[fish.idx] is not null).Take(GameConfig.Fish.Tank.TankCapacity));

        // SetDeco refuses unknown rows and skies.
        foreach (var deco in Present(theirs?.deco?.decoPlacementDataList).Where(HasSanePose).Take(MAX_DECORATIONS))
        {
            var scale = Math.Clamp(deco.scale, MIN_DECO_SCALE, MAX_DECO_SCALE);
            safe.SetDeco(deco.idx, deco.position.x, deco.position.y, deco.position.z, deco.angle % 360, scale);
        }

        return safe;
    }

    /// <summary>
    /// A special fish's record, with a size that its species can have. A missing record gives a fish of the least size,
    /// because without one the visitor's own fish of that id would be asked.
    /// </summary>
    public static SpecialFishData? SafeSpecialFish(UserFishData? owned, FishTableRowData row, int uniqueID)
    {
        if (!row.IsSpecial)
        {
            return null;
        }

        var theirs = Present(owned?.specialFishDataList).FirstOrDefault(fish => fish.idx == row.Index && fish.uniqueID == uniqueID);
        var isSane = theirs is { growthDuration: >= 1 } && float.IsFinite(theirs.growthDuration) && float.IsFinite(theirs.maxSize);
        return new SpecialFishData
        {
            idx = row.Index,
            uniqueID = uniqueID,
            name = theirs?.name ?? "",
            creationTime = theirs?.creationTime ?? TimeMgr.Instance.CurrentTimeUtc,
            maxSize = isSane ? Math.Clamp(theirs!.maxSize, row.TextshownScaleMin, row.TextshownScaleMax) : row.TextshownScaleMin,
            growthDuration = isSane ? theirs!.growthDuration : 1,
            boostCount = Math.Max(theirs?.boostCount ?? 0, 0),
        };
    }

    private static IEnumerable<T> Present<T>(List<T>? list) => list?.OfType<T>() ?? [];

    // A comparison with a number that is not finite is false, so the bounds turn those away too.
    private static bool HasSanePose(DecoPlacementData deco) =>
        deco.position?.ToVector3().Length() <= MAX_COORDINATE && float.IsFinite(deco.angle) && float.IsFinite(deco.scale);
}
