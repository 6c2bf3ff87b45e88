using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The water property that a gauge shows, and who hears its click.</summary>
public sealed class UI_FishbowlPropertyItemData
{
    public FishbowlPropertyData? fishbowlPropertyData;
    public Action<eFishbowlPropertyType>? clickEventHandler;
}
