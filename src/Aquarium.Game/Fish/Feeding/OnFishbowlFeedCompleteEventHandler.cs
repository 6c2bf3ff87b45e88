namespace Aquarium.Game.Fishes;

/// <summary>The food box has finished pouring.</summary>
public delegate void OnFishbowlFeedCompleteEventHandler();
