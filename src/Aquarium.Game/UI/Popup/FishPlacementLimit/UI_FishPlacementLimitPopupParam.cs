namespace Aquarium.Game;

/// <summary>The fish that could not be sent.</summary>
public sealed class UI_FishPlacementLimitPopupParam : UIBaseParam
{
    public FishbowlFishData? fishData;
}
