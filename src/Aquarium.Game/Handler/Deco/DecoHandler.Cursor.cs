using Aquarium.Game.Cameras;
using Aquarium.Game.Decos;

namespace Aquarium.Game.Handler;

public sealed partial class DecoHandler
{
    private const float RAY_HEIGHT = 5f;
    private const float EYE_DROP = 0.5f;
    private const float JOYSTICK_PIXELS = 180f;
    private const float MARKER_MARGIN = 1.2f;

    private static readonly LayerMask GROUND = Layers.Mask(Layers.Ground);
    private static readonly LayerMask SEABED = Layers.Mask(Layers.Ground, Layers.Water);

    /// <summary>The marker's colour where the copy can stand, and where it cannot.</summary>
    private readonly Color[] m_projectorColors = [Color.FromHex("2FD64B"), Color.FromHex("FF4438")];
    private readonly float m_dragSpeed = 18f;
    private readonly float m_dragMoveSpeed = 3f;

    /// <summary>Where the finger wants the cursor. A copy is placed where the cursor is, which is the spot that was tested.</summary>
    private Vector3 m_position;
    private Vector2 m_startTouchPos;
    private Vector2 m_currentTouchPos;

    /// <summary>The five points of a footprint that must be on the ground.</summary>
    public enum eRayAnchor
    {
        Center = 0,
        Forward = 1,
        Back = 2,
        Left = 3,
        Right = 4,
    }

    /// <summary>The edit cursor: where the copy in hand would be put down.</summary>
    public SceneObject ControllerTransform { get; }

    /// <summary>Holds the copy, at the angle and scale being edited.</summary>
    public SceneObject RootTransform { get; }

    public TankViewRig OrbitCamera => Game.CameraHandler.OrbitCamera;

    /// <summary>The drag handle has been touched since the copy was taken in hand.</summary>
    public bool IsModified { get; private set; }

    public bool IsCanPlacementDeco =>
        GetGroundHit(eRayAnchor.Center) && GetGroundHit(eRayAnchor.Forward) && GetGroundHit(eRayAnchor.Back)
        && GetGroundHit(eRayAnchor.Left) && GetGroundHit(eRayAnchor.Right);

    public bool GetGroundHit(eRayAnchor anchor)
    {
        Vector3? side = anchor switch
        {
            eRayAnchor.Center => Vector3.Zero,
            eRayAnchor.Forward => Vector3.UnitZ,
            eRayAnchor.Back => -Vector3.UnitZ,
            eRayAnchor.Left => -Vector3.UnitX,
            eRayAnchor.Right => Vector3.UnitX,
            _ => null,
        };
        return HoldingDeco.IsAlive() && side is { } offset
            && Hit(DownOn(ControllerTransform.Position + offset * HoldingDeco.Radius), GROUND) is not null;
    }

    /// <summary>What the drag handle reports, in pixels of the screen.</summary>
    public void SetInput(eTouchPhase phase, Vector2 touchPos)
    {
        IsModified = true;
        if (phase == eTouchPhase.Began)
        {
            m_startTouchPos = m_currentTouchPos = touchPos;
            m_position = ControllerTransform.Position;
        }
        else if (phase != eTouchPhase.Ended)
        {
            m_currentTouchPos = touchPos;
            if (OrbitCamera.controlType == eControlType.Move)
            {
                m_position = WithinReach(Hit(Game.CameraHandler.MainCamera.ScreenToRay(touchPos), SEABED) ?? m_position);
            }
        }
    }

    protected override void OnFrame()
    {
        if (!IsHolding)
        {
            return;
        }

        // The handle switches the camera's input off for as long as it is pressed.
        if (IsModified && !OrbitCamera.isInput)
        {
            FollowDrag();
        }

        ShowHeldCopy();
    }

    // With a drag turning the view, the view has to come along by itself.
    protected override void OnLateFrame()
    {
        if (Game.CameraHandler.CameraMode == eCameraModeType.Edit
            && OrbitCamera is { controlType: eControlType.Rotate, target: { } target })
        {
            target.Position = Vector3.Lerp(target.Position, ControllerTransform.Position, Maths.Clamp01(m_dragMoveSpeed * Clock.Delta));
        }
    }

    private static Ray DownOn(Vector3 point) => new(point + Vector3.UnitY * RAY_HEIGHT, -Vector3.UnitY);

    private static Vector3? Hit(in Ray ray, LayerMask mask) =>
        Rays.Cast(ray, Rays.ENDLESS, mask, out RayHit hit) ? hit.Point : null;

    private static Vector3 OnGround(Vector3 point) => point with { Y = Hit(DownOn(point), SEABED)?.Y ?? 0f };

    /// <summary>Stops at the seabed's rim: any farther, the copy would be lost in the dunes.</summary>
    private static Vector3 WithinReach(Vector3 point)
    {
        float share = MathF.Min(1f, TankFloor.RADIUS / new Vector2(point.X, point.Z).Length());
        return new Vector3(point.X * share, point.Y, point.Z * share);
    }

    private Vector3 ScreenCentrePoint() =>
        Hit(new Ray(OrbitCamera.Owner.Position - Vector3.UnitY * EYE_DROP, OrbitCamera.Owner.Forward), SEABED) ?? OnGround(Vector3.Zero);

    private void FollowDrag()
    {
        Vector3 at = ControllerTransform.Position;
        if (OrbitCamera.controlType == eControlType.Move)
        {
            ControllerTransform.Position = OnGround(Vector3.Lerp(at, m_position, Maths.Clamp01(m_dragSpeed * Clock.Delta)));
        }
        else if (OrbitCamera.controlType == eControlType.Rotate)
        {
            Vector2 pull = m_currentTouchPos - m_startTouchPos;
            pull /= MathF.Max(pull.Length(), JOYSTICK_PIXELS);
            Vector3 heading = Rotations.Facing(OrbitCamera.Owner.Forward).Apply(new Vector3(pull.X, 0f, pull.Y));
            ControllerTransform.Position = m_position = OnGround(at + heading * (m_dragMoveSpeed * Clock.Delta));
        }
    }

    private void PutCursor(Vector3 position, float angle, float scale)
    {
        ControllerTransform.Position = m_position = position;
        (m_angle, m_scale) = (angle, scale);
        ShowHeldCopy();
    }

    private void ShowHeldCopy()
    {
        RootTransform.LocalAngles = Vector3.UnitY * m_angle;
        RootTransform.LocalScale = new Vector3(m_scale);
        if (HoldingDeco.IsAlive())
        {
            m_projector.OrthographicSize = HoldingDeco.Radius * MARKER_MARGIN;
            m_projector.Color = m_projectorColors[IsCanPlacementDeco ? 0 : 1];
        }
    }
}
