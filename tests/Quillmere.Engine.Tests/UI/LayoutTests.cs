/*
 * Checks where nodes end up on a portrait screen of 1080 by 1920 pixels and after it turns to
 * landscape. Each test builds a small tree under Canvas and compares rectangles, measured from the
 * bottom left of the screen, with values worked out by hand. Letters are squares as wide as the
 * font size, which makes the text sizes exact. Most checks follow a change directly, without a
 * frame between; a turn of the screen is followed by Run.
 */
namespace Quillmere.Engine.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void Anchored_nodes_follow_the_screen_when_it_turns()
    {
        Canvas.With(
            new UINode().At(eAnchor.TopRight, 20, 10).Sized(100, 50).Out(out var corner),
            new UINode().Turning(it => it.Dock(eAnchor.Bottom, 300), it => it.Dock(eAnchor.Right, 400, 10)).Out(out var drawer));
        // x is 1080 - 20 - 100 = 960 and y is 1920 - 10 - 50 = 1860.
        AssertAt(corner, 960, 1860, 100, 50);
        AssertAt(drawer, 0, 0, 1080, 300);
        // The portrait screen is 10 world units high, so a unit is 192 pixels. The position lies
        // on the node's anchored top edge, 10 pixels below the screen's top at 5.
        Assert.Equal(5 - 10f / 192, corner.Position.Y, 3);

        Display.IsLandscape = true;
        Run();

        AssertAt(corner, 1800, 1020, 100, 50);
        // The width of 400 and the margin of 10 put x at 1920 - 400 - 10 = 1510; the margin at
        // both ends leaves 1060 of the height.
        AssertAt(drawer, 1510, 10, 400, 1060);
    }

    [Fact]
    public void A_column_fits_its_wrapped_text_and_closes_up_when_a_child_hides()
    {
        var text = new UILabel { Text = new string('x', 25), Style = new TextStyle(40, Color.Black) { Wraps = true } };
        var button = new UINode().Sized(100, 50);
        var column = Canvas.AddChild(new UINode().At(eAnchor.BottomLeft).Width(420).Padded(10).AsColumn(20).With(text, button));
        // Inside the padding 400 pixels remain, ten letters of 40, so 25 letters take three lines.
        // The height is 120 + 20 + 50 for text, gap and button, plus 20 of padding.
        AssertAt(column, 0, 0, 420, 210);
        AssertAt(button, 160, 10, 100, 50);

        text.Text = "x";
        button.SetActive(false);

        // One line of 40 and the padding of 20 remain; the gap goes with the hidden button.
        AssertAt(column, 0, 0, 420, 60);
    }

    [Theory]
    [InlineData(700, 400, 200, 40, false)]
    [InlineData(400, 300, 0, 29, false)]
    [InlineData(200, 100, 0, 22, true)]
    public void In_a_row_spare_room_goes_to_what_grows_and_text_gives_way_first(
        float width, float textWidth, float spareWidth, float fontSize, bool isClipped)
    {
        var text = new UILabel { Text = new string('x', 10), Style = new TextStyle(40, Color.Black) };
        // The text wants 10 * 40 = 400 beside the icon's 100. A row of 700 leaves 200 spare; one
        // of 400 leaves the text 300, so its font shrinks to about 30. In a row of 200 the text
        // would need a font of 10, but shrinking stops near 22 and the rest is clipped.
        Canvas.With(new UINode().Sized(width, 100).AsRow()
            .With(new UINode().Sized(100).Out(out var icon), text, new UINode().Grow().Out(out var spare)));

        Assert.Equal((100, textWidth, spareWidth), (icon.Size.X, text.Size.X, spare.Size.X));
        Assert.InRange(text.Fit.Style.Size, fontSize - 1, fontSize + 1);
        Assert.Equal(isClipped, text.Fit.IsClipped);
    }

    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(4, true, 110)]
    [InlineData(5, true, 55)]
    public void A_grid_fills_rows_from_the_top_left_and_may_centre_a_short_last_row(int count, bool centres, float lastRowLeft)
    {
        UINode[] cells = [.. Enumerable.Range(0, count).Select(_ => new UINode().Height(100))];
        // Two gaps of 10 leave (320 - 20) / 3 = 100 for each cell. Centred, a last row of one cell
        // starts at (320 - 100) / 2 = 110, and one of two cells at (320 - 210) / 2 = 55.
        Canvas.With(new UINode().At(eAnchor.BottomLeft).Width(320).AsGrid(3, 10, centres).With(cells));

        AssertAt(cells[2], 220, 110, 100, 100);
        AssertAt(cells[3], lastRowLeft, 0, 100, 100);
    }

    [Fact]
    public void A_control_lifted_out_of_a_row_keeps_its_rectangle_and_finds_its_place_again()
    {
        var lifted = new UINode().Grow();
        var row = Canvas.AddChild(new UINode().Dock(eAnchor.Bottom, 100).AsRow(across: eAlign.Stretch)
            .With(lifted, new UINode().Width(280)));
        var overlay = Canvas.AddChild(new UINode().Fill());

        lifted.SetParent(overlay);
        Run();
        // The row gave it 1080 - 280 = 800, and it must keep that under a parent that does not
        // arrange its children.
        AssertAt(lifted, 0, 0, 800, 100);

        lifted.SetParent(row);
        // It has to stand before the node of 280 again to start at x = 0. The turned screen then
        // gives it 1920 - 280 = 1640.
        lifted.SiblingIndex = 0;
        Display.IsLandscape = true;
        Run();
        AssertAt(lifted, 0, 0, 1640, 100);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var content = new UINode().AsColumn().With([.. Enumerable.Range(0, 50).Select(i => new UILabel { Text = $"{i}" })]);
        Canvas.With(new UINode().Sized(500).With(content).Having(new ScrollArea(content)));
        // The first frames lay out the labels; only the frames after them must be free of
        // allocations.
        Run(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
