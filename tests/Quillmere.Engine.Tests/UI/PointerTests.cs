/*
 * Checks how presses, drags and taps find their node and what controls make of them. Pointer input
 * goes through Input and takes effect as Run steps frames; NodeAt asks directly which node lies
 * under a point. Listener components and Changed handlers write to m_heard, so a test can compare
 * the exact order of events, including those that must not come.
 */
namespace Quillmere.Engine.Tests;

public sealed class PointerTests : UITest
{
    private readonly List<string> m_heard = [];

    [Theory]
    [InlineData(5, "down up click")]
    [InlineData(90, "down up click")]
    [InlineData(300, "down exit up")]
    public void A_press_clicks_only_when_it_is_released_over_its_node(float travel, string heard)
    {
        var button = Canvas.AddChild(Button());

        // The button reaches 100 pixels to each side of its centre. Moves of 5 and 90 end inside
        // it and still click, while 300 leaves it.
        Drag(button.ScreenRect.Center, new Vector2(travel, 0));

        Assert.Equal(heard, string.Join(' ', m_heard));
    }

    [Fact]
    public void Groups_masks_and_higher_canvases_decide_what_is_hit()
    {
        // The button is twice as wide as its group, so its edge sticks out of the group and its
        // middle does not. The settings below pile up: each check relies on the changes before it.
        var group = Canvas.AddChild(new UINode().Sized(100).With(Button().Out(out var button)));
        var (middle, edge) = (button.ScreenRect.Center, button.ScreenRect.Min + Vector2.One);
        var ui = UISystem.Current;
        Assert.Same(button, ui.NodeAt(edge));

        group.ClipsChildren = true;
        Assert.Null(ui.NodeAt(edge));
        group.BlocksInput = false;
        Assert.Null(ui.NodeAt(middle));
        // The button escapes its group's refusal of input, but not that of the canvas, as the next
        // check shows.
        button.IgnoresParentGroups = true;
        Assert.Same(button, ui.NodeAt(middle));
        Canvas.TakesInput = false;
        Assert.Null(ui.NodeAt(middle));

        Canvas.TakesInput = true;
        World.Add(new UICanvas { Order = 1 }.With(new UINode().Fill().Catching().Out(out var veil)));
        Assert.Same(veil, ui.NodeAt(middle));
        World.Add(new UICanvas { Order = 2, PaintsAhead = true }.With(new UINode().Fill().Catching()));
        // The canvas that paints ahead has the highest order and a catching node, yet it is passed
        // over.
        Assert.Same(veil, ui.NodeAt(middle));
    }

    [Fact]
    public void Of_the_taps_made_while_no_frame_came_only_the_newest_is_played()
    {
        var point = Canvas.AddChild(Button()).ScreenRect.Center;
        Input.SendPress(Input.MOUSE, point);
        Run();

        // The frames stop while the first tap is held; three more come before they start again.
        Input.SendRelease(Input.MOUSE, point);
        for (int tap = 0; tap < 3; tap++)
        {
            Input.SendPress(Input.MOUSE, point);
            Input.SendRelease(Input.MOUSE, point);
        }

        Run(10);
        // The held tap is completed first. Of the three waiting taps only one is played, so there
        // are two clicks and not four.
        Assert.Equal("down up click down up click", string.Join(' ', m_heard));
    }

    [Fact]
    public void A_button_that_is_covered_while_held_is_released_without_a_click()
    {
        var point = Canvas.AddChild(Button()).ScreenRect.Center;
        Input.SendPress(Input.MOUSE, point);
        Run();

        // The cover is added after the press and lies over the button when the pointer is
        // released. The button still hears the release, so it cannot stay stuck in its pressed
        // state.
        Canvas.With(new UINode().Fill().Catching());
        Input.SendRelease(Input.MOUSE, point);
        Run();

        Assert.Equal(["down", "up"], m_heard);
    }

    [Fact]
    public void In_a_list_an_upward_drag_scrolls_and_a_sideways_one_moves_the_slider()
    {
        var slider = new Slider { WholeNumbers = true };
        slider.SetRange(0, 10);
        slider.Changed += value => m_heard.Add($"{value}");
        // The content is 200 + 100 + 2000 = 2300 high in a window of 500, so there is room to
        // scroll.
        var content = new UINode().AsColumn().With(Button().Out(out var button), new UINode().Sized(500, 100).Having(slider),
            new UINode().Height(2000));
        Canvas.With(new UINode().Sized(500).With(content).Having(new ScrollArea(content), out var area));

        // The drag goes far past the slider's end, so the value stops at 10. A single step makes
        // that one change; more steps could report values on the way.
        Drag(slider.Node.ScreenRect.Center, new Vector2(900, 0), steps: 1);
        Assert.Equal(0, area.Offset);
        // The list takes over this drag, so the button hears down and up but no click.
        Drag(button.ScreenRect.Center, new Vector2(0, 50));
        Drag(slider.Node.ScreenRect.Center, new Vector2(0, 50));

        Assert.Equal(["10", "down", "up"], m_heard);
        // Each of the two upward drags covers 50 pixels. An offset above 50 shows that the one
        // begun on the slider scrolled as well.
        Assert.True(area.Offset > 50);
    }

    [Fact]
    public void A_group_of_toggles_keeps_exactly_one_on()
    {
        Canvas.With(new UINode().AsRow().With(new UINode().Sized(100).Having(new Toggle(), out var first),
            new UINode().Sized(100).Having(new Toggle(), out var second)));
        Toggle.Group(first, second);
        first.SetOnQuietly(true);
        first.Changed += isOn => m_heard.Add($"first {isOn}");
        second.Changed += isOn => m_heard.Add($"second {isOn}");

        Tap(second.Node);
        // The second tap meets a toggle that is already on. It stays on and reports nothing, or
        // the group would have none on.
        Tap(second.Node);

        Assert.Equal(["first False", "second True"], m_heard);
    }

    [Fact]
    public void A_drop_down_at_the_foot_of_the_screen_unfolds_within_it_and_folds_on_a_choice()
    {
        var dropDown = new DropDown(new UILabel().Out(out var caption), () => new UINode().AsColumn(), (_, _) =>
            new UINode().Height(100));
        dropDown.SetOptions(["a", "b", "c"]);
        dropDown.Changed += index => m_heard.Add($"{index}");
        Canvas.With(new UINode().At(eAnchor.BottomLeft).Sized(400, 100).Having(dropDown));

        Tap(dropDown.Node);
        var last = (UINode)Canvas.Find("DropDown/Menu/Option 2")!;
        // Options are counted from zero, so this is the third. Three options of 100 cannot fit
        // below a control at the screen's foot, so the menu ends at y = 0.
        AssertAt(last, 0, 0, 400, 100);
        Tap(last);

        Assert.Equal(["2"], m_heard);
        Assert.Equal("c", caption.Text);
        // The open menu is a child of the canvas and must be gone after the choice.
        Assert.Null(Canvas.Find("DropDown"));
    }

    private UINode Button() => new UINode().Sized(200).Having(new Listener(m_heard));

    private sealed class Listener(List<string> heard) : Component, IPressTarget
    {
        public void OnPointerDown(PointerEvent eventData) => heard.Add("down");

        public void OnPointerUp(PointerEvent eventData) => heard.Add("up");

        public void OnPointerExit(PointerEvent eventData) => heard.Add("exit");

        public void OnPointerClick(PointerEvent eventData) => heard.Add("click");
    }
}
