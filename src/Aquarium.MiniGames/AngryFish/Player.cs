/*
 * Turns the three press flags into an aim, a power and a launch. OnFrame polls them: while fire is
 * held Charge builds up the power, and the first frame without it calls Fire, which flings a new
 * Fish and hides the launcher. GameMgr.SetLandingPoint later moves the launcher and plays Land,
 * which shows it again and jolts the aim. Whenever the game takes no input, a charge under way is
 * dropped without a shot.
 */
namespace MiniGames.AngryFish;

/// <summary>The launcher: the frogfish on its platform, with the aim and the power that the three buttons set.</summary>
public sealed partial class Player : Component
{
    /// <summary>
    /// The impulse at full power. Divided by Fish.MASS it gives the launch speed, 15 / 0.75 = 20.
    /// </summary>
    public const float FORCE = 15;
    public const float ANGULAR_SPEED = 50;

    private const float LOWEST_AIM = 1;
    private const float HIGHEST_AIM = 89;
    private const float AIM_UPSET = 30;
    private const float AIM_UPSET_SECONDS = 0.5f;
    private const float IDLE_FADE_SECONDS = 1;
    private const float CROUCH_FADE_SECONDS = 0.3f;

    /// <summary>
    /// Seconds that fire has been held, capped at 1, which serves directly as the share of full
    /// power.
    /// </summary>
    private float m_pressTimer;
    private bool m_isAngleUpPress;
    private bool m_isAngleDownPress;
    /// <summary>
    /// True from the first frame of a charge until it is fired or cancelled, which tells a release
    /// from a button that was never down.
    /// </summary>
    private bool m_isFireReady;

    /// <summary>The launcher's poses.</summary>
    public enum eAnimationState
    {
        Idle = 0,
        PreJump = 1,
        Jump = 2,
        Land = 3,
    }

    public bool AngleUpPress { get; set; }

    public bool AngleDownPress { get; set; }

    public bool FirePress { get; set; }

    /// <summary>Degrees above the horizontal.</summary>
    public float Aim
    {
        get => m_rootTransform.LocalAngles.Z;
        // Stops short of level and upright, so a fling always rises and always heads for the next
        // platforms.
        private set => m_rootTransform.LocalAngles = new Vector3(0, 0, Math.Clamp(value, LOWEST_AIM, HIGHEST_AIM));
    }

    public Vector3 MuzzlePosition => m_rootTransform.Position;

    /// <summary>The fish flung last, while it is still about.</summary>
    public Fish? Flight { get => field.IsAlive() ? field : null; private set; }

    private static GameMgr Game => GameMgr.Instance;

    public void AngleUp() => TurnAim(ANGULAR_SPEED);

    public void AngleDown() => TurnAim(-ANGULAR_SPEED);

    public void Fire()
    {
        var fish = Fish.Build();
        fish.Owner.Position = MuzzlePosition;
        // Fish.Fire pushes along the fish's forward axis, so the fish must be turned to the aim
        // before it is fired.
        fish.Owner.Rotation = Rotations.Facing(m_rootTransform.Right);
        World.Add(fish.Owner);
        fish.Fire(m_pressTimer * FORCE);

        Game.IsFishFlying = true;
        Flight = fish;
        m_flightPath.Hide();
        m_dustEffect.Play();
        MiniGameSounds.Play(MiniGameSounds.JUMP);
        PlayAnimation(eAnimationState.Jump);
    }

    public void PlayAnimation(eAnimationState state)
    {
        // Launcher and flung fish show the same model, so the launcher's is hidden in flight. The
        // other poses bring the body back, but only Land brings back the aim guide.
        m_meshObj.SetActive(state != eAnimationState.Jump);
        switch (state)
        {
            case eAnimationState.Idle:
                m_animation.CrossFade(IDLE_ANIMATION_CLIP_NAME, IDLE_FADE_SECONDS);
                break;
            case eAnimationState.PreJump:
                m_animation.CrossFade(PRE_JUMP_ANIMATION_CLIP_NAME, CROUCH_FADE_SECONDS);
                break;
            case eAnimationState.Jump:
                m_rootTransform.SetActive(false);
                break;
            case eAnimationState.Land:
                Land();
                break;
        }
    }

    protected override void OnStart() => PlayAnimation(eAnimationState.Idle);

    protected override void OnFrame()
    {
        if (!Game.TakesInput)
        {
            CancelCharge();
            return;
        }

        // Comes before the flight check, so the aim can be turned while a fish is in the air.
        FollowAimButtons();
        if (Game.IsFishFlying)
        {
            return;
        }

        if (FirePress)
        {
            Charge();
        }
        else if (m_isFireReady)
        {
            // Cleared before the shot, so one release fires once.
            m_isFireReady = false;
            SoundMgr.Instance.Stop(eSoundType.Effect);
            Fire();
        }
    }

    private void FollowAimButtons()
    {
        m_isAngleUpPress = FollowAimButton(AngleUpPress, m_isAngleUpPress, ANGULAR_SPEED);
        m_isAngleDownPress = FollowAimButton(AngleDownPress, m_isAngleDownPress, -ANGULAR_SPEED);
    }

    /// <summary>Each button keeps its own state, so letting go of either silences the aim, even while the other is held.</summary>
    private bool FollowAimButton(bool isPress, bool wasPress, float speed)
    {
        if (isPress)
        {
            TurnAim(speed);
        }
        else if (wasPress)
        {
            SoundMgr.Instance.Stop(eSoundType.Effect);
        }

        return isPress;
    }

    /// <summary>The player's hand wins over the wobble of a landing.</summary>
    private void TurnAim(float speed)
    {
        // A running wobble would otherwise go on writing its own values to Aim.
        this.KillTweens();
        // At 50 degrees a second, the whole range from 1 to 89 takes 1.76 seconds.
        Aim += speed * Clock.Delta;
        // Starting only when no effect is playing keeps a held button from restarting the sound
        // each frame, or from cutting off the power gauge.
        if (!SoundMgr.Instance.IsPlaying(eSoundType.Effect))
        {
            MiniGameSounds.Play(MiniGameSounds.ANGLE);
        }
    }

    private void Charge()
    {
        if (!m_isFireReady)
        {
            m_isFireReady = true;
            m_pressTimer = 0;
            MiniGameSounds.Play(MiniGameSounds.POWER_GAUGE);
        }

        // Holding for 0.4 seconds gives power 0.4, an impulse of 6 and a speed of 8. The first
        // frame already adds its time, so the path appears at once.
        SetPower(MathF.Min(m_pressTimer + Clock.Delta, 1));
        PlayAnimation(eAnimationState.PreJump);
    }

    /// <summary>A pause takes the pointer off the button, which must not count as letting go.</summary>
    private void CancelCharge()
    {
        if (m_isFireReady)
        {
            m_isFireReady = false;
            SoundMgr.Instance.Stop(eSoundType.Effect);
            SetPower(0);
            PlayAnimation(eAnimationState.Idle);
        }
    }

    private void SetPower(float power)
    {
        m_pressTimer = power;
        m_guideForceTransform.LocalPosition = new Vector3(0, -power, 0);
        if (power > 0)
        {
            // Impulse over mass, the speed that Fire will give the fish. The beads match the
            // flight only while both use the same FORCE and MASS.
            m_flightPath.Show(MUZZLE, m_rootTransform.Right * (power * FORCE / Fish.MASS));
        }
        else
        {
            m_flightPath.Hide();
        }
    }

    private void Land()
    {
        m_animation.Play(LAND_ANIMATION_CLIP_NAME);
        m_dustEffect.Play();
        m_ringEffect.Play();
        m_rootTransform.SetActive(true);
        // The power of the last shot is kept until here; now the arrow slides back and the beads
        // stay hidden.
        SetPower(0);

        // The limits are applied before the draw: an aim of 50 lands between 20 and 80, an aim of
        // 80 between 50 and 89.
        float aim = Chance.Range(MathF.Max(Aim - AIM_UPSET, LOWEST_AIM), MathF.Min(Aim + AIM_UPSET, HIGHEST_AIM));
        this.KillTweens();
        this.TweenNumber(Aim, aim, AIM_UPSET_SECONDS, value => Aim = value, Ease.OutBounce);
    }
}
