namespace Aquarium.Game;

/// <summary>Names the bonus offer to describe.</summary>
public sealed class UI_BonusRewardPopupParam : UIBaseParam
{
    public eAdvertisementType type;
}
