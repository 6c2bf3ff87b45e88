namespace Quillmere.Desktop;

/// <summary>Where the picture lies in the window. Its orientation is the window's shape, unless the game has turned it since.</summary>
internal sealed class PictureLayout
{
    public const float SHORT_TO_LONG = 9f / 16f;

    private int m_width = 1;
    private int m_height = 1;

    public bool IsLandscape { get; set; }

    /// <summary>The whole window, or between bars where the window has the other shape.</summary>
    public DrawTarget Picture
    {
        get
        {
            int width = IsWindowWide && !IsLandscape ? Math.Max(1, (int)(m_height * SHORT_TO_LONG)) : m_width;
            int height = IsLandscape && !IsWindowWide ? Math.Max(1, (int)(m_width * SHORT_TO_LONG)) : m_height;
            return new DrawTarget(0, (m_width - width) / 2, (m_height - height) / 2, width, height);
        }
    }

    private bool IsWindowWide => m_width > m_height;

    public void SetWindowSize(int width, int height)
    {
        bool wasWide = IsWindowWide;
        (m_width, m_height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (IsWindowWide != wasWide)
        {
            IsLandscape = IsWindowWide;
        }
    }

    /// <summary>From shares of the window's size, counted from its top left, to the picture's pixels from its bottom left.</summary>
    public Vector2 ToPicture(Vector2 share) => new(share.X * m_width - Picture.X, (1f - share.Y) * m_height - Picture.Y);

    public Vector2 ToWindowShare(Vector2 pixel) => new((pixel.X + Picture.X) / m_width, 1f - (pixel.Y + Picture.Y) / m_height);
}
