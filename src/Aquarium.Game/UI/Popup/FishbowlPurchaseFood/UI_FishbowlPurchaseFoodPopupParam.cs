using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Opens the sale of food for a bowl.</summary>
public sealed class UI_FishbowlPurchaseFoodPopupParam : UIBaseParam
{
    public FishbowlData? fishbowlData;
}
