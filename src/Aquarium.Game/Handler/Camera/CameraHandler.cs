using Aquarium.Game.Cameras;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;

namespace Aquarium.Game.Handler;

/// <summary>Owns the aquarium's cameras: what they follow, what a tap picks, and how the picture is finished.</summary>
public sealed partial class CameraHandler : Component
{
    public const string DEFAULT_TARGET_NAME = BowlTemplates.DEFAULT_TARGET_NAME;

    private const float START_CAMERA_OVERLAP = 0.1f;
    private const float OVERLOOK_PITCH = 20f;
    private const float OVERLOOK_SECONDS = 0.8f;

    private static readonly Vector3 OVERLOOK_SHIFT = new(0f, -3.6f, -1f);
    private static readonly RunLocal<OnCameraTargetChangedEventHandler?> s_onCameraTargetChanged = new();
    private static readonly RunLocal<Fish?> s_followedFish = new();
    private static readonly RunLocal<Action?> s_ownCameraRunning = new();

    private readonly Camera m_mainCamera;
    private readonly Camera m_uiPostCamera;
    private readonly FittedLens m_lens;
    private readonly Ease m_repositionCameraCurve = Ease.InOutCubic;
    private readonly float m_repositionDuration = 1f;
    private readonly Ease m_zoomInAnimatonCurve = Ease.InCubic;
    private readonly float m_zoomInAnimationDuration = 3f;
    private readonly HashSet<object> m_coveringSheets = [];
    private Vector3 m_cameraOriginAngles;
    private TimedSequence? m_repositionSequence;
    private TimedSequence? m_zoomInAnimationCoroutine;
    private float m_usualSmoothing;
    private bool m_isUIPostCameraAsked;

    private CameraHandler(Camera mainCamera, TankViewRig orbitCamera, Camera uiPostCamera, FittedLens lens)
    {
        m_mainCamera = mainCamera;
        OrbitCamera = orbitCamera;
        m_uiPostCamera = uiPostCamera;
        m_lens = lens;
    }

    /// <summary>Raised a moment after the aquarium's own camera has started, when the first scene's camera may go off:
    /// the app listens.</summary>
    public static event Action? OwnCameraRunning
    {
        add => s_ownCameraRunning.Value += value;
        remove => s_ownCameraRunning.Value -= value;
    }

    public static event OnCameraTargetChangedEventHandler? onCameraTargetChangedEventHandler
    {
        add => s_onCameraTargetChanged.Value += value;
        remove => s_onCameraTargetChanged.Value -= value;
    }

    public TankViewRig OrbitCamera { get; }

    /// <summary>The camera on the orbit rig, also while a full-screen scene hides it.</summary>
    public Camera MainCamera => m_mainCamera;

    public eCameraModeType CameraMode { get; private set; }

    /// <summary>The target, while that is a fish.</summary>
    public static Fish? FollowedFish { get => s_followedFish.Value.OrNull(); private set => s_followedFish.Value = value; }

    /// <summary>The handler on an inactive draft that holds its cameras.</summary>
    public static CameraHandler Build()
    {
        var root = new SceneObject(nameof(CameraHandler)) { Active = false };
        SceneObject eye = root.AddChild(new SceneObject("MainCamera"));
        Camera main = eye.Add(new Camera { Post = new PostProfile() });

        // A drag's velocity dies by a tenth a frame, so it adds up to ten times its speed: half a circle across the window.
        TankViewRig rig = eye.Add(new TankViewRig
        {
            xSpeed = 18f,
            ySpeed = 10f,
            moveSpeed = 4f,
            yMinLimit = -14f,
            cameraCollision = true,
        });

        // Behind a full-screen scene only the sky is drawn.
        SceneObject secondEye = root.AddChild(new SceneObject("UIPostCamera") { Active = false });
        Camera behindUI = secondEye.Add(new Camera { CullingMask = LayerMask.None });
        return root.Add(new CameraHandler(main, rig, behindUI, root.Add(new FittedLens(rig, main, behindUI))));
    }

    public void Initialize()
    {
        Owner.SetActive(true);
        CallAfter(nameof(OwnCameraRunning), START_CAMERA_OVERLAP, () => s_ownCameraRunning.Value?.Invoke());
        OrbitCamera.Initialize();
    }

    public void SetCameraMode(eCameraModeType type)
    {
        CameraMode = type;
        if (Enum.IsDefined(type))
        {
            OrbitCamera.controlType = type == eCameraModeType.Edit ? eControlType.Move : eControlType.Rotate;
            OrbitCamera.isInput = OrbitCamera.isZoom = true;
        }
    }

    public void SetTarget(SceneObject? target, bool keepDistance)
    {
        if (target != OrbitCamera.target)
        {
            OrbitCamera.ClearSmoothingWeight();
        }

        IObject? followed = target?.Get<IObject>();
        FollowedFish = followed as Fish;
        OrbitCamera.target = target;
        OrbitCamera.SetTargetData(target?.Name == DEFAULT_TARGET_NAME, followed);
        if (target?.Get<ViewFrame>() is { } frame)
        {
            m_lens.FitTo(frame);
        }

        if (followed is not null && !keepDistance)
        {
            OrbitCamera.SetTargetDistance(followed.TargetDistance, forceDistance: false);
        }

        s_onCameraTargetChanged.Value.SafeInvoke();
    }

    public SceneObject? GetTarget() => OrbitCamera.target.OrNull();

    public bool IsTargetingEquals(SceneObject? target) => GetTarget() == target;

    /// <summary>Returns to the bowl's first view, at once or in a glide. Its default target must be the target.</summary>
    public void Reposition(bool instance) => Glide(Vector3.Zero, extraPitch: 0f, instance ? 0f : m_repositionDuration);

    /// <summary>Rises to look down on the seabed, where footprints show and the things in front hide little.</summary>
    public void Overlook() => Glide(OVERLOOK_SHIFT, OVERLOOK_PITCH, OVERLOOK_SECONDS);

    /// <summary>Remembers the present angles as those that <see cref="Reposition"/> returns to.</summary>
    public void UpdateCameraOriginAngles()
    {
        StopZoomIn();
        StopSequences();
        m_cameraOriginAngles = m_mainCamera.Owner.LocalAngles;
    }

    /// <summary>Jumps to a distance and glides back from there, slowly at first.</summary>
    public void ZoomInAnimation(float distance, float smoothing)
    {
        StopZoomIn();
        OrbitCamera.distance = distance;
        m_usualSmoothing = OrbitCamera.smoothingZoom;
        m_zoomInAnimationCoroutine = RunSequence(ZoomIn(smoothing));
    }

    /// <summary>Swaps the aquarium for the bare sky behind a full-screen scene, or back.</summary>
    public void ShowUIPostCamera(bool active)
    {
        m_isUIPostCameraAsked = active;
        ApplyUIPostCamera();
    }

    /// <summary>
    /// Has only the sky drawn while a sheet that covers the aquarium shows, whatever the scenes around it ask. Sheets come
    /// and go in any order, a scene may close under one, and hidden screens hide some of them and not others: each one
    /// counts for itself, so that the last to go brings back what the scenes asked for.
    /// </summary>
    public void HideAquariumBehind(object sheet, bool hidden)
    {
        if (hidden ? m_coveringSheets.Add(sheet) : m_coveringSheets.Remove(sheet))
        {
            ApplyUIPostCamera();
        }
    }

    public void AddLayerToMainCameraCullingMask(string layerName) => m_mainCamera.CullingMask |= LayerMask.Of(layerName);

    public void RemoveLayerFromMainCameraCullingMask(string layerName) => m_mainCamera.CullingMask &= ~LayerMask.Of(layerName);

    private void ApplyUIPostCamera()
    {
        bool active = m_isUIPostCameraAsked || m_coveringSheets.Count > 0;
        m_mainCamera.Owner.SetActive(!active);
        m_uiPostCamera.Owner.SetActive(active);
        m_uiPostCamera.Owner.Position = m_mainCamera.Owner.Position;
        m_uiPostCamera.Owner.LocalRotation = m_mainCamera.Owner.LocalRotation;
    }

    /// <summary>Glides to a view that is given relative to the bowl's first one.</summary>
    private void Glide(Vector3 shift, float extraPitch, float seconds)
    {
        m_repositionSequence?.Stop();
        if (GetTarget() is { } target && target.GetAbove<Fishbowl>() is { } bowl && target == bowl.DefaultTraget)
        {
            m_repositionSequence = RunSequence(GlideTo(target, bowl.DefaultTargetOriginPos + shift, extraPitch, seconds));
        }
    }

    private IEnumerable<Wait> GlideTo(SceneObject target, Vector3 home, float extraPitch, float seconds)
    {
        SceneObject rig = OrbitCamera.Owner;
        (Vector3 fromPosition, Quaternion fromRotation) = (target.LocalPosition, rig.LocalRotation);
        Quaternion homeRotation = Rotations.FromAngles(m_cameraOriginAngles + Vector3.UnitX * extraPitch);
        for (float elapsed = 0f; elapsed < seconds; elapsed += Clock.SmoothDelta)
        {
            float share = m_repositionCameraCurve.At(elapsed / seconds);
            target.LocalPosition = Vector3.Lerp(fromPosition, home, share);
            rig.LocalRotation = Quaternion.Slerp(fromRotation, homeRotation, share);
            yield return Wait.NextFrame;
        }

        (target.LocalPosition, rig.LocalRotation) = (home, homeRotation);
        OrbitCamera.ForceUpdate(extraPitch);
    }

    private IEnumerable<Wait> ZoomIn(float smoothing)
    {
        for (float elapsed = 0f; elapsed < m_zoomInAnimationDuration; elapsed += Clock.SmoothDelta)
        {
            float share = m_zoomInAnimatonCurve.At(elapsed / m_zoomInAnimationDuration);
            OrbitCamera.smoothingZoom = Maths.Lerp(smoothing, m_usualSmoothing, share);
            yield return Wait.NextFrame;
        }

        OrbitCamera.smoothingZoom = m_usualSmoothing;
    }

    // A glide that is cut short must not leave the camera sluggish for good.
    private void StopZoomIn()
    {
        if (m_zoomInAnimationCoroutine is { IsRunning: true })
        {
            m_zoomInAnimationCoroutine.Stop();
            OrbitCamera.smoothingZoom = m_usualSmoothing;
        }
    }
}
