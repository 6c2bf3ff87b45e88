using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Opens the list of special fish.</summary>
public sealed class UI_SpecialFishGrowthManagePopupParam : UIBaseParam
{
    /// <summary>The profile's own list and not a copy, so that a released fish leaves it.</summary>
    public List<SpecialFishData>? fishDataList;
}
