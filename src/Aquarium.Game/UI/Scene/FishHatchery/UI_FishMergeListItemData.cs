using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A stack of owned fish, and whom to tell how many of them the player chooses.</summary>
public sealed class UI_FishMergeListItemData(
    FishData stack, FishTableRowData species, OnFishMergeListItemSliderValueChangeEventHandler chosen) : UISelectedItemData
{
    public readonly FishData fishData = stack;
    public readonly FishTableRowData fishTableRowData = species;

    public readonly OnFishMergeListItemSliderValueChangeEventHandler sliderValueChangeEventHandler = chosen;
}
