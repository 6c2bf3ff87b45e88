namespace MiniGames.FishUp;

/// <summary>The physics of Tower Hop.</summary>
public sealed class GameEnvironment() : GameEnvironmentBase(GRAVITY)
{
    public const float GRAVITY = 30;
}
