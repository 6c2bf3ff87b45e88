using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The bowl that an item of the switcher stands for, and who hears its click.</summary>
public sealed class UI_FishbowlManageItemData
{
    public FishbowlTableRowData? fishbowlTableRowData;
    public OnFishbowlManageItemClickEventHandler? clickEventHandler;
}
