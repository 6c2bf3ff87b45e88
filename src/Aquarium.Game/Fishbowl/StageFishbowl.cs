/*
 * Turns the records of one bowl into swimming fish and finds the fish again by their records.
 * SetData must come before Open, which looks up the bowl's table row and stops before the sky and
 * the fish if there is none. Each fish is made by the private CreateFish, which binds it to its
 * record. Feeding runs through the feed controller, whose live pellets are handed to the fish.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>A glass bowl in which the player raises fish from eggs.</summary>
public sealed partial class StageFishbowl(
    SceneObject defaultTarget,
    SchoolMap schools,
    FishbowlFeedController feedController,
    IReadOnlyList<StageFishbowl.FishbowlManageEffect> manageEffects) : Fishbowl(defaultTarget, schools)
{
    public const string EGG_SCHOOL_CONTROLLER_NAME = "school_egg";

    private const float MAX_FEEDING_DELAY = 3;
    private const float MANAGE_EFFECT_SECONDS = 35;

    public FishbowlData? FishbowlData { get; private set; }

    public required WaterVolume Water { get; init; }

    public bool IsFeeding => feedController.IsFeeding;

    /// <summary>
    /// Without data or a table row, the camera stands level at a tank's distances.
    /// </summary>
    protected override OpeningView View => Row is { } row
        ? new(row.RotateX, row.RotateY, row.CameraStartDistance, new Vector2(row.CameraMinDistance, row.CameraMaxDistance))
        : new(0, 0, Tank.CameraStartDistance, Tank.CameraDistanceRange);

    private FishbowlTableRowData? Row => FishbowlData is null ? null : Tables.Fishbowl[FishbowlData.idx];

    public void SetData(FishbowlData fishbowlData) => FishbowlData = fishbowlData;

    public override void Open()
    {
        base.Open();
        feedController.Initialize();
        if (FishbowlData is null || Row is not { } row)
        {
            return;
        }

        RememberAsLatest(row.Index);
        GameMgr.Instance.DecoHandler.ApplyDecoSky(row.DecorationItemSkyIdx);
        CreateFish(FishbowlData.fishDataList);
    }

    public void CreateFish(IEnumerable<FishbowlFishData> fishDataList)
    {
        foreach (var record in fishDataList)
        {
            CreateFish(record);
        }
    }

    /// <summary>The fish that shows a record, if any. Screens ask every frame.</summary>
    public Fish? FindFish(FishbowlFishData? fishData)
    {
        foreach (var fish in LiveFishList)
        {
            // Without the null check, a null argument would match a fish that has no record.
            if (fishData is not null && fish.FishbowlFishData == fishData)
            {
                return fish;
            }
        }

        return null;
    }

    /// <summary>
    /// Removes only the fish; its record stays in the bowl's data. A record without a fish does
    /// nothing.
    /// </summary>
    public void RemoveFish(FishbowlFishData fishData) => RemoveFish(FindFish(fishData));

    /// <summary>Shakes pellets into the water, which the fish then notice one by one.</summary>
    public void Feed() => feedController.Feed(() =>
    {
        foreach (var fish in LiveFishList)
        {
            SendAfterPellets(fish, Chance.Range(0, MAX_FEEDING_DELAY));
        }
    });

    /// <summary>Shows that a water property has been refilled.</summary>
    public void PlayFishbowlManageEffect(eFishbowlPropertyType type)
    {
        // Several effects may share a type, so one of them is picked at random.
        if (manageEffects.Where(effect => effect.type == type).ToList().GetSafeRandom()?.obj is not { } shown)
        {
            return;
        }

        // Off and on again, so that an effect still showing is switched on afresh.
        shown.SetActive(false);
        shown.SetActive(true);
        // A refill 20 seconds after the last would otherwise be hidden 15 seconds in by the
        // earlier call.
        CancelCall(shown.Name);
        CallAfter(shown.Name, MANAGE_EFFECT_SECONDS, () => shown.SetActive(false));
    }

    private Fish? CreateFish(FishbowlFishData record)
    {
        if (record.Row is not { } row)
        {
            return null;
        }

        // Eggs share one school whatever their species; later levels join the school their row
        // names.
        var school = record.level == eFishLevelType.Egg ? EGG_SCHOOL_CONTROLLER_NAME : row.SchoolControllerStage;
        var fish = Spawn(row.GetResourcesPath(record.level), school, row.GetSize(record.level));
        fish?.SetData(row, record);
        return fish;
    }

    private void SendAfterPellets(Fish fish, float? delay)
    {
        // Eggs and fish without a record are left out. The pellet check matters when a fish is
        // replaced as it evolves: its successor joins a meal only if one is under way.
        if (fish.FishbowlFishData is { level: not eFishLevelType.Egg } && feedController.LiveFeedList.Count > 0)
        {
            fish.SetFeed(feedController.LiveFeedList, delay);
        }
    }

    /// <summary>The effect that plays when a water property is refilled.</summary>
    public sealed record FishbowlManageEffect(eFishbowlPropertyType type, SceneObject obj);
}
