namespace Aquarium.Game.Cameras;

/// <summary>Keeps the bowl filling the window, whatever the window's shape.</summary>
public sealed class FittedLens(params Camera[] cameras) : Component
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
            camera.FieldOfView = m_frame?.FieldOfViewFor(camera.Aspect) ?? camera.FieldOfView;
        }
    }
}
