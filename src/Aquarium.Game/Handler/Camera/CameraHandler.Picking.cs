/*
 * Turns a short tap on the water into a touch on a fish in photo mode, or on a decoration in edit
 * mode. OnFrame notes where the first touch begins and whether it is meant for the UI, and on
 * release lets Pick cast a ray from the main camera.
 */
using Aquarium.Game.Cameras;
using Aquarium.Game.Config;

namespace Aquarium.Game.Handler;

public sealed partial class CameraHandler
{
    private const float TAP_SLACK_PIXELS = 10f;

    private Vector2 m_startInputPos;
    private bool m_isEditingMouseDownOverUI;

    private bool PicksOnTap => CameraMode is eCameraModeType.Photo or eCameraModeType.Edit;

    protected override void OnFrame()
    {
        if (Input.Touches is not [var touch, ..])
        {
            return;
        }

        if (touch.Phase == eTouchPhase.Began)
        {
            m_startInputPos = touch.Position;
            m_isEditingMouseDownOverUI = Pointer.IsMeantForUI;
        }
        else if (touch.Phase == eTouchPhase.Ended && PicksOnTap && IsTapOnWater(touch))
        {
            Pick(touch.Position, CameraMode == eCameraModeType.Photo ? Layers.Fish : Layers.Deco);
        }
    }

    /// <summary>
    /// Drags are ruled out by distance: a release 3 pixels across and 4 down is 5 away and counts,
    /// one exactly 10 away does not.
    /// </summary>
    private bool IsTapOnWater(in Touch release) =>
        !m_isEditingMouseDownOverUI && !Pointer.IsOverUI && Vector2.Distance(release.Position, m_startInputPos) < TAP_SLACK_PIXELS;

    private void Pick(Vector2 pixel, int layer)
    {
        if (Rays.Cast(m_mainCamera.ScreenToRay(pixel), GameConfig.Camera.CameraRaycastDistnace, Layers.Mask(layer), out RayHit hit))
        {
            // The array is a snapshot, so an OnTouched that adds or removes components cannot
            // break the loop.
            foreach (IObject touched in hit.Object.Components.OfType<IObject>().ToArray())
            {
                touched.OnTouched();
            }
        }
    }
}
