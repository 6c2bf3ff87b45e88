namespace MiniGames.FlappyFish;

/// <summary>Two pillars of rock with a gap between them, which narrows over the first twenty pairs.</summary>
public sealed class Platform : PlatformBase
{
    /// <summary>A little less than the pillars' look, so that a graze is forgiven.</summary>
    public const float ROCK_WIDTH = 2.2f;

    private const float ROCK_LENGTH = 20;
    private const float WIDEST_HALF_GAP = 4;
    private const float NARROWEST_HALF_GAP = 2;
    private const float NARROWING_PAIRS = 20;
    private const float DIAMOND_CHANCE = 0.2f;
    private const float DIAMOND_SIZE = 1.6f;

    private static readonly string[] PILLARS = ["FlappyFish/pillar_coral", "FlappyFish/pillar_sponge"];

    private SceneObject m_upperRock = null!;
    private SceneObject m_lowerRock = null!;
    private SceneObject m_foot = null!;

    public float HalfGap => m_upperRock.LocalPosition.Y;

    public static Platform Build()
    {
        var root = new SceneObject(nameof(Platform));
        var platform = root.Add(new Platform
        {
            m_upperRock = AddRock(root),
            m_lowerRock = AddRock(root),
            m_foot = root.AddPiece("FlappyFish/foot"),
            m_diamond = new Diamond(),
        });
        platform.m_upperRock.LocalAngles = new Vector3(0, 0, 180);
        platform.m_diamond.Build(root, Vector3.Zero, DIAMOND_SIZE);

        // The line that scores lies behind the rocks, and is too tall and too thick to be missed.
        root.AddTrigger(Tags.PLATFORM, new HitBox(new Vector3(1, ROCK_LENGTH, 1)), Vector3.UnitX * ROCK_WIDTH);
        return platform;
    }

    public override void SetData(int i)
    {
        base.SetData(i);
        float halfGap = Maths.Lerp(WIDEST_HALF_GAP, NARROWEST_HALF_GAP, i / NARROWING_PAIRS);
        m_upperRock.LocalPosition = new Vector3(0, halfGap, 0);
        m_lowerRock.LocalPosition = new Vector3(0, -halfGap, 0);
        m_foot.Position = Owner.Position with { Y = -GameScene.HALF_HEIGHT };
    }

    protected override bool DrawsDiamond() => Chance.Value < DIAMOND_CHANCE;

    /// <summary>A pillar whose pivot is its tip, at the edge of the gap.</summary>
    private static SceneObject AddRock(SceneObject pair)
    {
        var rock = pair.AddPivot("Pillar");
        rock.AddPiece(PILLARS[Chance.Range(0, PILLARS.Length)], -Vector3.UnitY * ROCK_LENGTH);
        rock.AddTrigger(Tags.ROCK, new HitBox(new Vector3(ROCK_WIDTH, ROCK_LENGTH, ROCK_WIDTH)), -Vector3.UnitY * ROCK_LENGTH / 2);
        return rock;
    }
}
