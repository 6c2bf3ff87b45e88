using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>What a tile of the collection book stands for.</summary>
public sealed class UI_BowlCollectItemData
{
    /// <summary>False for the tile of the fish that are only won, which has no bowl.</summary>
    public bool isCollectionOnly;

    public FishbowlTableRowData? fishbowlTableRowData;

    /// <summary>Takes the bowl's index, or 0 for the fish that are only won.</summary>
    public Action<int>? clickEventHandler;

    public bool showRedDot;
}
