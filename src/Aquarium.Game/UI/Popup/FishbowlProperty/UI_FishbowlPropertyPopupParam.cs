namespace Aquarium.Game;

/// <summary>Names the water property to show and recharge.</summary>
public sealed class UI_FishbowlPropertyPopupParam : UIBaseParam
{
    public FishbowlPropertyData? fishbowlPropertyData;
}
