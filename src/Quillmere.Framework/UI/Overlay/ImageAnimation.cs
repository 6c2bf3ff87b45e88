namespace Quillmere.Framework;

/// <summary>Shows a list of sprites, one after the other, in the image that it is on.</summary>
public sealed class ImageAnimation(IReadOnlyList<Sprite> frameList, float interval = 0.2f, bool loop = true) : Component
{
    private float m_timer;
    private int m_index;

    protected override void OnCreated() => ShowNextFrame();

    protected override void OnFrame()
    {
        if ((m_timer += Clock.Delta) > interval)
        {
            m_timer = 0;
            ShowNextFrame();
        }
    }

    private void ShowNextFrame()
    {
        ((UIImage)Owner).Sprite = frameList[m_index];
        m_index = loop ? (m_index + 1) % frameList.Count : Math.Min(m_index + 1, frameList.Count - 1);
    }
}
