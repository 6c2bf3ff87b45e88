namespace Quillmere.Framework;

/// <summary>Keeps a UI root within the part of the screen that nothing covers.</summary>
public sealed class RectSafeArea : UIComponent
{
    private const float FORCED_SECONDS = 1;

    public OnChangeSafeAreaEventHandler? OnChangeSafeAreaEventHandler;
    private Rect m_latestSafeArea;
    private bool m_forceUpdate;

    /// <summary>Fits the root now and on every frame of the next second, while the screen turns.</summary>
    public void UpdateSafeArea()
    {
        Apply();
        m_forceUpdate = true;
        CancelCalls();
        CallAfter(nameof(UpdateSafeArea), FORCED_SECONDS, () => m_forceUpdate = false);
    }

    protected override void OnFrame()
    {
        if (m_forceUpdate || Device.Display.SafeArea != m_latestSafeArea)
        {
            Apply();
        }
    }

    private void Apply()
    {
        m_latestSafeArea = Device.Display.SafeArea;
        Node.SetAnchors(m_latestSafeArea.Min / UIScreen.PixelSize, m_latestSafeArea.Max / UIScreen.PixelSize, Node.Pivot);
        OnChangeSafeAreaEventHandler.SafeInvoke();
    }
}
