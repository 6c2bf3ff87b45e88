namespace Aquarium.Game.UI;

/// <summary>One line of the grid of the fish that the player owns.</summary>
public sealed class UI_FishListItem(int cellsPerRow, float spacing, bool isVertical)
    : UIGridRow<UI_FishListElementItem>(cellsPerRow, spacing, isVertical);
