namespace Aquarium.Game;

/// <summary>Opens the choice of what becomes of a fully grown fish.</summary>
public sealed class UI_FishSendOptionPopupParam : UIBaseParam
{
    public FishbowlFishData? fishData;

    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
