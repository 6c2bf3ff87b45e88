namespace Aquarium.Game.UI;

/// <summary>Opens the photo mode.</summary>
public sealed class UI_CameraSceneParam : UIBaseParam
{
    public eCameraSceneType cameraSceneType;
}
