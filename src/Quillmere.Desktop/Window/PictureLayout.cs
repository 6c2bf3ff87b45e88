namespace Quillmere.Desktop;

/// <summary>Where the picture lies in the window. Its orientation is the window's shape, unless the game has turned it since.</summary>
internal sealed class PictureLayout(TimeProvider time)
{
    public const float SHORT_TO_LONG = 9f / 16f;

    /// <summary>How long a window manager may take to answer a request for the other shape.</summary>
    private static readonly TimeSpan ANSWER_TIME = TimeSpan.FromSeconds(1);

    private int m_width = 1;
    private int m_height = 1;
    private long? m_turnedAt;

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

    private bool IsAwaitingAnswer => m_turnedAt is { } turnedAt && time.GetElapsedTime(turnedAt) < ANSWER_TIME;

    /// <summary>
    /// Turns the picture, once the window has been asked for the new shape. A tiling window manager keeps the window's
    /// shape, and may even report the asked size before it puts the old one back: what it answers is no turn of the
    /// player's, so the picture keeps the game's orientation between bars.
    /// </summary>
    public void Turn(bool isLandscape)
    {
        IsLandscape = isLandscape;
        m_turnedAt = time.GetTimestamp();
    }

    public void SetWindowSize(int width, int height)
    {
        bool wasWide = IsWindowWide;
        (m_width, m_height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (IsWindowWide != wasWide && !IsAwaitingAnswer)
        {
            IsLandscape = IsWindowWide;
        }
    }

    /// <summary>From shares of the window's size, counted from its top left, to the picture's pixels from its bottom left.</summary>
    public Vector2 ToPicture(Vector2 share) => new(share.X * m_width - Picture.X, (1f - share.Y) * m_height - Picture.Y);

    public Vector2 ToWindowShare(Vector2 pixel) => new((pixel.X + Picture.X) / m_width, 1f - (pixel.Y + Picture.Y) / m_height);
}
