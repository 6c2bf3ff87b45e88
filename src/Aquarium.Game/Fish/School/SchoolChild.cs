namespace Aquarium.Game.Fishes;

/// <summary>A member of a school: swims from waypoint to waypoint near the school's target, and now and then rests.</summary>
public partial class SchoolChild : Component
{
    public const float FEEDING_DAMPING_MIN = 4.5f;
    public const float FEEDING_DAMPING_MAX = 9f;

    private const float START_OFFSET = 0.1f;
    private const float RUN_SECONDS = 2.5f;
    private const float TURN_SECONDS = 2f;
    private const float TURN_REACH = 10f;

    private static readonly (float Min, float Max) RUN_BOOST = (1.5f, 2f);
    private static readonly (float Min, float Max) TURN_BOOST = (2.5f, 3f);
    private static readonly (float Min, float Max) FEEDING_SPEED = (1.2f, 1.8f);

    /// <summary>How fast the swim clip plays in a stage bowl.</summary>
    public float m_animationSpeed = 1f;

    /// <summary>How fast the swim clip plays in a tank.</summary>
    public float m_animationSpeed2 = 1f;

    public string m_swimAnimationClipName = "";

    protected Vector3 m_wayPoint;
    protected float m_stuckCounter;
    protected float m_speed;
    protected float m_damping;
    protected float m_originAnimationSpeed = 1f;
    protected bool m_isChasingFood;
    protected bool m_isPlayingBite;
    protected FishbowlFeed? m_targetFishbowlFeed;

    // Made once, because a delayed call is scheduled at every waypoint.
    private readonly Action m_setRandomWaypoint;
    private readonly Action m_endHolding;
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    private bool _instantiated;
#pragma warning restore IDE1006
    private float m_targetSpeed;
    private float m_tParam;

    public SchoolChild()
    {
        m_setRandomWaypoint = SetRandomWaypoint;
        m_endHolding = EndHolding;
    }

    public eSchoolChildStateType StateType { get; protected set; }

    public SchoolController? SchoolController { get; private set; }

    /// <summary>It swims by itself; a cinematic stops that.</summary>
    public bool IsSchooling => _instantiated;

    public bool IsHoldingSchooling { get; private set; }

    public float Speed => m_speed;

    public float RotSpeed => m_damping;

    public SceneObject CachedSceneObject => Owner;

    public SceneObject CachedTransform => Owner;

    /// <summary>The anchor of whatever floats above the fish.</summary>
    public virtual SceneObject HeartTransform => Owner;

    public virtual float MouthLength => 0.5f;

    public ClipPlayer? CachedAnimation => field ??= Owner.GetBelow<ClipPlayer>();

    public Clip? SwimAnimationState =>
        field ??= m_swimAnimationClipName.Length > 0 ? CachedAnimation?[m_swimAnimationClipName] : CachedAnimation?.DefaultClip;

    /// <summary>Only for operations that make no sense before the fish has joined a school.</summary>
    private SchoolController School => SchoolController!;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    /// <summary>Joins a school and starts to swim at a point near its target.</summary>
    public virtual void SetData(SchoolController? school)
    {
        SchoolController = school;
        Enabled = school is not null;
        if (school is null)
        {
            return;
        }

        SetAnimationStartFrame();
        SetSpeed();
        StateType = eSchoolChildStateType.Swim;
        Wander(0f);
        m_wayPoint = findWaypoint();
        _instantiated = true;
        GetStartPos();
        m_originAnimationSpeed = m_animationSpeed;
    }

    /// <summary>Takes a new pace at once and a new waypoint after a delay; nothing while it feeds or rests.</summary>
    public void Wander(float delay)
    {
        if (SchoolController is not { } school || StateType == eSchoolChildStateType.Feeding || IsHoldingSchooling)
        {
            return;
        }

        float pace = school._speedCurveMultiplier.At(Chance.Value) * school._schoolSpeed;
        m_targetSpeed = Chance.Range(school._minSpeed, school._maxSpeed) * pace;
        m_damping = Chance.Range(school._minDamping, school._maxDamping);
        WanderOnAfter(delay);
    }

#pragma warning disable IDE1006 // The design's own name, kept as it is.
    public Vector3 findWaypoint()
#pragma warning restore IDE1006
    {
        Vector3 point = School._posBuffer + School.RandomOffset(School._spawnSphere, School._spawnSphereHeight, School._spawnSphereDepth);
        return School.Water?.Confine(School.Water.AroundObstacles(point, Clearance.X), Clearance) ?? point;
    }

    public void SetRandomWaypoint() => SetWaypoint(findWaypoint());

    public virtual void SetWaypoint(Vector3 point) => (m_wayPoint, m_tParam) = (point, 0f);

    public void GetStartPos() => Owner.Position = m_wayPoint - new Vector3(START_OFFSET);

    public Vector3 GetStartRandomWaypoint() =>
        Owner.Position + new Vector3(Chance.Range(-2f, 2f), Chance.Range(1f, 3f), Chance.Range(-2f, 2f));

    public void SetSpeed() => m_speed = Chance.Range(School._minSpeed, School._maxSpeed);

    public virtual void SpeedUp(float ratio)
    {
        m_speed *= ratio;
        m_damping *= ratio;
    }

    /// <summary>Dashes toward a point, or anywhere near the school's target.</summary>
    public void Run(Vector3? point = null)
    {
        if (SchoolController is not null && StateType != eSchoolChildStateType.Feeding)
        {
            WanderOnAfter(RUN_SECONDS);
            SetWaypoint(point ?? findWaypoint());
            SpeedUp(Chance.Range(RUN_BOOST.Min, RUN_BOOST.Max));
        }
    }

    /// <summary>Stops dead and whips round.</summary>
    public void Turn(bool? leftDirection = null)
    {
        float side = leftDirection ?? Chance.Value < 0.5f ? -1f : 1f;
        SetWaypoint(Owner.Position + Owner.Rotation.Apply(new Vector3(side, 0f, -1f) * TURN_REACH));
        SpeedUp(Chance.Range(TURN_BOOST.Min, TURN_BOOST.Max));
        m_speed = 0f;
        WanderOnAfter(TURN_SECONDS);
    }

    public void Move(Vector3 point, float? forceDamping = null)
    {
        m_damping = forceDamping ?? Chance.Range(School._minDamping, School._maxDamping);
        CancelCall(nameof(SetRandomWaypoint));
        SetWaypoint(point);
    }

    /// <summary>Darts at a pellet.</summary>
    public void Feed(FishbowlFeed feed)
    {
        m_targetFishbowlFeed = feed;
        m_targetSpeed = Chance.Range(FEEDING_SPEED.Min, FEEDING_SPEED.Max);
        Move(feed.Owner.Position, FEEDING_DAMPING_MIN);
    }

    public virtual void StartSchooling()
    {
        if (!_instantiated && SchoolController is not null)
        {
            _instantiated = true;
            Wander(0f);
            PlaySwimAnimation();
        }
    }

    /// <summary>Stands still until <see cref="StartSchooling"/>; a rest that was under way does not wake it.</summary>
    public virtual void StopSchooling()
    {
        if (_instantiated)
        {
            _instantiated = false;
            CancelPlans();
            m_speed = m_targetSpeed = m_damping = m_tParam = 0f;
            PlayIdleAnimation();
        }
    }

    /// <summary>Glides to a halt and rests for a while.</summary>
    public void HoldingSchooling(float duration)
    {
        CancelPlans();
        IsHoldingSchooling = true;
        m_targetSpeed = m_tParam = 0f;
        PlayIdleAnimation();
        CallAfter(nameof(EndHolding), duration, m_endHolding);
    }

    protected virtual void SetAnimationStartFrame()
    {
    }

    protected virtual void SetAnimationSpeed()
    {
    }

    protected virtual void PlayIdleAnimation()
    {
    }

    protected virtual void PlaySwimAnimation()
    {
    }

    protected virtual void CheckForDistanceToWaypoint()
    {
    }

    protected override void OnDisabled()
    {
        CancelPlans();
        SchoolController?.RemoveFish(this);
    }

    private void WanderOnAfter(float seconds)
    {
        CancelCall(nameof(SetRandomWaypoint));
        CallAfter(nameof(SetRandomWaypoint), seconds, m_setRandomWaypoint);
    }

    private void CancelPlans()
    {
        CancelCalls();
        IsHoldingSchooling = false;
    }

    private void EndHolding()
    {
        IsHoldingSchooling = _instantiated = false;
        StartSchooling();
    }
}
