namespace MiniGames.FlappyFish;

/// <summary>The row of rock pairs, whose gaps stray farther from the middle the longer the run.</summary>
public sealed class LevelHandler() : LevelHandlerBase<Platform>(firstIndex: 0)
{
    /// <summary>Room enough to climb from the lowest gap to the highest at three or four taps a second.</summary>
    public const float X_OFFSET = 21;

    private const float START_WIDTH = 14;

    public void RaisePlatformToRight() => RecycleFirstPlatform();

    protected override Platform BuildPlatform() => Platform.Build();

    protected override void Place(SceneObject platform, int index) =>
        platform.Position = new Vector3(START_WIDTH + (index * X_OFFSET), YPos(index), 0);

    private static float YPos(int index) => CourseBuilding.RandomSign() * index switch
    {
        0 => 0,
        < 10 => Chance.Range(0f, 3f),
        < 20 => Chance.Range(0f, 5f),
        < 30 => Chance.Range(0f, 7f),
        < 40 => Chance.Range(3f, 7f),
        < 50 => Chance.Range(4.5f, 7f),
        _ => Chance.Range(6f, 7f),
    };
}
