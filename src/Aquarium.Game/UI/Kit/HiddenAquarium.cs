namespace Aquarium.Game;

/// <summary>
/// Has only the sky drawn behind a sheet while it shows: its backdrop covers the aquarium, whose fish and decorations would
/// otherwise cost the sheet's frames as much as the aquarium's own. What was drawn before comes back when it hides.
/// </summary>
public sealed class HiddenAquarium : UIComponent
{
    private bool m_wasHidden;

    private static CameraHandler? Cameras => GameMgr.Existing?.CameraHandler.OrNull();

    protected override void OnEnabled()
    {
        if (Cameras is { } cameras)
        {
            m_wasHidden = cameras.IsUIPostCameraShown;
            cameras.ShowUIPostCamera(true);
        }
    }

    protected override void OnDisabled() => Cameras?.ShowUIPostCamera(m_wasHidden);
}
