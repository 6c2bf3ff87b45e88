using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The fish that the player owns: stacks of ordinary ones, and each special one by itself.</summary>
public sealed class UserFishData
{
    [JsonPropertyName("fish")] public List<FishData> fishDataList = [];
    [JsonPropertyName("special_fish")] public List<SpecialFishData> specialFishDataList = [];

    public int FishTotalCount => Amounts.Total([.. fishDataList.Select(stack => stack.amount), specialFishDataList.Count]);

    /// <summary>A new list of every stack, with id 0, and then every special fish.</summary>
    public List<(int idx, int uniqueID)> FishIdxList =>
        [.. fishDataList.Select(stack => (stack.idx, 0)), .. specialFishDataList.Select(fish => (fish.idx, fish.uniqueID))];

    /// <summary>Adds one ordinary fish and returns its stack; none for a special or unknown species.</summary>
    public FishData? AddFish(int idx)
    {
        if (TableMgr.Instance.Fish[idx] is not { IsSpecial: false })
        {
            return null;
        }

        if (GetFishData(idx) is not { } stack)
        {
            stack = new FishData { idx = idx };
            fishDataList.Add(stack);
        }

        stack.amount = Amounts.Add(stack.amount, 1);
        return stack;
    }

    /// <summary>Adds a special fish; none for an ordinary or unknown species.</summary>
    public SpecialFishData? AddFish(int idx, DateTime creationTime, float maxSize)
    {
        if (TableMgr.Instance.Fish[idx] is not { IsSpecial: true })
        {
            return null;
        }

        var fish = new SpecialFishData
        {
            idx = idx,
            uniqueID = specialFishDataList.Select(other => other.uniqueID).DefaultIfEmpty().Max() + 1,
            creationTime = creationTime,
            maxSize = maxSize,
            growthDuration = Chance.Range(SpecialFishData.SHORTEST_GROWTH, SpecialFishData.LONGEST_GROWTH + 1),
        };
        specialFishDataList.Add(fish);
        return fish;
    }

    public FishData? GetFishData(int idx) => fishDataList.FirstWith(idx, static stack => stack.idx);

    public SpecialFishData? GetFishData(int idx, int uniqueID) =>
        specialFishDataList.FirstWith((idx, uniqueID), static fish => (fish.idx, fish.uniqueID));

    /// <summary>How many of a species the player owns; the id narrows a special species down to one fish.</summary>
    public int GetFishCount(int idx, int? uniqueID = null) => TableMgr.Instance.Fish[idx] switch
    {
        null => 0,
        { IsSpecial: false } => GetFishData(idx)?.amount ?? 0,
        _ when uniqueID is { } id => GetFishData(idx, id) is null ? 0 : 1,
        _ => specialFishDataList.CountWith(idx, static fish => fish.idx),
    };

    public int GetFishCountByIndex(int idx) => GetFishCount(idx);

    public int GetFishCountByIndexAndUniqueID(int idx, int uniqueID) => GetFishCount(idx, uniqueID);

    public bool IsOwnedFish(int idx, int uniqueID) => GetFishData(idx) is not null || GetFishData(idx, uniqueID) is not null;
}
