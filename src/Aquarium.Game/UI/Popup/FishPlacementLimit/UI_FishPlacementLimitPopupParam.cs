using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The fish that could not be sent.</summary>
public sealed class UI_FishPlacementLimitPopupParam : UIBaseParam
{
    public FishbowlFishData? fishData;
}
