namespace MiniGames.FishUp;

/// <summary>The mudskipper in its bubble, which bounces by itself on whatever platform the player turns under it.</summary>
public sealed class Player : Component
{
    public const float RADIUS = 0.45f;

    /// <summary>
    /// A unit and a half clear of the next platform, so that the fish stays above it for more than half a second after
    /// each bounce: time for a hand to see the bounce and make a whole drag. The bubble's top stays under the pad after
    /// that, or a pad swung against it at the top of the bounce would lift it two platforms at once.
    /// </summary>
    private const float JUMP_FORCE = 15f;

    /// <summary>A unit clear of the third platform up.</summary>
    private const float BOUNCE_PAD_JUMP_FORCE = 22.5f;
    private const float SIZE = 2.3f;
    private const float BUBBLE_RADIUS = 1.1f;
    private const float MESH_EFFECT = 0.012f;
    private const float MESH_EFFECT_SPEED = 5;
    private const float MESH_EFFECT_LIMIT = 0.2f;
    private const float MIN_ROTATION_SPEED = 50;
    private const float MAX_ROTATION_SPEED = 150;
    private const float BOOST_TRAIL_SECONDS = 0.7f;

    /// <summary>
    /// How far the mudskipper leans back from its tumble toward its side view. Seen head-on it is a pale sliver
    /// against the white tower; held this near its side, it still rolls and wobbles with the spin, but always shows
    /// its flank, eye and fins.
    /// </summary>
    private const float SIDE_KEEPING = 0.8f;

    /// <summary>Further than a pad reaches out past the bubble's middle, so that no pad or stalk comes between it and the eye.</summary>
    private const float NEARER_BY = 3.5f;

    /// <summary>A soft shade on the tower behind the bubble, a little below it, as the sun from above would cast.</summary>
    private static readonly Speck SHADOW = new(new Vector3(0, 0.3f, 0), new Vector2(5f), Color.FromHex("#0E2E4C").WithAlpha(0.45f));

    private static readonly Vector3 START = new(0, 2.5f, -Platform.REACH);
    private static readonly Vector3 POSE = new(-12, 128, 0);

    private Body m_rigidbody = null!;
    private SceneObject m_nearTransform = null!;
    private SceneObject m_waterTransform = null!;
    private SceneObject m_meshRootTransform = null!;
    private SceneObject m_meshTransform = null!;
    private SceneObject m_sideTransform = null!;
    private ParticleEmitter m_boostTrail = null!;
    private Vector3 m_rotationAxis = Vector3.UnitY;
    private float m_rotationSpeed;

    public Vector3 Velocity => m_rigidbody.Velocity;

    public bool IsDrop => Velocity.Y < 0;

    public static Player Build()
    {
        var root = new SceneObject(nameof(Player)) { LocalPosition = START };
        // Left where the fish really is, behind its look, the shade falls between the bubble and the tower.
        root.AddPivot("Shadow").Add(new SpeckBatch(EffectMaterials.Glow)).Specks.Add(SHADOW);
        // Left where the fish really is, too, the water stays behind everything in the bubble.
        var water = root.AddPivot("Water", -Vector3.UnitY * RADIUS);
        water.Add(BubbleWater.Filling(Vector3.UnitY * BUBBLE_RADIUS, BUBBLE_RADIUS));
        var near = root.AddPivot("Near");
        var squashed = near.AddPivot("Root", -Vector3.UnitY * RADIUS);
        var spun = squashed.AddPiece("FishUp/bubble").AddPivot("Spin", Vector3.UnitY * BUBBLE_RADIUS);
        var side = spun.AddPivot("Side");
        side.AddCreature("mudskipper", SIZE, POSE);
        return root.Add(new Player
        {
            m_rigidbody = root.Add(new Body { Radius = RADIUS }),
            m_nearTransform = near,
            m_waterTransform = water,
            m_meshRootTransform = squashed,
            m_meshTransform = spun,
            m_sideTransform = side,
            m_boostTrail = root.AddEffect(Effects.SparkleTrail with { Seconds = BOOST_TRAIL_SECONDS }),
        });
    }

    public void DisablePlayer(float delay) => CallAfter(nameof(DisablePlayer), delay, () => Owner.SetActive(false));

    protected override void OnCreated() => m_rigidbody.Entered += OnEntered;

    protected override void OnFrame()
    {
        var spin = Rotations.About(m_rotationAxis, m_rotationSpeed * Clock.Delta);
        var spun = Quaternion.Normalize(m_meshTransform.LocalRotation * spin);
        m_meshTransform.LocalRotation = spun;
        m_sideTransform.LocalRotation = Quaternion.Inverse(spun) * Quaternion.Slerp(spun, Quaternion.Identity, SIDE_KEEPING);

        var shape = CourseBuilding.Stretched(Math.Clamp(Velocity.Y * MESH_EFFECT, -MESH_EFFECT_LIMIT, MESH_EFFECT_LIMIT));
        m_meshRootTransform.LocalScale = m_meshRootTransform.LocalScale.Toward(shape, MESH_EFFECT_SPEED * Clock.Delta);
        m_waterTransform.LocalScale = m_meshRootTransform.LocalScale;
    }

    /// <summary>
    /// The fish hops up through the pads above it. Its look is drawn a little nearer the eye, and smaller by as much,
    /// so that it shows the same on the screen while no pad or stalk cuts through it.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } eye)
        {
            return;
        }

        Vector3 toEye = eye.Owner.Position - Owner.Position;
        float share = MathF.Min(NEARER_BY / toEye.Length(), 0.5f);
        m_nearTransform.LocalPosition = toEye * share;
        m_nearTransform.LocalScale = new Vector3(1 - share);
    }

    private void OnEntered(Collider other)
    {
        if (!IsDrop || other.Owner.Tag != Tags.PLATFORM || other.Owner.Parent?.Get<Platform>() is not { } platform)
        {
            return;
        }

        platform.Bounce();
        if (platform.Index > 1)
        {
            m_rotationAxis = Chance.OnSphere();
            m_rotationSpeed = Chance.Range(MIN_ROTATION_SPEED, MAX_ROTATION_SPEED);
        }

        if (platform.IsBouncePad)
        {
            m_boostTrail.Play();
        }

        // Every bounce starts from the pad's very top, so that it is as high at any frame rate.
        Owner.Position = Owner.Position with { Y = platform.Owner.Position.Y + RADIUS };
        m_rigidbody.Velocity = Vector3.UnitY * (platform.IsBouncePad ? BOUNCE_PAD_JUMP_FORCE : JUMP_FORCE);
        GameMgr.Instance.Jump(Owner.Position, platform.Index);
    }
}
