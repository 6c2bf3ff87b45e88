using System.Text.Json.Serialization;
using Aquarium.Game.Config;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>One preset of the tank: which fish swim in it and where each decoration stands.</summary>
public sealed class TankData(int presetNum)
{
    [JsonPropertyName("preset_num")] public int presetNum = presetNum;
    [JsonPropertyName("fish")] public TankFishData fish = new();
    [JsonPropertyName("deco")] public TankDecoData deco = new();

    public int FishTotalCount => fish.FishTotalCount;
    public int DecoTotalCount => deco.DecoTotalCount;

    /// <summary>A new list with a line for each ordinary species and for each special fish, in order of appearance.</summary>
    public List<(int idx, int uniqueID, int count)> FishCountList =>
    [
        .. fish.fishList
            .GroupBy(entry => (entry.idx, entry.IsSpecialFish ? entry : null))
            .Select(group => (group.Key.idx, group.First().uniqueID, group.Count())),
    ];

    /// <summary>A new map from each decoration to the number of its placements.</summary>
    public Dictionary<int, int> DecoCountDict => deco.decoPlacementDataList.CountBy(placement => placement.idx).ToDictionary();

    public int GetFishCount(int idx, int uniqueID) => fish.fishList.CountWith((idx, uniqueID), KeyOf);

    /// <summary>Adds or removes entries until the preset holds exactly that many of the fish.</summary>
    public void SetFish(int idx, int uniqueID, int setCount)
    {
        var placed = GetFishCount(idx, uniqueID);
        for (; placed < setCount; placed++)
        {
            fish.fishList.Add(new FishIdentifier(idx, uniqueID));
        }

        for (; placed > setCount; placed--)
        {
            RemoveFish(idx, uniqueID);
        }

        OptimizeFishList();
    }

    public void AddFish(int idx, int uniqueID)
    {
        fish.fishList.Add(new FishIdentifier(idx, uniqueID));
        OptimizeFishList();
    }

    public void RemoveFish(int idx, int uniqueID)
    {
        if (fish.fishList.FirstWith((idx, uniqueID), KeyOf) is { } entry)
        {
            fish.fishList.Remove(entry);
        }
    }

    /// <summary>Trims the preset to the tank's capacity; the oldest entries leave first.</summary>
    public void OptimizeFishList() => fish.fishList.RemoveRange(0, Math.Max(0, FishTotalCount - GameConfig.Fish.Tank.TankCapacity));

    public int GetDecoCount(int idx) => deco.decoPlacementDataList.CountWith(idx, static placement => placement.idx);

    /// <summary>Places a decoration; none for a sky or an unknown one.</summary>
    public DecoPlacementData? SetDeco(int idx, float x, float y, float z, float angle, float scale)
    {
        if (TableMgr.Instance.Deco[idx] is not { IsPlaceable: true })
        {
            return null;
        }

        var placement = new DecoPlacementData { idx = idx };
        placement.SetData(x, y, z, angle, scale);
        deco.decoPlacementDataList.Add(placement);
        return placement;
    }

    public void SetDecoSky(int idx)
    {
        if (TableMgr.Instance.Deco[idx] is { IsSky: true })
        {
            deco.skyDecoIdx = idx;
        }
    }

    public void RemoveDeco(DecoPlacementData placement) => deco.decoPlacementDataList.Remove(placement);

    private static (int, int) KeyOf(FishIdentifier entry) => (entry.idx, entry.uniqueID);
}
