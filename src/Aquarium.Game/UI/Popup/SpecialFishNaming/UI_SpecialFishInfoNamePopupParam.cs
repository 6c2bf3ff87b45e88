namespace Aquarium.Game;

/// <summary>The special fish to rename.</summary>
public sealed class UI_SpecialFishInfoNamePopupParam : UIBaseParam
{
    public SpecialFishData? fishData;

    public override bool IsDeactivatePrevPopup => true;
}
