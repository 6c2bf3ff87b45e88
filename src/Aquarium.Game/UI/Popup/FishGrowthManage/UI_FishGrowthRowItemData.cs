using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>One place of a bowl.</summary>
public sealed class UI_FishGrowthRowItemData : UISelectedItemData
{
    /// <summary>Null while the place is empty.</summary>
    public FishbowlFishData? fishData;
}
