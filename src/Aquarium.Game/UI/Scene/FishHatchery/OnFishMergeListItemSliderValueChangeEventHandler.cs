namespace Aquarium.Game.UI;

/// <summary>A cell of the merge list tells its scene how many of a species the player now chooses.</summary>
public delegate void OnFishMergeListItemSliderValueChangeEventHandler(int fishIdx, int amount);
