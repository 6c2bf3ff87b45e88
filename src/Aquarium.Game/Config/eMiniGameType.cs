namespace Aquarium.Game.Config;

/// <summary>The three arcade games.</summary>
public enum eMiniGameType
{
    FishUp = 0,
    FlappyFish = 1,
    AngryFish = 2,
}
