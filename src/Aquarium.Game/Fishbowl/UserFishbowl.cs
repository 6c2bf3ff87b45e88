using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>The player's own tank, which shows the selected preset.</summary>
public sealed class UserFishbowl(SceneObject defaultTarget, SchoolMap schools) : Tank(defaultTarget, schools)
{
    private static TankData Preset => DataMgr.Instance.userData.tank.Current;

    public override void Open()
    {
        base.Open();
        RememberAsLatest(FishbowlHandler.OWN_TANK);
        FurnishHome();
    }

    /// <summary>Furnishes the tank anew, after another preset was selected.</summary>
    public void Refresh()
    {
        ForgetArriving();
        RemoveFishAll();
        RemoveDecoAll();
        FurnishHome();
    }

    /// <summary>Brings the fish in line with the preset. Those that stay go on swimming where they are.</summary>
    public void UpdateFish()
    {
        ArriveNow();
        var missing = Preset.fish.fishList.ToList();
        foreach (var fish in LiveFishList.ToList())
        {
            var entry = missing.FindIndex(wanted => Shows(fish, wanted.idx, wanted.uniqueID));
            if (entry < 0)
            {
                RemoveFish(fish);
            }
            else
            {
                missing.RemoveAt(entry);
            }
        }

        BowlModels.KeepHome(Tables, Preset);
        CreateFish(missing);
    }

    /// <summary>Applies the preset's sky again, after the shop has previewed others.</summary>
    public void UpdateDeco() => ApplySky(Preset);

    /// <summary>Removes the newest fish of that species and id.</summary>
    public void RemoveFish(int fishIdx, int uniqueID)
    {
        ArriveNow();
        RemoveFish(LiveFishList.FindLast(fish => Shows(fish, fishIdx, uniqueID)));
    }

    protected override void Bind(Fish fish, FishTableRowData row, int uniqueID)
    {
        fish.SetData(row, uniqueID);
        if (uniqueID != 0)
        {
            fish.Owner.LocalScale = new Vector3(GameMgr.Instance.FishHandler.GetSpecialFishPrefabSize(row.Index, uniqueID));
        }
    }

    private void FurnishHome()
    {
        BowlModels.KeepHome(Tables, Preset);
        Furnish(Preset);
    }

    private static bool Shows(Fish fish, int fishIdx, int uniqueID) =>
        fish.FishTableRowData?.Index == fishIdx && fish.UniqueID == uniqueID;
}
