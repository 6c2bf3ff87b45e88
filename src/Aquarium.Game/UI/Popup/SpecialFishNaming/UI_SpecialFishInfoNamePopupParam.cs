using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The special fish to rename.</summary>
public sealed class UI_SpecialFishInfoNamePopupParam : UIBaseParam
{
    public SpecialFishData? fishData;

    public override bool IsDeactivatePrevPopup => true;
}
