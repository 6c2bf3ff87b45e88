namespace Aquarium.Game.UI;

/// <summary>One line of a bowl's places.</summary>
public sealed class UI_FishGrowthItem(int cellsPerRow, float spacing, bool isVertical)
    : UIGridRow<UI_FishGrowthRowItem>(cellsPerRow, spacing, isVertical);
