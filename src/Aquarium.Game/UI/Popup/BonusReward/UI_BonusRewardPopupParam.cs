namespace Aquarium.Game;

/// <summary>Opens one of the three bonus offers.</summary>
public sealed class UI_BonusRewardPopupParam : UIBaseParam
{
    public eAdvertisementType type;
}
