/*
 * Tests how a DetailBudget chooses a mesh level for each view so that a picture's triangles stay
 * near a budget. Frames plays the renderer: it calls Afford once, then picks every view and
 * reports the sum drawn, frame after frame, so the budget can settle before a test looks at its
 * picks. Level 0 is the finest, and Pick also gives the triangle count of the level it chose.
 */
namespace Quillmere.Desktop.Tests;

public sealed class DetailBudgetTests
{
    /// <summary>
    /// Counted in triangles per picture, at the reference number of pixels.
    /// </summary>
    private const int BUDGET = 72_000;

    // As a creature's: a close-up, the near water, the middle distance, the far, and a speck.
    private static readonly int[] LEVELS = [2000, 600, 200, 120, 80];

    // A creature keeps its finer levels at smaller sizes than scenery does.
    private const float CREATURE_DETAIL = 4f;

    /// <summary>
    /// Shared by the creature views, so they differ only in their size on screen.
    /// </summary>
    private static readonly Mesh s_creature = new([.. LEVELS.Select(Triangles)]);

    [Fact]
    public void A_crowd_it_cannot_afford_turns_the_small_into_specks_while_the_large_keep_their_shape_and_detail_returns_after()
    {
        var budget = new DetailBudget(4f, BUDGET, 5f);
        SeenView large = Seen(radiusInPixels: 200f);
        // At the finest level 2,000 creatures would need 4,000,000 triangles, and even as specks
        // 160,000, so the budget is exceeded whatever is picked.
        List<SeenView> crowd = [.. Enumerable.Repeat(Seen(radiusInPixels: 35f), 2000), large];

        Frames(budget, crowd, 200);

        Assert.Equal((LEVELS.Length - 1, 0), (budget.Pick(crowd[0], out _), budget.Pick(large, out _)));

        List<SeenView> few = [Seen(radiusInPixels: 35f), large];
        // Two creatures at their finest take 4,000 triangles. The same budget object is used on,
        // so this shows it recovers from the crowd.
        Frames(budget, few, 200);

        Assert.Equal((0, 0), (budget.Pick(few[0], out _), budget.Pick(large, out _)));
    }

    [Fact]
    public void A_crowd_too_rich_even_at_the_facets_limit_draws_its_middle_sized_members_one_level_coarser_and_no_more()
    {
        // At this size the third level's triangles just stay small enough to hide their facets, and the fourth's are twice as large.
        SeenView middle = Seen(radiusInPixels: 60f);
        var budget = new DetailBudget(4f, BUDGET, 5f);
        // 300 at level 2 take 60,000 triangles, and the large one 2,000, which fits in 72,000.
        // Level 1 would take 180,000.
        Frames(budget, [.. Enumerable.Repeat(middle, 300), Seen(radiusInPixels: 200f)], 200);
        Assert.Equal(2, budget.Pick(middle, out _));

        List<SeenView> crowd = [.. Enumerable.Repeat(middle, 2000), Seen(radiusInPixels: 200f)];
        // 2,000 at level 3 still take 240,000 triangles, far over the budget, yet the pick must
        // stop there and not go on to level 4.
        Frames(budget, crowd, 200);
        Assert.Equal((3, 0), (budget.Pick(middle, out _), budget.Pick(crowd[^1], out _)));
    }

    [Fact]
    public void A_picture_with_a_quarter_of_the_pixels_affords_half_the_triangles_and_a_huge_one_twice_at_most()
    {
        List<SeenView> crowd = [.. Enumerable.Repeat(Seen(radiusInPixels: 20f), 200)];

        int Settled(float pixelShare)
        {
            var budget = new DetailBudget(4f, BUDGET, 5f);
            budget.Fit((int)(DetailBudget.REFERENCE_PIXELS * pixelShare));
            Frames(budget, crowd, 200);
            return crowd.Sum(seen => Triangles(budget, seen));
        }

        int full = Settled(1f);
        Assert.InRange(full, 1, BUDGET);
        // A quarter of the pixels halves the budget, to 36,000. The second bound makes sure that
        // the share had an effect even if the full picture settled below that.
        Assert.InRange(Settled(0.25f), 1, Math.Min(BUDGET / 2, full - 1));
        // A hundredfold picture must spend more than the plain budget, but no more than 144,000.
        Assert.InRange(Settled(100f), BUDGET + 1, BUDGET * 2);
    }

    [Fact]
    public void A_level_built_later_is_started_only_when_the_budget_asks_for_it_and_the_finer_one_draws_until_it_is_ready()
    {
        // Completed by hand below, so the test decides when the coarser level becomes ready.
        var building = new TaskCompletionSource<MeshLevel>();
        int starts = 0;
        var scenery = new MeshView(new Mesh(Triangles(4000), new MeshLevel(() =>
        {
            starts++;
            return building.Task;
        })), new Material());
        var budget = new DetailBudget(4f, BUDGET, 5f);

        // A whole picture affords its finest triangles, so nothing is built for it.
        Assert.Equal(0, budget.Pick(new SeenView(scenery, 300f, 0f), out _));
        Assert.Equal(0, starts);

        var small = new SeenView(scenery, 40f, 0f);
        // The first pick starts the build and the second must not start another; both still get
        // level 0.
        Assert.Equal((0, 0), (budget.Pick(small, out _), budget.Pick(small, out _)));
        Assert.Equal(1, starts);

        building.SetResult(Triangles(1600));
        Assert.Equal(1, budget.Pick(small, out int drawn));
        Assert.Equal(1600, drawn);
    }

    private static int Triangles(DetailBudget budget, SeenView seen)
    {
        budget.Pick(seen, out int triangles);
        return triangles;
    }

    private static SeenView Seen(float radiusInPixels) =>
        new(new MeshView(s_creature, new Material()) { Detail = CREATURE_DETAIL }, radiusInPixels, 0f);

    /// <summary>As the renderer does: the first picture of a scene is afforded at once, the others follow what was drawn.</summary>
    private static void Frames(DetailBudget budget, List<SeenView> views, int count)
    {
        budget.Afford(views);
        for (int frame = 0; frame < count; frame++)
        {
            int drawn = 0;
            foreach (SeenView seen in views)
            {
                budget.Pick(seen, out int triangles);
                drawn += triangles;
            }

            // The total drawn is what the budget learns from, so it must come after all picks of
            // the frame.
            budget.Report(drawn);
        }
    }

    private static MeshLevel Triangles(int count)
    {
        MeshLevel quad = Mesh.Quad.Levels[0];
        // A quad has two triangles, so its indices are repeated count / 2 times over the same
        // vertices. The count should be even: an odd one would lose a triangle.
        return new MeshLevel(quad.Vertices, [.. Enumerable.Repeat(quad.Indices, count / 2).SelectMany(indices => indices)]);
    }
}
