namespace Aquarium.Game.UI;

/// <summary>Which preset to sell, and what to do once it is bought.</summary>
public sealed class UI_PresetPurchasePopupParam : UIBaseParam
{
    public int presetNumber;
    public OnEventHandler? onPurchaseCompletedEventHandler;
}
