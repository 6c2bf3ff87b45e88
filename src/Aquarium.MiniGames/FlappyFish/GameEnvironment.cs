namespace MiniGames.FlappyFish;

/// <summary>The physics of Reef Dash.</summary>
public sealed class GameEnvironment() : GameEnvironmentBase(GRAVITY)
{
    public const float GRAVITY = 40;
}
