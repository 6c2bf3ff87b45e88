namespace Aquarium.Game.Fishes;

/// <summary>A school: a target point that wanders in a box, and the habits of the fish that swim around it.</summary>
public sealed class SchoolController : Component
{
    // Half sizes of the box in which the target moves.
    public float _positionSphere = 25f;
    public float _positionSphereHeight = 5f;
    public float _positionSphereDepth = 5f;

    // Half sizes of the box around the target in which fish pick their waypoints.
    public float _spawnSphere = 3f;
    public float _spawnSphereHeight = 1.5f;
    public float _spawnSphereDepth = 3f;

    public float _waypointDistance = 1f;
    public bool _autoRandomPosition = true;
    public float _randomPositionTimerMin = 4f;
    public float _randomPositionTimerMax = 10f;
    public bool _forceChildWaypoints = true;
    public float _forcedRandomDelay = 1.5f;

    public float _minSpeed = 6f;
    public float _maxSpeed = 10f;
    public Curve _speedCurveMultiplier = Curve.Constant(1f);
    public float _childSpeedMultipler = 2f;
    public float _acceleration = 0.025f;
    public float _brake = 0.01f;
    public float _minDamping = 1f;
    public float _maxDamping = 2f;

    public bool _avoidance = true;
    public float _avoidAngle = 0.35f;
    public float _avoidDistance = 1f;
    public float _avoidSpeed = 75f;
    public float _stopDistance = 0.5f;
    public float _stopSpeedMultiplier = 2f;
    public LayerMask _avoidanceMask = LayerMask.All;

    public bool m_isHoldingSwim;
    public float m_holdingSwimInvertal = 10f;
    public float m_holdingPercent = 0.4f;
    public Vector2 m_holdingTimeRange = new(3f, 7f);
    public bool m_isAutoSchoolChildListAdd;

    /// <summary>The target, in the world.</summary>
    public Vector3 _posBuffer;
    public Vector3 _posOffset;

    /// <summary>This frame's smoothed time, so that a slow frame makes no fish jump.</summary>
    public float _newDelta;
    public float _schoolSpeed;

    private readonly Action m_moveTargetOnTime;
    private float m_holdingTimer;

    public SchoolController() => m_moveTargetOnTime = AutoRandomWaypointPosition;

    public List<SchoolChild> SchoolChildList { get; } = [];

    /// <summary>The water that no fish of the school can leave; none lets them roam.</summary>
    public WaterVolume? Water { get; init; }

    public void AddFish(SchoolChild? fish)
    {
        if (!fish.IsAlive())
        {
            return;
        }

        Owner.SetActive(true);
        fish.SchoolController?.RemoveFish(fish);
        fish.Owner.SetParent(Owner);
        fish.SetData(this);
        SetRandomWaypointPosition();
        SchoolChildList.Add(fish);
    }

    public void RemoveFish(SchoolChild? fish) => SchoolChildList.Remove(fish!);

    /// <summary>Moves the target, and with it the whole school.</summary>
    public void SetRandomWaypointPosition()
    {
        _schoolSpeed = Chance.Range(1f, _childSpeedMultipler);
        _posBuffer = Owner.Position + RandomOffset(_positionSphere, _positionSphereHeight, _positionSphereDepth);
        if (_forceChildWaypoints)
        {
            foreach (SchoolChild fish in SchoolChildList)
            {
                fish.Wander(Chance.Value * _forcedRandomDelay);
            }
        }
    }

    public void AutoRandomWaypointPosition()
    {
        if (_autoRandomPosition && SchoolChildList.Count > 0)
        {
            SetRandomWaypointPosition();
        }

        CancelCall(nameof(AutoRandomWaypointPosition));
        CallAfter(nameof(AutoRandomWaypointPosition), RandomWaypointTime(), m_moveTargetOnTime);
    }

    public float RandomWaypointTime() => Chance.Range(_randomPositionTimerMin, _randomPositionTimerMax);

    /// <summary>A random offset within half sizes. The school's z scale stretches the height, and its y scale the depth.</summary>
    internal Vector3 RandomOffset(float halfWidth, float halfHeight, float halfDepth)
    {
        Vector3 scale = Owner.WorldScale;
        var share = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        return share * new Vector3(scale.X * halfWidth, scale.Z * halfHeight, scale.Y * halfDepth);
    }

    // A bowl adds its fish before the school's first frame, and they must start out in the school's own waters.
    protected override void OnCreated() => ResetTarget();

    protected override void OnStart()
    {
        ResetTarget();
        if (m_isAutoSchoolChildListAdd)
        {
            foreach (SceneObject child in Owner.Children.ToArray())
            {
                AddFish(child.Get<SchoolChild>());
            }
        }

        CallAfter(nameof(AutoRandomWaypointPosition), 0f, m_moveTargetOnTime);
    }

    protected override void OnFrame()
    {
        _newDelta = Clock.SmoothDelta;
        m_holdingTimer += m_isHoldingSwim ? Clock.Delta : 0f;
        if (m_isHoldingSwim && m_holdingTimer >= m_holdingSwimInvertal)
        {
            m_holdingTimer = 0f;
            HoldSomeFish();
        }
    }

    private void ResetTarget()
    {
        _posBuffer = Owner.Position + _posOffset;
        _schoolSpeed = Chance.Range(1f, _childSpeedMultipler);
    }

    // Taking each fish with the chance "still wanted out of still left" draws an even sample without making a list.
    private void HoldSomeFish()
    {
        int wanted = (int)MathF.Ceiling(m_holdingPercent * SchoolChildList.Count);
        for (int i = 0; i < SchoolChildList.Count; i++)
        {
            if (Chance.Range(0, SchoolChildList.Count - i) >= wanted)
            {
                continue;
            }

            wanted--;
            if (SchoolChildList[i] is { StateType: eSchoolChildStateType.Swim, IsHoldingSchooling: false, IsSchooling: true } fish)
            {
                fish.HoldingSchooling(Chance.Range(m_holdingTimeRange.X, m_holdingTimeRange.Y));
            }
        }
    }
}
