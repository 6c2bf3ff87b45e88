/*
 * Checks a scrolling list that keeps views only for the cells in sight. The test class is itself
 * the list's source: it reports m_count cells of height 100 and names each view after its index,
 * so that Shown tells which cells are visible. The window is 450 high, so at least five cells are
 * needed to fill it.
 */
namespace Quillmere.Engine.Tests;

public sealed class RecyclingListTests : UITest, IListSource
{
    private readonly RecyclingList m_list = new(new UINode("Container"));
    private int m_count = 1000;

    public RecyclingListTests()
    {
        m_list.Source = this;
        Canvas.With(new UINode().At(eAnchor.BottomLeft).Sized(400, 450).With(m_list.Content).Having(m_list));
    }

    private IEnumerable<string> Shown => m_list.VisibleCells.Select(cell => cell.Node.Name);

    [Theory]
    [InlineData(0, "0 1 2 3 4", 350)]
    [InlineData(1, "995 996 997 998 999", 400)]
    public void Right_after_a_reload_the_cells_in_sight_exist_and_are_laid_out(float position, string cells, float firstY)
    {
        m_list.Reload(position);

        Assert.Equal(cells, string.Join(' ', Shown));
        // At the start the first cell's lower edge is at 450 - 100 = 350. At the end the offset is
        // 100000 - 450 = 99550, so cell 995 sticks out by 50 at the top and lies at 400. No frame
        // is run before this check.
        AssertAt(m_list.VisibleCells[0].Node, 0, firstY, 400, 100);
    }

    [Fact]
    public void A_flick_coasts_to_a_stop_on_a_handful_of_views_and_the_wheel_leads_back_to_the_top()
    {
        m_list.Reload();
        var middle = m_list.Node.ScreenRect.Center;

        Drag(middle, new Vector2(0, 200));
        Run(300);
        float rest = m_list.Offset;
        Run(10);

        // The drag itself covers 200, so the rest of the way was coasted.
        Assert.True(rest > 400);
        Assert.Equal(rest, m_list.Offset);
        Assert.Equal(Enumerable.Range((int)(rest / 100), Shown.Count()).Select(index => $"{index}"), Shown);
        // However far the list has travelled, its views are reused and not added to.
        Assert.InRange(m_list.Content.Children.Count, 5, 7);

        Input.SendMove(Input.MOUSE, middle);
        Input.SendWheel(50);
        Run(120);
        Assert.Equal(0, m_list.Offset, 0.01f);
    }

    [Fact]
    public void A_list_pulled_past_its_start_springs_back_and_one_that_is_emptied_shows_nothing()
    {
        m_list.Reload();
        Drag(m_list.Node.ScreenRect.Center, new Vector2(0, -200));
        Assert.True(m_list.Offset < 0);
        Run(120);
        Assert.Equal(0, m_list.Offset);

        m_count = 0;
        m_list.Reload(0.5f);

        Assert.Empty(Shown);
        // Old views may stay as children, but none of them may be active.
        Assert.DoesNotContain(m_list.Content.Children, cell => cell.Active);
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => m_count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => 100;

    IListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex)
    {
        // The view may have served another index before, so its name is set on each call and not
        // only in the factory.
        var cell = scroller.TakeCell(() => new Cell());
        cell.Node.Name = $"{dataIndex}";
        return cell;
    }

    private sealed class Cell : IListCell
    {
        public UINode Node { get; } = new();

        public void RefreshCellView()
        {
        }
    }
}
