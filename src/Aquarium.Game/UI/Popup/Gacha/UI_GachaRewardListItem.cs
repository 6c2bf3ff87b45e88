namespace Aquarium.Game.UI;

/// <summary>One line of the grid of what a box may hold.</summary>
public sealed class UI_GachaRewardListItem(int cellsPerRow, float spacing, bool isVertical)
    : UIGridRow<UI_GachaRewardListRowItem>(cellsPerRow, spacing, isVertical);
