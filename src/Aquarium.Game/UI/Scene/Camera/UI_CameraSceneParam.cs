namespace Aquarium.Game;

/// <summary>Opens photo mode.</summary>
public sealed class UI_CameraSceneParam : UIBaseParam
{
    public eCameraSceneType cameraSceneType;
}
