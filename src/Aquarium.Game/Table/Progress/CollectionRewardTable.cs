namespace Aquarium.Game.Table;

/// <summary>The rewards of the collection book.</summary>
public sealed class CollectionRewardTable : ListTable<CollectionRewardTableRowData>
{
    public CollectionRewardTableRowData? Find(int fishbowlIdx) => FirstWith(fishbowlIdx, static row => row.FishbowlIndex);
}
