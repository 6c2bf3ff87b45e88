using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>One page of the collection book: the species collected and the rewards taken.</summary>
public sealed class CollectionData(int fishbowlIdx)
{
    public const int REWARD_STEPS = 4;

    [JsonPropertyName("fishbowl_idx")] public int fishbowlIdx = fishbowlIdx;
    [JsonPropertyName("fish_idx")] public List<int> collectFishIdxList = [];
    [JsonPropertyName("reward")] public int rewardCount;

    public int CollectFishCount => collectFishIdxList.Count;
    public bool IsClear => rewardCount >= REWARD_STEPS;

    public bool IsCollectFish(int fishIdx) => collectFishIdxList.Contains(fishIdx);
}
