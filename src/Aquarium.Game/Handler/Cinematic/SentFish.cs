using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>A fish on its way: the record that it had in the bowl, and its entry in the tank.</summary>
public readonly record struct SentFish(FishbowlFishData Record, FishIdentifier Entry);
