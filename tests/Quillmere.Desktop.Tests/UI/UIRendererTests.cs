/*
 * Draws trees of UI nodes through a UIRenderer on an offscreen context, and checks the captured
 * pixels, the bytes a frame allocates and how many pictures were painted into the atlas. Every
 * test has its own loop, UI layer and canvas, but the fixture's Renderer is shared, so the
 * constructor adds the layer and Dispose removes it. A test adds nodes to the canvas and then
 * draws, with a Step of the loop where nodes were destroyed or a new screen comes in. The display
 * is 540 by 960 pixels, so (270, 480) is its middle.
 */
namespace Quillmere.Desktop.Tests;

// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class UIRendererTests : IClassFixture<OffscreenRenderer>, IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);

    private readonly GameLoop m_loop = new(TimeProvider.System, 1);
    private readonly Renderer m_renderer;
    private readonly UIRenderer m_ui;
    private readonly UICanvas m_canvas;

    public UIRendererTests(OffscreenRenderer offscreen)
    {
        m_renderer = offscreen.Renderer;
        m_renderer.Layers.Add(m_ui = new UIRenderer(m_renderer));
        Services.Provide<IDisplay>(new VirtualDisplay(540, 960));
        Services.Provide<ITextShaper>(new TextShaper());
        m_canvas = World.Add(new UICanvas());
    }

    public void Dispose()
    {
        m_loop.Dispose();
        // The renderer outlives the test, so the layer leaves it before it is disposed. Left in
        // place, it would be drawn by the next test.
        m_renderer.Layers.Remove(m_ui);
        m_ui.Dispose();
    }

    // The expected quarters are top left, top right, bottom left and bottom right.
    [Theory]
    [InlineData(eImageFill.Rightward, 0.5f, "#.#.")]
    [InlineData(eImageFill.Upward, 0.5f, "..##")]
    [InlineData(eImageFill.Clockwise, 0.75f, ".###")]
    [InlineData(eImageFill.Rightward, 0, "....")]
    public void A_panel_fills_in_its_direction(eImageFill direction, float amount, string quarters)
    {
        var panel = new PanelSprite { Radius = 10, Top = s_red, Bottom = s_red };
        m_canvas.With(new UIImage { Sprite = panel, FillDirection = direction, FillAmount = amount }.Fill());

        var picture = m_renderer.CaptureFrame();

        // The centres of the four quarters, with rows counted from the top. Three quarters
        // clockwise give ".###": the fill starts at the middle of the top edge and passes top
        // right, bottom right and bottom left, so top left stays empty.
        Color[] seen = [picture[135, 240], picture[405, 240], picture[135, 720], picture[405, 720]];
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == s_red ? '#' : '.')));
    }

    [Fact]
    public void A_round_mask_and_a_group_apply_to_all_below_them()
    {
        // The child is larger than the node that clips it, so red beyond the circle would mean
        // that the mask does not reach the child.
        m_canvas.With(new UINode().Sized(400).Clipped(200).Faded(0.5f).With(new UIImage { IsSolid = true, Color = s_red }.Sized(1000)));

        var picture = m_renderer.CaptureFrame();

        // The group's fade of 0.5 halves the child's red of 1, and the ground adds none, as the
        // next check shows.
        Assert.Equal(0.5f, picture[270, 480].R, 0.01f);
        // Both points lie outside the circle: the first is 90 pixels across and 90 up from the
        // middle, about 127 away, and the second is 110 to its left. Nodes are sized in units and
        // not in pixels.
        Assert.Equal((0, 0), (picture[180, 390].R, picture[160, 480].R));
    }

    [Fact]
    public void A_text_looks_the_same_after_the_atlas_has_filled_up_and_a_steady_frame_allocates_nothing()
    {
        var label = m_canvas.AddChild(new UILabel { Text = "0", Style = new TextStyle(900, s_red) });
        byte[] first = m_renderer.CaptureFrame().Pixels;
        var target = new DrawTarget(0, 0, 0, 1, 1);
        // Counts down so that the last text is "0" again, the one captured in first. The large
        // digits before it fill the atlas in the meantime.
        for (int i = 9; i >= 0; i--)
        {
            label.Text = $"{i}";
            m_renderer.DrawFrame(target);
        }

        // The "0" was drawn just before, so this frame has nothing new to prepare. The counter is
        // that of this thread alone, and only the UI layer is drawn, so that nothing else is
        // measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_ui.Draw(target);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        byte[] again = m_renderer.CaptureFrame().Pixels;
        // Makes sure that there is red to compare, as two empty pictures would also be alike. The
        // next check allows each byte to differ by 2 of 255.
        Assert.Contains(first.Chunk(4), pixel => pixel[0] == 255);
        Assert.DoesNotContain(first.Zip(again), pair => Math.Abs(pair.First - pair.Second) > 2);
    }

    [Fact]
    public void Every_new_text_of_a_frame_shows_though_the_atlas_starts_over_while_they_are_painted()
    {
        // Each faint giant takes a quarter of the atlas, so the atlas starts over between small labels of the same frame.
        var faint = s_red.WithAlpha(0.01f);
        (int X, int Y)[] cells = [.. Enumerable.Range(0, 6).Select(i => (90 + 180 * (i % 3), 240 + 480 * (i / 3)))];
        // The cells are the centres of three columns and two rows: i = 4 gives (90 + 180, 240 +
        // 480), or (270, 720).
        foreach (var (cell, i) in cells.Select((cell, i) => (cell, i)))
        {
            // At an alpha of 0.01 a giant takes its room in the atlas but hardly tints the small
            // labels, whose red is checked below.
            m_canvas.AddChild(new UILabel { Text = $"{(char)('A' + i)}", Style = new TextStyle(4000, faint) }.Fill());
            m_canvas.AddChild(new UIImage { Texture = Texture.White, Color = Color.Black }.Sized(1).At(eAnchor.TopLeft));
            // Nodes are placed in units, so the pixel position of the cell is divided by
            // PixelsPerUnit.
            m_canvas.AddChild(new UILabel { Text = "■", Style = new TextStyle(120, s_red) }.Sized(200)
                .CentredAt(eAnchor.TopLeft, cell.X / UIScreen.PixelsPerUnit, cell.Y / UIScreen.PixelsPerUnit));
        }

        var picture = m_renderer.CaptureFrame();

        Assert.All(cells, cell => Assert.True(picture[cell.X, cell.Y].R > 0.9f && picture[cell.X, cell.Y].G < 0.1f,
            $"The label at {cell} is not red but {picture[cell.X, cell.Y]}."));
    }

    [Fact]
    public void Pictures_that_fill_the_atlas_from_top_to_bottom_are_painted_once_and_not_on_every_frame()
    {
        // A giant takes half of the atlas in height but not in width, and each smaller text, too short to share a shelf
        // with the last, takes a shelf of its own: together they are taller than the atlas.
        m_canvas.AddChild(new UILabel { Text = "W", Style = new TextStyle(4000, s_red.WithAlpha(0.01f)) }.Fill());
        // Each size is half as large again as the last: 10, 15, 22.5 and so on up to about 577,
        // which makes eleven labels.
        for (float size = 10; size < 800; size *= 1.5f)
        {
            m_canvas.AddChild(new UILabel { Text = "W", Style = new TextStyle(size, s_red) }.At(eAnchor.TopLeft));
        }

        var target = new DrawTarget(0, 0, 0, 1, 1);
        // Two frames give the atlas time to settle. The third is measured, and its zero allocated
        // bytes are taken as the sign that no picture was painted anew.
        m_renderer.DrawFrame(target);
        m_renderer.DrawFrame(target);

        long before = GC.GetAllocatedBytesForCurrentThread();
        m_ui.Draw(target);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_screen_painted_ahead_is_not_shown_and_its_first_frame_paints_nothing_though_the_atlas_has_started_over_since()
    {
        // Builds new nodes on every call. The screen shown later is thus not the one painted
        // ahead, and can only use its pictures if they are found by their looks and not by their
        // node.
        static UINode Screen() => new UINode().Fill().With(
            new UIImage { Sprite = new PanelSprite { Radius = 10, Top = s_red, Bottom = s_red } }.Sized(300),
            new UILabel { Text = "Shop", Style = new TextStyle(60, s_red) }.Sized(300, 100).At(eAnchor.TopLeft));

        World.Add(new UICanvas { PaintsAhead = true }.With(Screen()));
        var unseen = m_renderer.CaptureFrame();

        // Faint giants of a quarter of the atlas each make it start over twice, and leave room for the screen's pictures.
        var giants = Enumerable.Range(0, 6).Select(i => m_canvas.AddChild(
            new UILabel { Text = $"{(char)('A' + i)}", Style = new TextStyle(4000, s_red.WithAlpha(0.01f)) }.Fill())).ToList();
        var target = new DrawTarget(0, 0, 0, 1, 1);
        m_renderer.DrawFrame(target);
        giants.ForEach(giant => giant.Destroy());
        m_loop.Step(0.1);

        // A second of rest, in which they are painted again.
        for (int frame = 0; frame < 60; frame++)
        {
            // The loop does not step here, so the repainting has to happen within Draw itself.
            m_ui.Draw(target);
        }

        m_canvas.AddChild(Screen());
        m_loop.Step(0.1);

        // Read after the step and just before the screen's first visible frame, so a picture
        // painted during that frame would raise the count.
        int painted = m_ui.Atlas.PaintedCount;
        m_ui.Draw(target);
        Assert.Equal(painted, m_ui.Atlas.PaintedCount);

        var seen = m_renderer.CaptureFrame();
        Assert.NotEqual(s_red, unseen[270, 480]);
        Assert.Equal(s_red, seen[270, 480]);
    }

    [Fact]
    public void Painting_ahead_takes_only_the_room_left_and_never_makes_the_atlas_start_over()
    {
        m_canvas.AddChild(new UILabel { Text = "0", Style = new TextStyle(900, s_red) });
        var target = new DrawTarget(0, 0, 0, 1, 1);
        // The visible label is drawn first and has its place in the atlas before anything is
        // painted ahead.
        m_renderer.DrawFrame(target);

        // At a quarter of the atlas each, six giants would need one and a half of it, so some find
        // no room even without the label.
        World.Add(new UICanvas { PaintsAhead = true }.With([.. Enumerable.Range(0, 6).Select(i =>
            new UILabel { Text = $"{(char)('A' + i)}", Style = new TextStyle(4000, s_red.WithAlpha(0.01f)) }.Fill())]));
        m_renderer.DrawFrame(target);

        // If the giants without room made the atlas start over, pictures would be painted again on
        // each frame and the count would go on rising.
        int painted = m_ui.Atlas.PaintedCount;
        m_ui.Draw(target);
        Assert.Equal(painted, m_ui.Atlas.PaintedCount);
    }

    [Fact]
    public void A_model_shows_in_its_image_and_goes_with_it()
    {
        var node = m_canvas.AddChild(new UIImage().Sized(400).Having(new UIModelView(), out var view));
        view.Subject.Add(new MeshView(Mesh.Quad, new Material { Color = s_red, Lit = false, TwoSided = true }));

        var picture = m_renderer.CaptureFrame();
        node.Destroy();
        // The check that the subject is gone comes after a step, and not straight after Destroy.
        m_loop.Step(0.1);

        // Unlit, the quad shows its material's red unchanged, so the comparison can be exact. The
        // second point, 90 pixels to the left, must have no red.
        Assert.Equal((1, 0), (picture[270, 480].R, picture[180, 480].R));
        Assert.False(view.Subject.IsAlive());
    }
}
