using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>One special fish of the list.</summary>
public sealed class UI_SpecialFishGrowthItemData(SpecialFishData fish) : UISelectedItemData
{
    public readonly SpecialFishData fishData = fish;
}
