/*
 * Drives the screen manager as a player would, through opened screens, the back key and held
 * presses, and then reads its lists and the screens' own state. The small screens at the end of
 * the class stand in for real ones: they count pushes, keep the text they were given or expose the
 * dim layer. The tests lean on frame counts, since closing, queued popups, tweens and toasts all
 * move on only while the loop is stepped.
 */
namespace Quillmere.Framework.Tests;

public sealed class ScreenTests : FrameworkTest
{
    [Fact]
    public void Popups_stack_with_one_dim_layer_and_the_back_key_closes_the_top_one()
    {
        var scene = UI.Create<Hub>(new UIBaseParam())!;
        var lower = UI.Create<Question>(new UIBaseParam())!;
        UI.Create<Notice>(new UIBaseParam());
        // The notice is now on top and has the one dim layer, so the popup below must have given
        // up its own.
        Assert.False(lower.IsDimmed);

        PressBack();
        Assert.Equal([lower], UI.PopupList);
        Assert.Equal((true, 2), (lower.IsDimmed, lower.Pushes));

        // The second click of a double click lands on the dim layer of the popup that the first uncovered.
        Hold(Vector2.One);
        Assert.Equal([lower], UI.PopupList);
        Run(TouchSettle.SECONDS);
        // This is the same press as the one that was ignored above. Only the time since the notice
        // closed differs, so the settling time alone decides.
        Hold(Vector2.One);
        Assert.Empty(UI.PopupList);
        Assert.Same(scene, UI.CurrentScene);
    }

    [Fact]
    public void A_popup_can_hide_the_one_below_and_queued_popups_wait_for_the_last()
    {
        var lower = UI.Create<Question>(new UIBaseParam())!;
        UI.Create<Notice>(new UIBaseParam { IsDeactivatePrevPopup = true });
        UI.CreatePopupWithQueue<Notice>(new UIBaseParam());
        // The queued popup is already made at this point, but it is listed as waiting and not
        // among the open ones.
        var queued = Assert.Single(UI.WaitingPopupList);
        Assert.False(lower.Owner.Active);

        PressBack();
        // Closing the notice uncovers the lower popup and does not yet release the queue, which
        // waits until no popup is open. The push count is 1 here, against 2 where the lower popup
        // stayed active under the notice.
        Assert.Equal((true, 1, false), (lower.Owner.Active, lower.Pushes, queued.Owner.Active));

        PressBack();
        Assert.Same(queued, UI.CurrentPopup);
        Assert.True(queued.Owner.IsActiveInTree);
    }

    [Fact]
    public void An_open_screen_is_set_up_again_and_a_reusable_one_comes_back()
    {
        var hub = UI.Create<Hub>(new KeptParam())!;
        var second = new KeptParam();
        Assert.Same(hub, UI.Create<Hub>(second));
        Assert.Same(second, hub.Param);

        UI.RemoveScene<Hub>();
        Run();

        Assert.Null(UI.GetScene<Hub>());
        // The same object returns although GetScene no longer finds it, because KeptParam declares
        // itself reusable.
        Assert.Same(hub, UI.Create<Hub>(new KeptParam()));
        // Popup has no prefab path of its own, unlike Question and Notice, and the answer to that
        // is null and not an exception.
        Assert.Null(UI.Create<Popup>(new UIBaseParam()));
    }

    [Fact]
    public void A_typed_screen_is_filled_only_from_its_own_parameters()
    {
        var first = new Greeting { text = "hello" };
        var popup = UI.Create<Greeter>(first)!;
        Assert.Equal("hello", popup.Shown);

        // Another kind of parameters is kept as the current opening's, and leaves what the screen shows alone.
        var other = new UIBaseParam();
        UI.Create<Greeter>(other);
        Assert.Equal(("hello", other), (popup.Shown, popup.Param));

        // A subclass of the declared parameters counts as the screen's own kind, so the text is
        // replaced.
        UI.Create<Greeter>(new LoudGreeting { text = "HI" });
        Assert.Equal("HI", popup.Shown);
    }

    [Theory]
    [InlineData(nameof(UIMgr.ShowIndicator))]
    [InlineData(nameof(UIMgr.FadeIn))]
    [InlineData(nameof(UIMgr.Transition))]
    [InlineData(nameof(UIMgr.Hide))]
    public void The_back_key_is_swallowed_after(string call)
    {
        var hub = UI.Create<Hub>(new UIBaseParam());

        // Looked up by name and invoked without arguments, so each listed method must stay public,
        // without overloads and without parameters, even optional ones. Otherwise this fails at
        // run time and not at compile time.
        typeof(UIMgr).GetMethod(call)!.Invoke(UI, null);
        PressBack();

        Assert.Same(hub, UI.CurrentScene);
    }

    [Theory]
    [InlineData(int.MaxValue, 5)]
    [InlineData(2, 2)]
    public void A_held_button_repeats_until_it_turns_grey(int allowed, int expected)
    {
        var clicks = 0;
        UI.CachedHUDRootTransform.With(new UINode().Fill().Having(new UIButton(), out var button));
        // The count goes up before it is compared. With 2 allowed, the first click gives 1 < 2 and
        // leaves the button usable, and the second gives 2 < 2 and greys it, so the rest of the
        // hold adds nothing.
        button.SetClickEvent(_ => button.IsInteractable = ++clicks < allowed);

        Hold(UIScreen.PixelSize / 2, seconds: 1);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Reward_flights_block_the_input_until_the_last_has_landed_or_is_lost()
    {
        var coin = new Template("Coin", () => new UINode());
        // The second flight gets a parent of its own, so that it can be destroyed in mid-air
        // without touching the first.
        var doomedRoot = UI.CachedHUDRootTransform.AddChild(new UINode());
        var (arrivals, results) = (0, 0);
        UI.PlayGetRewardAnimation(coin, UI.CachedHUDRootTransform, Vector3.Zero, Vector3.One, 6, true, () => arrivals++, () => results++);
        Run(seconds: 1.5);
        UI.PlayGetRewardAnimation(coin, doomedRoot, Vector3.Zero, Vector3.One, 1, true);

        Run(seconds: 0.4);
        // At 1.9 s all six coins of the first flight have landed, with one result for the whole
        // flight. The second is only 0.4 s old and keeps the input blocked by itself.
        Assert.Equal((6, 1, true), (arrivals, results, UI.BlockUIInput));

        doomedRoot.Destroy();
        Run(seconds: 0.1);
        Assert.False(UI.BlockUIInput);
        Assert.True(UI.Canvas.TakesInput);
    }

    [Fact]
    public void A_toast_breaks_its_lines_and_goes_after_four_seconds()
    {
        var label = new UILabel();
        // The factory returns this very label, so the test can read what the toast does to it.
        Catalog.RegisterTemplate(UIMgr.OVERLAY_PATH + "Toast", () => label);

        UI.ShowToast(new string('x', 90) + " Words are kept whole wherever they can be.");
        // The run of 90 has no space to break at and is cut at 40 and 80. Its last 10 letters and
        // " Words are kept whole wherever" make another 40, the space at the break is dropped, and
        // "they can be." is 12.
        Assert.Equal([40, 40, 40, 12], label.Text.Split('\n').Select(line => line.Length));

        Run(seconds: 3.9);
        Assert.True(label.IsActiveInTree);
        Run(seconds: 0.2);
        Assert.False(label.IsActiveInTree);
    }

    [Fact]
    public void A_hint_replays_its_tween_at_each_showing_and_then_hides_itself()
    {
        var hint = new UINode().Having(new TweenAlphaCanvas { from = 0, to = 1 }, out var fade).Having(new TweenObjectReset());
        fade.Finished += hint.Add<TweenEventListener>().OnTweenFinished;
        UI.CachedHUDRootTransform.AddChild(hint);

        for (var showing = 0; showing < 2; showing++)
        {
            hint.SetActive(true);
            Run(seconds: 0.5);
            // The tween takes a second, so one frame changes the alpha by about 0.017, and the
            // tolerance lets the reading be one frame off. In the second round the same value
            // shows that the fade began again from 0.
            Assert.Equal(0.5f, hint.Alpha, tolerance: 0.02f);
            Run(seconds: 0.6);
            Assert.False(hint.Active);
        }
    }

    private sealed class KeptParam : UIBaseParam
    {
        public override bool IsReusable => true;
    }

    [UIPrefabPath("UI/Scene/Hub")]
    private sealed class Hub : UIScene;

    [UIPrefabPath("UI/Popup/Question")]
    private sealed class Question : Popup;

    [UIPrefabPath("UI/Popup/Notice")]
    private sealed class Notice : Popup;

    private class Greeting : UIBaseParam
    {
        public string text = "";
    }

    private sealed class LoudGreeting : Greeting;

    [UIPrefabPath("UI/Popup/Greeter")]
    private sealed class Greeter : UIPopup<Greeting>
    {
        public string? Shown { get; private set; }

        protected override void OnSetup(Greeting param) => Shown = param.text;

        protected override UINode Layout() => new();
    }

    private class Popup : UIPopup
    {
        public int Pushes { get; private set; }

        public bool IsDimmed => m_backgroundBtn!.Owner.Active;

        public override void OnPush() => Pushes++;

        /// <summary>
        /// The layer fills the popup and carries a button, so a press at the corner of the screen
        /// lands on it.
        /// </summary>
        protected override UINode Layout() => new UINode().With(new UINode(DIM_LAYER).Fill().Having(new UIButton()));
    }
}
