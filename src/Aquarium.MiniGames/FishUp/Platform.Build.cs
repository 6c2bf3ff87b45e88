/*
 * Assembles a platform's object tree and the clips that move it. The root stands on the tower's
 * axis, with the pad set out along negative Z, so turning the root swings the pad around the
 * tower. What dips on a bounce hangs under the spring, while the trigger, the effects and the
 * falling shards hang on the root and keep still. Platform's other methods then only switch these
 * objects on and off and play their clips.
 */
namespace MiniGames.FishUp;

public sealed partial class Platform
{
    /// <summary>From the tower's axis to the middle of the pad.</summary>
    public const float REACH = 3.5f;

    private const string BOUNCE = "Bounce";
    private const float BOUNCE_SECONDS = 0.4f;
    private const float DIAMOND_SIZE = 1.1f;
    private const int SHARDS = 5;
    private const float FALL_SECONDS = 0.9f;
    private const float ONLOOKER_SIZE = 1.7f;
    private const float ONLOOKER_SWING = -100;

    private static readonly Vector3 PAD = new(0, 0, -REACH);
    /// <summary>
    /// Wider than the pad that is drawn, as far as the bubble still rests on its rim: while a drag turns the tower
    /// from one pad to the next, one of them stays under the fish for all but a moment of the turn.
    /// </summary>
    private static readonly Vector3 PAD_SIZE = new(2.9f, 0.2f, 2.9f);
    /// <summary>
    /// About 6.2 units from the axis on the level, which is beyond the outermost corner of a pad's
    /// trigger at about 5.2, so pads turn past without touching it.
    /// </summary>
    private static readonly Vector3 ONLOOKER = new(4.8f, 1.2f, 4);
    /// <summary>
    /// The order matters: PlaceOnlooker picks a fish by its position here, so there must be an
    /// entry for each kind it can choose.
    /// </summary>
    private static readonly string[] ONLOOKERS = ["clownfish", "pufferfish", "moon_jelly"];

    private SceneObject m_colliderObj = null!;
    private SceneObject m_platformObj = null!;
    private SceneObject m_platformBrokenObj = null!;
    private SceneObject m_platformBrokenEffect = null!;
    private SceneObject m_bouncePad = null!;
    private SceneObject m_fishRoot = null!;
    private SceneObject[] m_fish = null!;
    private ClipPlayer m_bounceAnimator = null!;
    private ClipPlayer m_bouncePadAnimation = null!;
    private ParticleEmitter m_circleEffect = null!;
    private ParticleEmitter m_bounceEffect = null!;
    private ParticleEmitter m_bouncePadEffect = null!;

    public static Platform Build()
    {
        var root = new SceneObject(nameof(Platform));
        var spring = root.AddPivot("Spring");
        var jelly = spring.AddPiece("FishUp/jelly", PAD);
        var onlookers = root.AddPivot("Onlookers");
        // The trigger must stay a direct child of the object that carries the Platform, because
        // Player looks for it on the trigger's parent. It is lowered by half its height so that
        // its top lies at the platform's own height, from which Player measures the start of a
        // bounce.
        var platform = root.Add(new Platform
        {
            m_colliderObj = root.AddTrigger(Tags.PLATFORM, new HitBox(PAD_SIZE), PAD - (Vector3.UnitY * PAD_SIZE.Y / 2)),
            m_platformObj = spring.AddPiece("FishUp/pad", -Vector3.UnitY * 2),
            m_platformBrokenObj = AddShards(spring),
            m_platformBrokenEffect = Falling(AddShards(root)),
            m_bounceAnimator = spring.Add(new ClipPlayer(Dip(spring))),
            m_circleEffect = root.AddEffect(Effects.Ripple, PAD + (Vector3.UnitY * PAD_SIZE.Y)),
            m_bounceEffect = root.AddEffect(Effects.Droplets, PAD),
            m_bouncePad = jelly,
            m_bouncePadAnimation = jelly.Add(new ClipPlayer(Wobble(jelly))),
            m_bouncePadEffect = root.AddEffect(Effects.Boost, PAD),
            m_fishRoot = onlookers,
            m_fish = [.. ONLOOKERS.Select(species => AddOnlooker(onlookers, species))],
            m_diamond = new DiamondBase(),
        });
        // Hung on the spring, the diamond dips with the pad, one unit above it.
        platform.m_diamond.Build(spring, PAD + Vector3.UnitY, DIAMOND_SIZE);
        return platform;
    }

    /// <summary>
    /// The spring's pivot is on the tower's axis, so the pad swings like a lever: 7 degrees at a
    /// reach of 3.5 moves its middle by about 0.43. The last key returns to zero, so the pad comes
    /// to rest level.
    /// </summary>
    private static Clip Dip(SceneObject spring) => new Clip(BOUNCE, BOUNCE_SECONDS).Turn(spring,
        (0, Vector3.Zero), (0.07f, new(-7, 0, 0)), (0.2f, new(3, 0, 0)), (0.3f, new(-1, 0, 0)), (BOUNCE_SECONDS, Vector3.Zero));

    /// <summary>
    /// Starts squashed to half height and 1.5 times the width, then overshoots to 1.4 times the
    /// height and 0.6 of the width, and ends at its plain scale.
    /// </summary>
    private static Clip Wobble(SceneObject jelly) => new Clip(BOUNCE, BOUNCE_SECONDS).Scale(jelly,
        (0, CourseBuilding.Stretched(-0.5f)), (0.14f, CourseBuilding.Stretched(0.4f)), (0.27f, CourseBuilding.Stretched(-0.15f)),
        (BOUNCE_SECONDS, Vector3.One));

    /// <summary>A withered pad: wedges with cracks between them.</summary>
    private static SceneObject AddShards(SceneObject parent)
    {
        var pad = parent.AddPivot("Withered", PAD - (Vector3.UnitY * 1));
        for (int i = 0; i < SHARDS; i++)
        {
            // Each wedge gets a spoke of its own, turned in steps of 72 degrees. Falling relies on
            // the shard being the spoke's first child.
            var spoke = pad.AddPivot("Spoke");
            spoke.LocalAngles = new Vector3(0, i * 360f / SHARDS, 0);
            spoke.AddPiece("FishUp/shard");
        }

        return pad;
    }

    /// <summary>Makes a withered pad fall apart each time it is shown.</summary>
    private static SceneObject Falling(SceneObject pad)
    {
        var fall = new Clip("Fall", FALL_SECONDS);
        foreach (var shard in pad.Children.Select(spoke => spoke.Children[0]))
        {
            // Drawn once per shard when the pad is built, so the shards differ from each other but
            // one pad breaks the same way each time.
            var tumble = new Vector3(Chance.Range(60f, 170f), 0, Chance.Range(-90f, 90f));
            fall.Drive(t =>
            {
                // The position is local to the spoke, so the same formula sends each shard outward
                // in its own direction. The whole pose depends on t alone, which lets a reused pad
                // start again from unbroken: at t = 0.5 a shard is 2.25 down, 1 out and at 0.875
                // of its size.
                shard.LocalPosition = new Vector3(0, -9 * t * t, 2 * t);
                shard.LocalAngles = tumble * t;
                shard.LocalScale = new Vector3(1 - (t * t * t));
            });
        }

        pad.Add(new ClipPlayer(fall) { PlaysOnEnable = true });
        return pad;
    }

    /// <summary>
    /// Returns the bubble and not the fish, so switching it off hides both.
    /// </summary>
    private static SceneObject AddOnlooker(SceneObject root, string species)
    {
        var bubble = root.AddPivot("Onlooker", ONLOOKER);
        bubble.AddCreature(species, ONLOOKER_SIZE, new Vector3(0, -105, 0));
        bubble.Add(new SpeckBatch(EffectMaterials.SoapBubble with { OnTop = false })).Specks
            .Add(new Speck(Vector3.Zero, new Vector2(ONLOOKER_SIZE * 1.45f), Color.White));
        return bubble;
    }
}
