/*
 * Builds the flung fish and carries it from launch to landing or loss. Fire releases the held body
 * with a single impulse, and OnFrame then bends the pose to the velocity until OnEntered or the
 * kill height ends the flight. A platform stops the body, brings the launcher over through GameMgr
 * and removes the fish almost at once. A miss ends the run but leaves the fish about for five
 * seconds, in which it can sink and set off its splash.
 */
namespace MiniGames.AngryFish;

/// <summary>The frogfish in flight. It lands on a platform and hands over to the launcher, or drops into the sea.</summary>
public sealed class Fish : Component
{
    public const string JUMP_ANIMATION_CLIP_NAME = "Mini_Game_frog fish_mot_003";
    public const float RADIUS = 0.55f;

    /// <summary>Light enough for full power to reach the farthest and highest platform there can be.</summary>
    public const float MASS = 0.75f;

    private const float SIZE = 3.2f;
    private const float POSE_RATE = 60;
    /// <summary>
    /// Two units below the sea's surface at -16, so the fish is already under when the splash
    /// starts.
    /// </summary>
    private const float SPLASH_HEIGHT = -18;

    /// <summary>Far below the sea: a fish that gets here has slipped past everything.</summary>
    private const float KILL_HEIGHT = -30;
    private const float LANDED_SECONDS = 0.01f;
    private const float LOST_SECONDS = 5;

    private static readonly Vector3 POSE = new(0, 118, 0);

    private Body m_rigidbody = null!;
    private ClipPlayer m_animation = null!;
    private SceneObject m_dropParticleObj = null!;
    private ParticleEmitter m_trail = null!;
    private float m_normalizedTime;

    private static GameMgr Game => GameMgr.Instance;

    /// <summary>
    /// The body is held before the launch and again after a landing, so neither a waiting nor a
    /// landed fish can miss or land.
    /// </summary>
    private bool IsInFlight => Game.IsPlaying && !m_rigidbody.IsHeld;

    public static Fish Build()
    {
        var root = new SceneObject(nameof(Fish));
        var body = root.AddPivot("Body");
        AddModel(body);

        // Nose up and stretched on the way up, round at the top, and stretched again in the dive.
        var flight = new Clip(JUMP_ANIMATION_CLIP_NAME, 1)
            .Turn(body, (0, new(0, 0, 70)), (0.5f, Vector3.Zero), (1, new(0, 0, -70)))
            .Scale(body, (0, new(1.25f, 0.82f, 0.9f)), (0.5f, Vector3.One), (1, new(1.25f, 0.82f, 0.9f)));
        var splash = root.AddChild(Emitters.Of("Splash", Effects.Splash, Effects.Ripple with { InWorldSpace = true, Size = (9, 9) }));
        // Starts inactive because its Active flag also records whether the splash has been set
        // off.
        splash.SetActive(false);

        return root.Add(new Fish
        {
            m_rigidbody = root.Add(new Body { Radius = RADIUS, Mass = MASS, IsHeld = true }),
            m_animation = root.Add(new ClipPlayer(flight)),
            m_trail = root.Add(new ParticleEmitter(Effects.SparkleTrail)),
            m_dropParticleObj = splash,
        });
    }

    /// <summary>Launches the fish along its own forward axis.</summary>
    public void Fire(float force)
    {
        m_rigidbody.IsHeld = false;
        m_rigidbody.AddImpulse(Owner.Forward * force);
        // Must follow the impulse, which reads Owner.Forward. Cleared earlier, the angles would no
        // longer carry the aim.
        Owner.LocalAngles = Vector3.Zero;
        m_animation.Hold(JUMP_ANIMATION_CLIP_NAME, m_normalizedTime = 0);
    }

    internal static void AddModel(SceneObject parent) => parent.AddCreature("frogfish", SIZE, POSE);

    protected override void OnCreated() => m_rigidbody.Entered += OnEntered;

    protected override void OnFrame()
    {
        if (IsInFlight && Owner.Position.Y < KILL_HEIGHT)
        {
            Miss();
        }
        else if (IsInFlight)
        {
            FollowPath();
        }
        else if (!Game.IsPlaying && Owner.Position.Y < SPLASH_HEIGHT && !m_dropParticleObj.Active)
        {
            // Miss does not hold the body, so it can gather speed again on the way down here.
            m_rigidbody.Velocity = Vector3.Zero;
            // The splash is a child of the sunken fish, so it is set back up to the surface before
            // it is switched on.
            m_dropParticleObj.Position = Owner.Position with { Y = GameScene.SEA_LEVEL + 0.1f };
            m_dropParticleObj.SetActive(true);
        }
    }

    private void FollowPath()
    {
        float heading = MathF.Atan2(m_rigidbody.Velocity.Y, m_rigidbody.Velocity.X) * Maths.TO_DEGREES;
        // Maps the heading to a place in the one-second clip: straight up (90) gives 0, level
        // gives 0.5, straight down gives 1, and a climb at 45 degrees gives 0.25. At 60 frames a
        // second the blend factor is 1, so the pose catches up within a frame.
        m_normalizedTime = Maths.Lerp(m_normalizedTime, (90 - heading) / 180, POSE_RATE * Clock.Delta);
        m_animation.Hold(JUMP_ANIMATION_CLIP_NAME, m_normalizedTime);
    }

    private void OnEntered(Collider other)
    {
        if (IsInFlight && other.Owner.Tag == Tags.ROCK)
        {
            Miss();
        }
        else if (IsInFlight && other.Owner.Tag == Tags.PLATFORM && other.Owner.Parent?.Get<Platform>() is { } platform)
        {
            // Held first, so that IsInFlight is false for a further entry and one flight lands
            // only once.
            m_rigidbody.IsHeld = true;
            platform.Landing();
            // The launcher takes over where the fish came down along the platform, but at the
            // platform's own height.
            Game.SetLandingPoint(platform.LandingPoint with { X = Owner.Position.X }, platform.Index);
            Vanish(LANDED_SECONDS);
        }
    }

    private void Miss()
    {
        m_rigidbody.Velocity = Vector3.Zero;
        m_trail.Stop();
        Game.GameOver();
        Vanish(LOST_SECONDS);
    }

    private void Vanish(float delay) => CallAfter(nameof(Vanish), delay, Owner.Destroy);
}
