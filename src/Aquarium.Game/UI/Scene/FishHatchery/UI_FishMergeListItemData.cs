namespace Aquarium.Game;

/// <summary>A stack of owned fish, and whom to tell how many of them the player chooses.</summary>
public sealed class UI_FishMergeListItemData(FishData stack, FishTableRowData species, Action<int, int> chosen) : UISelectedItemData
{
    public readonly FishData fishData = stack;
    public readonly FishTableRowData fishTableRowData = species;

    /// <summary>Takes the index of the species and the count.</summary>
    public readonly Action<int, int> sliderValueChangeEventHandler = chosen;
}
