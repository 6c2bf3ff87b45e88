namespace Aquarium.Game.UI;

/// <summary>One line of the preset's grid of fish.</summary>
public sealed class UI_FishItem(int cellsPerRow, float spacing, bool isVertical)
    : UIGridRow<UI_FishElementItem>(cellsPerRow, spacing, isVertical);
