using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Opens the confirmation of a sale.</summary>
public sealed class UI_FishSellPopupParam : UIBaseParam
{
    public List<FishbowlFishData> fishDataList = [];

    /// <summary>The list is the selection of the quick sale, not the one fish of the send option.</summary>
    public bool isQuickSell;
}
