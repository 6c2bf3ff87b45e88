namespace MiniGames;

/// <summary>The refusals of the mini-games' operations; success is <see cref="ResultCode.DONE"/>.</summary>
public static class MiniGameCode
{
    public const int NOT_STARTED = 1;
    public const int NOTHING_DRAWN = 1;
}
