namespace Aquarium.Game.Cameras;

/// <summary>Keeps the bowl filling the window, whatever the window's shape and however far the camera has backed away.</summary>
public sealed class FittedLens(TankViewRig rig, params Camera[] cameras) : Component
{
    private ViewFrame? m_frame;

    public void FitTo(ViewFrame frame)
    {
        m_frame = frame;
        OnFrame();
    }

    protected override void OnFrame()
    {
        foreach (Camera camera in cameras)
        {
            camera.FieldOfView = m_frame?.FieldOfViewFor(camera.Aspect, rig.distance) ?? camera.FieldOfView;
        }
    }
}
