namespace Aquarium.Game;

/// <summary>Names the bowl whose food is to be refilled.</summary>
public sealed class UI_FishbowlPurchaseFoodPopupParam : UIBaseParam
{
    public FishbowlData? fishbowlData;
}
