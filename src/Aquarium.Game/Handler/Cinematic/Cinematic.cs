using Aquarium.Game.Cameras;
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.Handler;

/// <summary>The stagecraft that the send and hatchery shows share.</summary>
public static class Cinematic
{
    private static CameraHandler Camera => GameMgr.Instance.CameraHandler;

    /// <summary>Hides the screens, and with them the back key, and the fish's evolution bubbles.</summary>
    public static void Begin()
    {
        UIMgr.Instance.Hide();
        Camera.RemoveLayerFromMainCameraCullingMask(Layers.BUBBLE);
    }

    public static void End()
    {
        UIMgr.Instance.Show();
        Camera.AddLayerToMainCameraCullingMask(Layers.BUBBLE);
    }

    /// <summary>Faces a bowl from the front, and glides to a distance.</summary>
    public static void CloseIn(Fishbowl bowl, float distance)
    {
        Camera.SetTarget(bowl.DefaultTraget, keepDistance: false);
        Camera.Reposition(true);
        Camera.OrbitCamera.SetTargetDistance(distance, forceDistance: false);
    }
}
