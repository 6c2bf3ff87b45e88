namespace MiniGames.FishUp;

/// <summary>The tower: its blocks, the platforms that wind up around it, and the drag that turns it all.</summary>
public sealed class LevelHandler() : LevelHandlerBase<Platform>(firstIndex: 1)
{
    public const float Y_OFFSET = 2.5f;

    /// <summary>
    /// Degrees for a drag across the shorter side of the window, whatever its size. A pad holds the fish while it is
    /// within 33 degrees of it, so a short careless drag of an eighth of that side (20 degrees) still leaves the fish
    /// on its pad, while the next pad up (42 to 89 degrees away) takes a deliberate drag of a quarter to two thirds.
    /// </summary>
    public const float SENSITIVITY = 160;

    /// <summary>The least turn between neighbouring platforms.</summary>
    public const int ROTATION_MIN = 42;

    /// <summary>
    /// Past the largest turn between neighbouring platforms. The turns span no more than a pad's hold on both sides,
    /// so one drag of a middling length brings any next pad under the fish, and a newcomer need only learn which way.
    /// </summary>
    public const int ROTATION_MAX = 90;

    /// <summary>The share of the window's shorter side that a drag crosses to bring even the nearest next pad round.</summary>
    public const float NEXT_PAD_DRAG = ROTATION_MIN / SENSITIVITY;

    /// <summary>One block is moved for two platforms, so it must be as high as both.</summary>
    private const float BLOCK_Y_OFFSET = 2 * Y_OFFSET;
    private const float BLOCK_START_HEIGHT = -5;

    private static readonly string[] BLOCKS = ["FishUp/block_window", "FishUp/block_shells", "FishUp/block_flags"];

    private readonly Queue<SceneObject> m_liveBlockList = new();

    private float m_blockHeight = BLOCK_START_HEIGHT;
    private float m_rot;
    private int m_callCount;
    private (float PointerX, float Yaw)? m_dragStart;

    public override void Generate(int size)
    {
        for (int i = 0; i < size; i++)
        {
            Stack(Owner.AddPiece(BLOCKS[i % BLOCKS.Length]));
        }

        base.Generate(size);
    }

    public void RaisePlatformToTop()
    {
        if (++m_callCount % 2 == 0)
        {
            Stack(m_liveBlockList.Dequeue());
        }

        RecycleFirstPlatform();
    }

    protected override Platform BuildPlatform() => Platform.Build();

    protected override void Place(SceneObject platform, int index)
    {
        platform.Position = new Vector3(0, (index - 1) * Y_OFFSET, 0);
        Turn(platform, m_rot);

        // The first turn is a wide one, which keeps the second platform clear of the fish that bounces in the lobby.
        int least = index == 1 ? (ROTATION_MIN + ROTATION_MAX) / 2 : ROTATION_MIN;
        m_rot += Chance.Range(least, ROTATION_MAX) * CourseBuilding.RandomSign();
    }

    protected override void OnFrame()
    {
        if (!GameMgr.Instance.TakesInput || Input.Touches is not [var touch, ..])
        {
            m_dragStart = null;
        }
        else if (touch.Phase == eTouchPhase.Began)
        {
            m_dragStart = (touch.Position.X, Owner.Angles.Y);
        }
        else if (m_dragStart is var (pointerX, yaw))
        {
            float across = (pointerX - touch.Position.X) / Math.Min(Device.Display.Width, Device.Display.Height);
            Owner.Angles = new Vector3(0, yaw + (across * SENSITIVITY), 0);
        }
    }

    private static void Turn(SceneObject part, float degrees) => part.LocalAngles = new Vector3(0, part.LocalAngles.Y + degrees, 0);

    private void Stack(SceneObject block)
    {
        block.Position = new Vector3(0, m_blockHeight, 0);
        Turn(block, Chance.Range(0f, 360f));
        m_liveBlockList.Enqueue(block);
        m_blockHeight += BLOCK_Y_OFFSET;
    }
}
