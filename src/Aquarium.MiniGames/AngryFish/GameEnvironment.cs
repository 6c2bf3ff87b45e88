namespace MiniGames.AngryFish;

/// <summary>The physics of Frogfish Fling.</summary>
public sealed class GameEnvironment() : GameEnvironmentBase(GRAVITY)
{
    public const float GRAVITY = 15;
}
