using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The special fish to show in detail.</summary>
public sealed class UI_SpecialFishInfoPopupParam : UIBaseParam
{
    public SpecialFishData? specialFishData;

    /// <summary>Hides the buttons that release and rename it, as for a fish that has just arrived.</summary>
    public bool isHideAbandonBtn;

    public override bool IsDeactivatePrevPopup => true;
}
