using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Opens the care of one water property.</summary>
public sealed class UI_FishbowlPropertyPopupParam : UIBaseParam
{
    /// <summary>The bowl's own record, so that a refill shows at once.</summary>
    public FishbowlPropertyData? fishbowlPropertyData;
}
