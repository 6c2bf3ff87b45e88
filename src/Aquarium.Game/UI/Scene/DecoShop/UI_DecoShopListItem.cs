namespace Aquarium.Game.UI;

/// <summary>One line of the shop's grid of decorations.</summary>
public sealed class UI_DecoShopListItem(int cellsPerRow, float spacing, bool isVertical)
    : UIGridRow<UI_DecoShopListElementItem>(cellsPerRow, spacing, isVertical);
