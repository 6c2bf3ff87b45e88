using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Opens one of the three bonus offers.</summary>
public sealed class UI_BonusRewardPopupParam : UIBaseParam
{
    public eAdvertisementType type;
}
