/*
 * Holds the camera at a distance behind a smoothed point that trails the target. Each late frame
 * reads input, turns the camera or moves the target, eases the zoom, shortens the distance near
 * the floor, moves the smoothed point, places the camera and finally damps the velocities. OnFrame
 * separately tightens the hold on a followed target. Callers set the target, control type and
 * ranges, and use ForceUpdate to skip the easing.
 */
using Aquarium.Game.Decos;

namespace Aquarium.Game.Cameras;

/// <summary>Orbits the camera around a target: a drag turns it or moves the target, and a pinch or the wheel zooms.</summary>
public sealed partial class TankViewRig : Component
{
    private const float FOLLOW_DELAY = 1f;
    private const float FOLLOW_GROWTH = 0.2f;
    private const float FORWARD_MOVE_FACTOR = 3.8f;
    private const float NEAR_ZOOM_DISTANCE = 12f;
    private const float FAR_ZOOM_DISTANCE = 16f;
    private const float LEVEL_PITCH_SPAN = 60f;

    // The velocities are per frame already; times the real frame time, a drag would go twice as far at 30 frames a second.
    private const float MOVE_STEP = 1f / 60f;

    public bool isInput;
    public bool isZoom;
    public eControlType controlType;
    public SceneObject? target;
    public float distance = 10f;
    public float maxDistance = 25f;
    public float minDistance = 5f;
    public float initialAngleX;
    public float initialAngleY;
    public float moveSpeed = 1f;
    public float dampeningX = 0.9f;
    public float dampeningY = 0.9f;
    public float smoothingZoom = 0.1f;
    public bool limitY = true;
    public float yMinLimit = -60f;
    public float yMaxLimit = 60f;
    public float yLimitOffset;
    public bool limitX;
    public float xMinLimit = -60f;
    public float xMaxLimit = 60f;
    public float xLimitOffset;
    public bool cameraCollision;

#pragma warning disable IDE1006 // The design's own names, kept as they are.
    private float xVelocity;
    private float yVelocity;
    private float targetDistance = 10f;
    /// <summary>
    /// The angles used up so far, against which the limits are checked. Orbit advances each one
    /// only while its limit is switched on.
    /// </summary>
    private float x;
    private float y;
#pragma warning restore IDE1006
    private Vector3 m_targetPos;
    private float m_smoothingWeightDelay = FOLLOW_DELAY;
    private float m_smoothingWeight;
    private bool m_isDefaultTarget;
    private IObject? m_cachedTargetObjectComponent;

    /// <summary>The distance that the zoom eases toward.</summary>
    public float TargetDistance => targetDistance;

    /// <summary>The zoom, from 0 at the closest to 1 at the farthest.</summary>
    public float DistanceValue => maxDistance > minDistance ? Util.Math.Normalize(distance, minDistance, maxDistance) : 1f;

    /// <summary>
    /// Runs from 1 at minDistance down to 0 at NEAR_ZOOM_DISTANCE, and stays 0 beyond it.
    /// </summary>
    public float DistanceValueFromStart => 1f - MathF.Min(Util.Math.Normalize(distance, minDistance, NEAR_ZOOM_DISTANCE), 1f);

    /// <summary>
    /// World units beyond FAR_ZOOM_DISTANCE: a distance of 20 gives 4, and up to 16 gives 0.
    /// </summary>
    public float DistanceValueFromEndDiff => MathF.Max(distance - FAR_ZOOM_DISTANCE, 0f);

    /// <summary>
    /// With the default limits the scale runs from -60 + 60 = 0 to 60 degrees. Only its upper end
    /// is capped.
    /// </summary>
    public float YPosValue =>
        MathF.Min(Util.Math.Normalize(Maths.AngleBetween(0f, Owner.LocalAngles.X), yMinLimit + LEVEL_PITCH_SPAN, yMaxLimit), 1f);

    public void Initialize()
    {
        isInput = isZoom = false;
        controlType = eControlType.None;
        // Aiming the zoom at the present distance cancels any easing under way and stops the
        // motion.
        SetTargetDistance(distance, forceDistance: false);
        (x, y) = (initialAngleX, initialAngleY);
        Turn(initialAngleX, initialAngleY);
    }

    public void SetTargetData(bool isDefaultTarget, IObject? objectComponent)
    {
        m_isDefaultTarget = isDefaultTarget;
        m_cachedTargetObjectComponent = objectComponent;
    }

    /// <summary>
    /// Also stops any turning or dragging. Without forceDistance the camera eases to the new
    /// distance, and only while isZoom is on.
    /// </summary>
    public void SetTargetDistance(float dist, bool forceDistance)
    {
        targetDistance = dist;
        distance = forceDistance ? dist : distance;
        xVelocity = yVelocity = 0f;
    }

    public void SetDistanceRange(float minDist, float maxDist) => (minDistance, maxDistance) = (minDist, maxDist);

    public void SetDistanceRange(Vector2 range) => SetDistanceRange(range.X, range.Y);

    /// <summary>
    /// Call this for a new target, or it inherits the tight hold built up on the last one.
    /// </summary>
    public void ClearSmoothingWeight() => (m_smoothingWeightDelay, m_smoothingWeight) = (FOLLOW_DELAY, 0f);

    /// <summary>Places the camera at once; the turning limits then count from the present orientation.</summary>
    /// <param name="pitched">How much of its downward turn is used up already.</param>
    public void ForceUpdate(float pitched = 0f)
    {
        // With pitched at 20 and a yMaxLimit of 60 without offset, 40 degrees of positive pitch
        // remain.
        SetTargetDistance(targetDistance, forceDistance: true);
        (x, y) = (0f, pitched);
        m_targetPos = target.IsAlive() ? target.Position : m_targetPos;
        Place();
    }

    public void SetYRotation(float velocity) => Turn(velocity, 0f);

    // The longer it follows a fish, the tighter it holds on, so that the fish ends up still in the picture.
    protected override void OnFrame()
    {
        if (target.IsAlive() && !m_isDefaultTarget)
        {
            m_smoothingWeightDelay -= Clock.Delta;
            // After the delay of 1 second the weight grows by 0.2 a second. With smoothingZoom at
            // 0.1 the blend reaches 1 some 4.5 seconds later, and the camera then sits on the
            // pivot without lag.
            m_smoothingWeight += m_smoothingWeightDelay < 0f ? FOLLOW_GROWTH * Clock.Delta : 0f;
        }
    }

    protected override void OnLateFrame()
    {
        ReadInput();
        if (!target.IsAlive())
        {
            return;
        }

        if (controlType == eControlType.Rotate)
        {
            Orbit();
        }
        else if (controlType == eControlType.Move)
        {
            // Dropping the Y part keeps the target at its height however steeply the camera looks
            // down.
            Vector3 step = Owner.Right * -xVelocity + Owner.Forward * (yVelocity * FORWARD_MOVE_FACTOR);
            target.Position += step with { Y = 0f } * (moveSpeed * MOVE_STEP);
        }

        if (isZoom)
        {
            targetDistance = WithinRange(targetDistance);
            // Covers a fixed share of the gap each frame: at 0.1, going from 10 to 20 gives 11,
            // then 11.9.
            distance = Maths.Lerp(distance, targetDistance, smoothingZoom);
        }

        if (cameraCollision && Owner.Position.Y < 0f && Owner.Forward.Y > 0f)
        {
            // Stops the camera at floor height: with the target 4 above it and Forward.Y at 0.5,
            // the distance is at most 8. The check for a positive Forward.Y also rules out
            // division by zero. targetDistance is left alone, so the zoom can ease out again.
            distance = MathF.Min(distance, (target.Position.Y - TankFloor.HEIGHT) / Owner.Forward.Y);
        }

        Vector3 pivot = m_cachedTargetObjectComponent?.GetPivotPosition(DistanceValue) ?? target.Position;
        m_targetPos = Vector3.Lerp(m_targetPos, pivot, Maths.Clamp01(smoothingZoom + m_smoothingWeight));
        Place();
        // Damping comes last, so this frame's input acts in full and then fades, by a tenth a
        // frame at 0.9.
        xVelocity *= dampeningX;
        yVelocity *= dampeningY;
    }

    /// <summary>
    /// Cuts the velocity to what the range still allows: angle 50 with velocity 15 and max 60 gives
    /// velocity 10 and angle 60. The caller turns by that cut velocity, which keeps angle and
    /// camera in step. Math.Clamp throws if min exceeds max.
    /// </summary>
    private static void Limit(ref float angle, ref float velocity, float min, float max)
    {
        velocity = Math.Clamp(angle + velocity, min, max) - angle;
        angle += velocity;
    }

    private void Orbit()
    {
        if (limitX)
        {
            Limit(ref x, ref xVelocity, xMinLimit + xLimitOffset, xMaxLimit + xLimitOffset);
        }

        if (limitY)
        {
            Limit(ref y, ref yVelocity, yMinLimit + yLimitOffset, yMaxLimit + yLimitOffset);
        }

        Turn(xVelocity, yVelocity);
    }

    /// <summary>
    /// Yaw is about the world's vertical axis and pitch about the camera's own sideways axis.
    /// Swapping the sides would let the horizon tilt as the two add up.
    /// </summary>
    private void Turn(float yaw, float pitch) =>
        Owner.Rotation = Rotations.About(Vector3.UnitY, yaw) * Owner.Rotation * Rotations.About(Vector3.UnitX, pitch);

    /// <summary>
    /// If the range is reversed, minDistance wins and nothing is thrown, unlike with Math.Clamp.
    /// </summary>
    private float WithinRange(float dist) => MathF.Max(minDistance, MathF.Min(dist, maxDistance));

    /// <summary>
    /// Depends on the present rotation, so it must run after any turn for the camera to face
    /// m_targetPos.
    /// </summary>
    private void Place() => Owner.Position = m_targetPos - Owner.Forward * distance;
}
