namespace Aquarium.Game.Table;

/// <summary>The coins for the four steps of one page of the collection book.</summary>
public sealed class CollectionRewardTableRowData : TableRowData<CollectionRewardTableRowData>
{
    public int FishbowlIndex { get; private set; }
    public int RewardAmount1 { get; private set; }
    public int RewardAmount2 { get; private set; }
    public int RewardAmount3 { get; private set; }
    public int RewardAmount4 { get; private set; }

    /// <param name="step">From 0 to 3.</param>
    public int GetRewardAmount(int step) => step switch { 0 => RewardAmount1, 1 => RewardAmount2, 2 => RewardAmount3, _ => RewardAmount4 };
}
