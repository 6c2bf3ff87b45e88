using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The collection book: a page for each bowl, sorted by bowl.</summary>
public sealed class UserCollectionData
{
    [JsonPropertyName("collection")] public List<CollectionData> collectionDataList = [];

    /// <summary>The species collected on all pages; those that belong to no bowl do not count.</summary>
    public int CollectFishAllCount => collectionDataList.Sum(page => page.fishbowlIdx == 0 ? 0 : page.CollectFishCount);

    /// <summary>The page of a bowl, which is added when it is missing.</summary>
    public CollectionData Find(int fishbowlIdx)
    {
        if (collectionDataList.FirstWith(fishbowlIdx, static page => page.fishbowlIdx) is not { } found)
        {
            found = new CollectionData(fishbowlIdx);
            collectionDataList.Add(found);
            collectionDataList.Sort((a, b) => a.fishbowlIdx.CompareTo(b.fishbowlIdx));
        }

        return found;
    }
}
