namespace Quillmere.Desktop;

/// <summary>
/// Chooses how many pixels the 3D picture has, from the time that the last frames took: a frame over its budget gives up
/// sharpness in the scene first, while the UI over it stays sharp, but only where fewer pixels would shorten it.
/// </summary>
/// <param name="levels">From the finest to the coarsest share of the base size on each side.</param>
internal sealed class SceneResolution(float[] levels)
{
    /// <summary>
    /// The resolution option scales a base size, which on a phone is its screen's native resolution. A window's base is
    /// what the window would be on a dense screen, a third larger on each side, so that at the option's usual three
    /// quarters each pixel of the window still has a sample of its own.
    /// </summary>
    public const float BASE_OVER_WINDOW = 4f / 3f;

    /// <summary>How many frames are weighed before each change, so that a single slow frame, such as a load, changes nothing.</summary>
    public const int FRAMES_WEIGHED = 15;

    private const double FALLBACK_FRAME_RATE = 60;

    // Coarser when the typical frame fills its budget; finer only when it leaves room for a level's extra pixels.
    private const double COARSER_ABOVE = 0.92;
    private const double FINER_BELOW = 0.62;

    // The game's thread and the rasteriser work side by side, so fewer pixels shorten a frame only by what it waits for the
    // rasteriser at its end. A coarser picture is also finished in a pass of its own, for which the rasteriser stops once,
    // so a wait shorter than this share of the budget is not worth the sharpness.
    private const double WAIT_WORTH_PIXELS = 0.25;

    private readonly double[] m_recent = new double[FRAMES_WEIGHED];
    private readonly double[] m_recentWaits = new double[FRAMES_WEIGHED];
    private readonly double[] m_sorted = new double[FRAMES_WEIGHED];
    private int m_count;
    private int m_level;

    /// <summary>
    /// A software rasteriser draws the picture straight into the window at the finest level, and coarser levels are cheaper
    /// in pixels only. A graphics card waits for the display in each frame, which would pass for a slow frame.
    /// </summary>
    public static SceneResolution For(GraphicsContext context) =>
        context.IsSoftware ? new([1f, 5f / 6f, 3f / 4f, 2f / 3f]) : new([1f]);

    /// <summary>The share of the base size on each side.</summary>
    public float Scale => levels[m_level];

    public float Finest => levels[0];

    /// <param name="busySeconds">What a frame took to update and draw, without any wait for the next.</param>
    /// <param name="rasterWaitSeconds">How much of that it waited at its end for the rasteriser to finish the picture.</param>
    /// <param name="framesPerSecond">The frame rate the game asks for; 0 or less for none.</param>
    public void Report(double busySeconds, double rasterWaitSeconds, int framesPerSecond)
    {
        m_recentWaits[m_count] = rasterWaitSeconds;
        m_recent[m_count++] = busySeconds;
        if (m_count < FRAMES_WEIGHED)
        {
            return;
        }

        m_count = 0;
        double typical = Median(m_recent);
        double typicalWait = Median(m_recentWaits);
        double budget = 1.0 / (framesPerSecond > 0 ? framesPerSecond : FALLBACK_FRAME_RATE);
        if (typical > budget * COARSER_ABOVE && typicalWait > budget * WAIT_WORTH_PIXELS)
        {
            m_level = Math.Min(m_level + 1, levels.Length - 1);
        }
        else if (typical < budget * FINER_BELOW)
        {
            m_level = Math.Max(m_level - 1, 0);
        }
    }

    private double Median(double[] values)
    {
        values.CopyTo(m_sorted, 0);
        Array.Sort(m_sorted);
        return m_sorted[FRAMES_WEIGHED / 2];
    }
}
