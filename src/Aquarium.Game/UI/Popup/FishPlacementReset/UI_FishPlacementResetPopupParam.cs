namespace Aquarium.Game.UI;

/// <summary>What to do once the player has confirmed that all fish leave the tank.</summary>
public sealed class UI_FishPlacementResetPopupParam : UIBaseParam
{
    public OnEventHandler? confirmBtnClickEventHandler;
}
