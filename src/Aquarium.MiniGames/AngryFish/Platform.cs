/*
 * Builds one sea stack with its landing trigger, foam and diamond, and answers a landing on it.
 * LevelHandler sets its position, SetData gives it the index that decides on the diamond, and Fish
 * calls Landing when it enters the trigger.
 */
namespace MiniGames.AngryFish;

/// <summary>A grassy cap on a slender sea stack. Every second one holds a diamond.</summary>
public sealed class Platform : PlatformBase
{
    /// <summary>With the fish's own radius, the landing reaches just to the edge of the cap.</summary>
    private static readonly Vector3 LANDING_SIZE = new(2.9f, 0.6f, 3);
    private static readonly string[] STACKS = ["AngryFish/stack_palm", "AngryFish/stack_flowers", "AngryFish/stack_shells"];

    private const float STACK_HEIGHT = 22;
    private const float DIAMOND_SIZE = 1.5f;
    private const float DIAMOND_HEIGHT = 1.4f;

    private SceneObject m_foam = null!;

    public Vector3 LandingPoint => Owner.Position;

    public static Platform Build()
    {
        var root = new SceneObject(nameof(Platform));
        root.AddPiece(STACKS[Chance.Range(0, STACKS.Length)], -Vector3.UnitY * STACK_HEIGHT);
        // Lowered by half its height, 0.3, so that the top of the box is level with LandingPoint.
        root.AddTrigger(Tags.PLATFORM, new HitBox(LANDING_SIZE), -Vector3.UnitY * LANDING_SIZE.Y / 2);

        var platform = root.Add(new Platform { m_diamond = new Diamond(), m_foam = root.AddPiece("AngryFish/foot") });
        platform.m_diamond.Build(root, Vector3.UnitY * DIAMOND_HEIGHT, DIAMOND_SIZE);
        return platform;
    }

    public override void SetData(int i)
    {
        base.SetData(i);
        // Stacks stand at different heights, so the foam is put back at sea level from the stack's
        // current position, which must be set beforehand.
        m_foam.Position = Owner.Position with { Y = GameScene.SEA_LEVEL };
    }

    public void Landing()
    {
        if (IsDiamond)
        {
            m_diamond.Pickup();
            GameMgr.Instance.CollectPoint();
        }
    }

    /// <summary>
    /// Index 0 is even too, but it is the starting stack, so diamonds begin at 2, then 4 and 6.
    /// </summary>
    protected override bool DrawsDiamond() => Index > 0 && Index % 2 == 0;
}
