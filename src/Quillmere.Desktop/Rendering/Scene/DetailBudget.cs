namespace Quillmere.Desktop;

/// <summary>Picks levels of detail by size on screen, and grows stricter while a picture holds too many triangles.</summary>
/// <param name="triangleBudget">For a picture of the reference size; see <see cref="Fit"/>.</param>
internal sealed class DetailBudget(float leastPixelsPerTriangle, int triangleBudget, float coarseTrianglePixels)
{
    /// <summary>A portrait window of half the reference canvas, to whose picture the budget is set.</summary>
    public const int REFERENCE_PIXELS = 540 * 960;

    // A picture with fewer pixels shows fewer triangles' worth of shape, but a larger one's triangles cost as much each
    // as a smaller one's: the budget follows the picture's side rather than its area, within these bounds.
    private const float LEAST_SHARE = 0.5f;
    private const float MOST_SHARE = 2f;

    private const float STEP = 1.04f;

    // A crowd that so strict a budget still cannot afford lets its triangles grow, up to twice the size at which facets
    // begin to show: most of it hides behind its nearest members, and its corners alone would take the whole frame.
    private const float FACETS_GIVE_WAY_ABOVE = 96f;
    private const float MOST_STRICTNESS = FACETS_GIVE_WAY_ABOVE * 2f;
    private const float MOST_OVERDRAFT = 1.2f;
    private const float LARGEST_COARSE_RADIUS = 70f;

    // A triangle larger than this, in pixels weighted by the view's detail, shows its flat face and straight edges.
    // Up to a strictness, nothing is drawn coarser than that: a crowd too large to afford turns its small members into
    // specks, and those the eye can make out keep their shape.
    private const float MOST_PIXELS_PER_TRIANGLE = 240f;

    // Wide enough that a change of level does not bring about the opposite change.
    private const float RELAX_BELOW = 0.8f;

    private float m_strictness = 1f;
    private readonly int m_referenceBudget = triangleBudget;
    private float m_share = 1f;

    public static DetailBudget Unlimited() => new(0f, int.MaxValue, 0f);

    /// <summary>
    /// For pictures drawn in every frame. A software rasteriser shades sixteen pixels for even the smallest triangle, and
    /// moves the corners of each draw on the thread that issues it, at about 0.15 µs a triangle.
    /// </summary>
    public static DetailBudget For(GraphicsContext context) => context.IsSoftware ? new(4f, 46_000, 5f) : new(1f, 1_500_000, 0f);

    /// <summary>How many triangles a picture of the size last fitted can afford.</summary>
    public int TriangleBudget => m_referenceBudget == int.MaxValue ? int.MaxValue : (int)(m_referenceBudget * m_share);

    /// <summary>Sets the budget for a picture of so many pixels, before its views are picked.</summary>
    public void Fit(int pixels)
    {
        m_share = Math.Clamp(MathF.Sqrt((float)pixels / REFERENCE_PIXELS), LEAST_SHARE, MOST_SHARE);
    }

    public static MeshLevel LevelOf(Mesh mesh, int level) => mesh.Levels[Math.Min(level, mesh.Levels.Count - 1)];

    /// <summary>
    /// Grows strict at once when a picture is far too rich, as a new scene's first is. Drawing it even once would build and
    /// upload fine meshes that are not needed again.
    /// </summary>
    public void Afford(List<SeenView> views)
    {
        while (m_strictness < MOST_STRICTNESS && TrianglesOf(views) > TriangleBudget * MOST_OVERDRAFT)
        {
            m_strictness = MathF.Min(m_strictness * MOST_OVERDRAFT, MOST_STRICTNESS);
        }
    }

    /// <summary>One level for all the parts of a view, so that they keep fitting each other.</summary>
    public int Pick(SeenView seen, out int triangles)
    {
        MeshView view = seen.View;
        float pixels = MathF.PI * seen.RadiusInPixels * seen.RadiusInPixels * view.Detail;
        triangles = TrianglesAt(view, 0, out bool hasCoarser);
        for (int level = 0; ; level++)
        {
            // A coarser level still being built on a spare core is asked for now, and the finer one draws meanwhile.
            if (!hasCoarser || triangles * leastPixelsPerTriangle * m_strictness <= pixels || !IsReady(view, level + 1))
            {
                return level;
            }

            // Where only the budget asks for fewer triangles, it may not ask for so few that the facets show.
            int coarser = TrianglesAt(view, level + 1, out bool hasCoarserStill);
            if (triangles * leastPixelsPerTriangle <= pixels && pixels > coarser * MostPixelsPerTriangle)
            {
                return level;
            }

            (triangles, hasCoarser) = (coarser, hasCoarserStill);
        }
    }

    /// <summary>
    /// Whether light at the corners alone will do: the triangles are tiny, and the whole is too small to show caustics.
    /// </summary>
    public bool IsCoarse(float trianglePixels, float radiusInPixels) =>
        trianglePixels < coarseTrianglePixels && (radiusInPixels < LARGEST_COARSE_RADIUS || trianglePixels < coarseTrianglePixels / 2f);

    private float MostPixelsPerTriangle => MOST_PIXELS_PER_TRIANGLE * MathF.Max(1f, m_strictness / FACETS_GIVE_WAY_ABOVE);

    public void Report(int trianglesDrawn)
    {
        float load = (float)trianglesDrawn / TriangleBudget;
        float change = load > 1f ? MathF.Max(STEP, load) : load < RELAX_BELOW ? 1f / STEP : 1f;
        m_strictness = Math.Clamp(m_strictness * change, 1f, MOST_STRICTNESS);
    }

    private static int TrianglesAt(MeshView view, int level, out bool hasCoarser)
    {
        int triangles = 0;
        hasCoarser = false;
        foreach (MeshPart part in view.Parts)
        {
            triangles += LevelOf(part.Mesh, level).TriangleCount;
            hasCoarser |= level + 1 < part.Mesh.Levels.Count;
        }

        return triangles;
    }

    private static bool IsReady(MeshView view, int level)
    {
        bool isReady = true;
        foreach (MeshPart part in view.Parts)
        {
            // Every part is asked, so that they all start building at once.
            isReady &= level >= part.Mesh.Levels.Count || part.Mesh.Levels[level].Prepare();
        }

        return isReady;
    }

    private int TrianglesOf(List<SeenView> views)
    {
        int sum = 0;
        foreach (SeenView seen in views)
        {
            Pick(seen, out int triangles);
            sum += triangles;
        }

        return sum;
    }
}
