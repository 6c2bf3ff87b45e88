/*
 * Moves the fish sideways by setting its position in OnFrame, and leaves rise and fall to its
 * Body. SetPlayerControl switches both together: until it is called with true, the body is held
 * and touches are ignored. Triggers arrive through OnEntered, which scores, collects or ends the
 * run by the collider's tag. The look hangs on a pivot below the root, so OnLateFrame can stretch
 * and tilt it without turning the root that OnFrame steers by.
 */
namespace MiniGames.FlappyFish;

/// <summary>The flying fish: it swims to the right, sinks, and rises a step with every tap.</summary>
public sealed class Player : Component
{
    public const float MOVE_SPEED = 10;
    public const float JUMP_FORCE = 13.5f;
    public const float RADIUS = 0.42f;

    private const float SIZE = 4.8f;
    private const float RISING_TILT = 3;
    private const float DASH_STROKES = 3.2f;
    private const float FLAP_SECONDS = 0.3f;
    private const float FLAP_STRENGTH = 2.4f;
    private const float FLAP_STRETCH = 0.22f;
    private const float TUMBLE_SECONDS = 0.9f;

    /// <summary>Banked toward the viewer, to show its wings.</summary>
    private static readonly Vector3 POSE = new(0, 104, -38);
    private static readonly Vector3 TAIL = new(-2.8f, 0, 0);

    /// <summary>The head counts, and the long tail does not.</summary>
    private static readonly Vector3 BODY_OFFSET = new(-1.2f, 0, 0);

    private Body m_rigidBody = null!;
    private SceneObject m_rootTransform = null!;
    private MeshView m_view = null!;
    private ParticleEmitter m_flapEffect = null!;
    private ParticleEmitter m_passEffect = null!;
    private ParticleEmitter m_crashEffect = null!;
    private float m_flap;

    public bool IsPlayerControl { get; private set; }

    public Vector3 Velocity => m_rigidBody.Velocity;

    private static GameMgr Game => GameMgr.Instance;

    public static Player Build()
    {
        var root = new SceneObject(nameof(Player));
        var look = root.AddPivot("Root");
        look.AddPivot("Trail", TAIL).Add(new ParticleEmitter(Effects.BubbleTrail));
        return root.Add(new Player
        {
            m_rigidBody = root.Add(new Body { Radius = RADIUS, IsHeld = true }),
            m_rootTransform = look,
            m_view = look.AddPivot("Body", BODY_OFFSET).AddCreature("flying_fish", SIZE, POSE),
            m_flapEffect = root.AddEffect(Effects.BubblePuff),
            m_passEffect = root.AddEffect(Effects.Flash),
            m_crashEffect = root.AddEffect(Effects.Stars),
        });
    }

    public void SetPlayerControl(bool enable)
    {
        IsPlayerControl = enable;
        m_rigidBody.IsHeld = !enable;
    }

    public void Jump()
    {
        // Replaces the velocity instead of adding to it, so a tap lifts the fish equally however
        // fast it was sinking: under gravity of 40, 13.5² / 80 is about 2.3 units.
        m_rigidBody.Velocity = Vector3.UnitY * JUMP_FORCE;
        m_flap = 1;
        m_flapEffect.Play();
        MiniGameSounds.Play(MiniGameSounds.JUMP);
    }

    public void CollectDiamond(SceneObject touched)
    {
        // The point counts even when no Diamond is found above the touched object.
        touched.GetAbove<Diamond>()?.OnPickup();
        Game.CollectPoint();
    }

    protected override void OnCreated() => m_rigidBody.Entered += OnEntered;

    protected override void OnFrame()
    {
        if (!IsPlayerControl || !Game.TakesInput)
        {
            return;
        }

        Owner.Position += Owner.Right * (MOVE_SPEED * Clock.Delta);
        // Just the first touch counts, in the frame it begins, so holding a finger down does not
        // flap again. A touch over the UI is no tap.
        if (Input.Touches is [{ Phase: eTouchPhase.Began }, ..] && !UIMgr.Instance.IsOverUI)
        {
            Jump();
        }
    }

    protected override void OnLateFrame()
    {
        // Fades from 1 to 0 in 0.3 seconds at any frame rate. At 1 the look is 1.22 times as long
        // and 0.78 as high.
        m_flap = Maths.Approach(m_flap, 0, Clock.Delta / FLAP_SECONDS);
        m_view.MotionStrength = Maths.Lerp(1, FLAP_STRENGTH, m_flap);
        m_rootTransform.LocalScale = new Vector3(1 + (FLAP_STRETCH * m_flap), 1 - (FLAP_STRETCH * m_flap), 1);
        if (IsPlayerControl && Game.IsPlaying)
        {
            m_view.MotionPhase += DASH_STROKES * m_flap * Clock.Delta;
            // The tilt follows the speed: 13.5 right after a tap gives 40.5 degrees, while sinking
            // at 10 gives 10 the other way.
            m_rootTransform.LocalAngles = new Vector3(0, 0, Velocity.Y > 0 ? RISING_TILT * Velocity.Y : Velocity.Y);
        }
    }

    private void OnEntered(Collider other)
    {
        // Once the run is lost, further contacts neither score nor end it again.
        if (!IsPlayerControl || !Game.IsPlaying)
        {
            return;
        }

        switch (other.Owner.Tag)
        {
            case Tags.PLATFORM:
                Game.AddScore(1);
                m_passEffect.Play();
                break;
            case Tags.DIAMOND:
                CollectDiamond(other.Owner);
                break;
            case Tags.ROCK:
                m_crashEffect.Play();
                m_rootTransform.RotateBy(new Vector3(0, 0, 540), TUMBLE_SECONDS);
                Game.GameOver();
                break;
        }
    }
}
