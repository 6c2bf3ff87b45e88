using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A fish that swims in the current preset, and how many of it.</summary>
public sealed class UI_FishElementItemData(FishTableRowData row, int uniqueID, int amount) : UI_FishListElementItemData(row, uniqueID)
{
    public readonly int amount = amount;
}
