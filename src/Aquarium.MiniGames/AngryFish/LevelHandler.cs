namespace MiniGames.AngryFish;

/// <summary>The row of sea stacks, which differ more in height the longer the run.</summary>
public sealed class LevelHandler() : LevelHandlerBase<Platform>(firstIndex: 1)
{
    private const float X_OFFSET = 8;
    private const int LAST_EVEN_INDEX = 5;
    private const float SHORTEST_GAP = 0.75f;
    private const float LONGEST_GAP = 1.5f;
    private const float LOWEST = -10;
    private const float HIGHEST = 4;

    private float m_width = X_OFFSET;
    private float m_prevYPos;

    /// <summary>The launcher starts on a stack before the course, where a landing scores nothing.</summary>
    public override void Generate(int size)
    {
        var home = BuildPlatform();
        Owner.AddChild(home.Owner);
        home.SetData(0);
        base.Generate(size);
    }

    public void RaisePlatformToRight() => RecycleFirstPlatform();

    protected override Platform BuildPlatform() => Platform.Build();

    protected override void Place(SceneObject platform, int index)
    {
        float step = HeightStep(index);
        m_prevYPos = Math.Clamp(m_prevYPos + Chance.Range(-step, step), LOWEST, HIGHEST);
        platform.Position = new Vector3(m_width, m_prevYPos, 0);
        m_width += X_OFFSET * (index < LAST_EVEN_INDEX ? 1 : Chance.Range(SHORTEST_GAP, LONGEST_GAP));
    }

    /// <summary>The most by which a platform lies above or below the one before it.</summary>
    private static float HeightStep(int index) => index switch
    {
        1 => 0,
        < 5 => 1,
        < 50 => 2 + (index / 10),
        _ => 7,
    };
}
