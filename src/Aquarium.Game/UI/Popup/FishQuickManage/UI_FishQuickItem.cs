namespace Aquarium.Game.UI;

/// <summary>One line of the grid of fish to choose from.</summary>
public sealed class UI_FishQuickItem(int cellsPerRow, float spacing, bool isVertical)
    : UIGridRow<UI_FishQuickRowItem>(cellsPerRow, spacing, isVertical);
