namespace Aquarium.Game.Fishes;

public partial class SchoolChild
{
    private const float MAX_PITCH = 50f;
    private const float VERTICAL_RAY_LEAD = 0.1f;
    private const float FORWARD_RAY_JITTER = 0.1f;
    private const float HEAD_ON_URGE = 3f;
    private const float MIN_BRAKED_SPEED = 0.01f;
    private const float TURN_WEIGHT_STEP = 0.1f;
    private const float MAX_TURN_WEIGHT = 1.5f;
    private const float CORNERED_SECONDS = 6f;
    private const float CORNER_SIZE = 0.4f;

    public float m_avoidanceRotSmoothTime = 0.3f;

#pragma warning disable IDE1006 // The design's own names, kept as they are.
    private float _rotateCounterR;
    private float _rotateCounterL;
#pragma warning restore IDE1006
    private Vector3 m_corner;
    private float m_secondsInCorner;

    private enum eSight
    {
        Clear,
        Blocked,
        Itself,
    }

    /// <summary>Half the size of the animal, at scale 1.</summary>
    public Vector3 HalfSize { get; init; }

    /// <summary>A model that stays level however the fish climbs or dives, as a jelly or a crab does.</summary>
    public SceneObject? UprightModel { get; init; }

    /// <summary>The room that it needs around its middle just now: X toward the glass, Y toward floor and surface.</summary>
    public Vector2 Clearance
    {
        get
        {
            float reach = MathF.Max(HalfSize.X, MathF.Max(HalfSize.Y, HalfSize.Z));
            float tilt = UprightModel is null ? MathF.Abs(Owner.Forward.Y) * HalfSize.Z + MathF.Abs(Owner.Right.Y) * HalfSize.X : 0f;
            return new Vector2(reach, MathF.Min(reach, HalfSize.Y + tilt)) * Owner.LocalScale.X;
        }
    }

    protected override void OnFrame()
    {
        if (!_instantiated)
        {
            return;
        }

        if (m_isChasingFood && m_targetFishbowlFeed.IsAlive())
        {
            m_wayPoint = m_targetFishbowlFeed.Owner.Position;
        }

        CheckForDistanceToWaypoint();
        Steer();
        MoveForward();
        SetAnimationSpeed();
    }

    // Rays only advise. This runs after the tweens too, so neither a bite nor a cinematic can push a fish through the glass.
    protected override void OnLateFrame()
    {
        if (SchoolController?.Water is not { } water)
        {
            return;
        }

        Vector3 position = Owner.Position;
        Vector3 inside = water.Confine(position, Clearance);
        if (inside != position)
        {
            Owner.Position = inside;
        }
    }

    private void Steer()
    {
        Quaternion rotation = Owner.Rotation;
        if (!School._avoidance || IsCornered() || !Avoid(ref rotation))
        {
            Quaternion look = Rotations.Facing(m_wayPoint - Owner.Position);
            rotation = Quaternion.Slerp(rotation, look, MathF.Min(1f, School._newDelta * m_damping));
        }

        Vector3 angles = rotation.ToAngles();
        Owner.Angles = angles with { X = ClampAngle(Maths.AngleBetween(0f, angles.X), -MAX_PITCH, MAX_PITCH) };
        UprightModel?.Rotation = Rotations.FromAngles(0f, angles.Y, 0f);
    }

    /// <summary>Wedged between scenery and glass, a fish would dodge for ever: it stops looking until it has got away.</summary>
    private bool IsCornered()
    {
        m_secondsInCorner += IsHoldingSchooling ? 0f : School._newDelta;
        if (Vector3.Distance(Owner.Position, m_corner) > CORNER_SIZE)
        {
            (m_corner, m_secondsInCorner) = (Owner.Position, 0f);
        }

        return m_secondsInCorner > CORNERED_SECONDS;
    }

    private void MoveForward()
    {
        if (m_isPlayingBite)
        {
            return;
        }

        Owner.Position += Owner.Forward * (m_speed * School._newDelta);
        if (m_tParam < 1f && School._newDelta > 0f)
        {
            m_tParam += School._newDelta * (m_speed < m_targetSpeed ? School._acceleration : School._brake);
            m_speed = Maths.Lerp(m_speed, m_targetSpeed, m_tParam);
        }
    }

    /// <summary>Feels below, above, ahead and to both sides, and answers whether the fish has turned aside.</summary>
    private bool Avoid(ref Quaternion rotation)
    {
        SchoolController school = School;
        Vector3 forward = rotation.Apply(Vector3.UnitZ);
        Vector3 right = rotation.Apply(Vector3.UnitX);
        float urge = school._avoidSpeed * school._newDelta;

        for (float side = -1f; side <= 1f; side += 2f)
        {
            switch (Look(forward * VERTICAL_RAY_LEAD + Vector3.UnitY * side, school._avoidDistance, out float closeness))
            {
                case eSight.Itself:
                    return false;
                case eSight.Blocked:
                    Veer(ref rotation, Vector3.UnitX, side * urge * closeness * (m_speed + 1f));
                    break;
            }
        }

        Vector3 ahead = forward + right * Chance.Range(-FORWARD_RAY_JITTER, FORWARD_RAY_JITTER);
        eSight sight = Look(ahead, school._stopDistance, out float near);
        if (sight == eSight.Blocked)
        {
            Veer(ref rotation, Vector3.UnitY, -urge * near * (m_targetSpeed + HEAD_ON_URGE));
            m_speed = MathF.Max(m_speed - m_speed * near * school._newDelta * school._stopSpeedMultiplier, MIN_BRAKED_SPEED);
        }

        if (sight == eSight.Clear)
        {
            sight = DodgeSide(ref rotation, forward, right, -urge, ref _rotateCounterL, ref _rotateCounterR);
        }

        if (sight == eSight.Clear)
        {
            sight = DodgeSide(ref rotation, forward, -right, urge, ref _rotateCounterR, ref _rotateCounterL);
        }

        if (sight == eSight.Clear)
        {
            _rotateCounterL = _rotateCounterR = 0f;
        }

        return sight == eSight.Blocked;
    }

    /// <summary>The longer something stays at one side, the wider the fish looks and the harder it turns away.</summary>
    private eSight DodgeSide(ref Quaternion rotation, Vector3 forward, Vector3 side, float urge, ref float weight, ref float otherWeight)
    {
        eSight sight = Look(forward + side * (School._avoidAngle + weight), School._avoidDistance, out float closeness);
        if (sight == eSight.Blocked)
        {
            weight += TURN_WEIGHT_STEP;
            Veer(ref rotation, Vector3.UnitY, weight * closeness * urge * (m_speed + 1f));
            (weight, otherWeight) = (MathF.Min(weight, MAX_TURN_WEIGHT), 0f);
        }

        return sight;
    }

    private eSight Look(Vector3 direction, float length, out float closeness)
    {
        bool isHit = Rays.Cast(new Ray(Owner.Position, direction), length, School._avoidanceMask, out RayHit hit);
        closeness = (length - hit.Distance) / length;
        return !isHit ? eSight.Clear : hit.Object == Owner || hit.Object.Parent == Owner ? eSight.Itself : eSight.Blocked;
    }

    /// <summary>Changes the pitch (x) or the yaw (y) by one smoothed step toward some degrees more.</summary>
    private void Veer(ref Quaternion rotation, Vector3 angle, float degrees)
    {
        float velocity = 0f;
        float step = Maths.Spring(0f, Maths.AngleBetween(0f, degrees), ref velocity, m_avoidanceRotSmoothTime, Clock.Delta);
        rotation = Rotations.FromAngles(rotation.ToAngles() + angle * step);
    }
}
