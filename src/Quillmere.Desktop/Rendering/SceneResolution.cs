namespace Quillmere.Desktop;

/// <summary>
/// Chooses how many pixels the 3D picture has, from the time that the last frames took: a frame over its budget gives up
/// sharpness in the scene first, while the UI over it stays sharp.
/// </summary>
/// <param name="levels">From the finest to the coarsest share of the window's pixels on each side.</param>
internal sealed class SceneResolution(float[] levels)
{
    /// <summary>How many frames are weighed before each change, so that a single slow frame, such as a load, changes nothing.</summary>
    public const int FRAMES_WEIGHED = 15;

    private const double FALLBACK_FRAME_RATE = 60;

    // Coarser when the typical frame fills its budget; finer only when it leaves room for a level's extra pixels.
    private const double COARSER_ABOVE = 0.92;
    private const double FINER_BELOW = 0.62;

    private readonly double[] m_recent = new double[FRAMES_WEIGHED];
    private readonly double[] m_sorted = new double[FRAMES_WEIGHED];
    private int m_count;
    private int m_level;

    /// <summary>
    /// When it multisamples, a software rasteriser shades hidden pixels too, so there more pixels and an edge filter take
    /// the place of multisampling. A graphics card waits for the display in each frame, which would pass for a slow frame.
    /// </summary>
    public static SceneResolution For(GraphicsContext context) =>
        context.IsSoftware ? new([4f / 3f, 7f / 6f, 1f, 5f / 6f, 3f / 4f, 2f / 3f]) : new([1f]);

    /// <summary>The share of the window's pixels on each side.</summary>
    public float Scale => levels[m_level];

    public float Finest => levels[0];

    /// <param name="busySeconds">What a frame took to update and draw, without any wait for the next.</param>
    /// <param name="framesPerSecond">The frame rate the game asks for; 0 or less for none.</param>
    public void Report(double busySeconds, int framesPerSecond)
    {
        m_recent[m_count++] = busySeconds;
        if (m_count < FRAMES_WEIGHED)
        {
            return;
        }

        m_count = 0;
        m_recent.CopyTo(m_sorted, 0);
        Array.Sort(m_sorted);
        double typical = m_sorted[FRAMES_WEIGHED / 2];
        double budget = 1.0 / (framesPerSecond > 0 ? framesPerSecond : FALLBACK_FRAME_RATE);
        if (typical > budget * COARSER_ABOVE)
        {
            m_level = Math.Min(m_level + 1, levels.Length - 1);
        }
        else if (typical < budget * FINER_BELOW)
        {
            m_level = Math.Max(m_level - 1, 0);
        }
    }
}
