using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Opens the sale of growth for one fish.</summary>
public sealed class UI_FishGrowthBoostPopupParam : UIBaseParam
{
    public FishbowlFishData? fishData;
}
