/*
 * Drives a Helper directly, without a tutorial behind it, to check how it lifts controls, places
 * its message and hand, takes taps and fades. Prepare waits for the main scene and creates a
 * helper from its template; a test then hands SetData the controls, message or pointer it needs,
 * with null for those it leaves out, and lets game time run before it looks. Lifted controls hang
 * below the helper instead of the scene until they are released, so whatever is to be compared is
 * recorded before the first SetData.
 */
namespace Aquarium.Game.Tests;

public sealed class HelperTests : RulesTest
{
    private static readonly string[] LIFTED = [HudPath.FOOD, HudPath.TEMPERATURE_GAUGE, HudPath.OXYGEN_GAUGE, HudPath.BUY_EGG];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lifting_moves_nothing_and_every_control_returns_to_its_place(bool isTurnedMeanwhile)
    {
        using var game = Start();
        var (scene, helper) = Prepare(game);
        // Gathered before the lift, because a search below the scene would miss the controls that
        // have moved to the helper.
        UINode[] controls = [.. scene.Owner.GetAllBelow<UIButton>().Select(button => button.Node)];
        var upright = Places();
        // The turned layout is recorded in advance and the view turned back, so there is a
        // reference for either way the test may end.
        game.Turn().Step();
        var turned = Places();
        game.Turn();

        helper.SetData(scene, isBlocked: true, Lift(scene), null, null);
        game.Run(1);
        // Only the centres can match during the lift: the path and the sibling index of a lifted
        // control differ until it returns.
        Assert.Equal(upright.Select(place => place.Centre), Places().Select(place => place.Centre));
        Assert.True(game.CanTap(UI_MainScene.Names.FOOD) && !game.CanTap(UI_MainScene.Names.FISH_CARE));
        if (isTurnedMeanwhile)
        {
            game.Turn().Step();
            Assert.Equal(turned.Select(place => place.Centre), Places().Select(place => place.Centre));
        }

        helper.Release();
        game.Step();
        // Now path and sibling index have to match too. Centres are rounded after a shift of 0.1,
        // so tiny differences around a half do not count: 10.49 and 10.51 both give 11.
        Assert.Equal(isTurnedMeanwhile ? turned : upright, Places());

        (string Path, int Index, Vector2 Centre)[] Places() =>
            [.. controls.Select(node => (node.Path, node.SiblingIndex, Vector2.Round(node.ScreenRect.Center + new Vector2(0.1f))))];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_stands_clear_of_the_dialog_that_it_explains(bool isTurned)
    {
        using var game = TestGame.Start(Profiles.OneGrownFish);
        var (_, helper) = Prepare(game);
        var dialog = (isTurned ? game.Turn() : game).Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).WaitFor<UI_FishSendOptionPopup>();

        helper.SetData(dialog, isBlocked: true, null, new HelperMessageData { message = Localization.Get(Texts.TutorialDesc13) }, null);
        game.Run(1);

        var message = Reach.Find("Helper/Message").Single().ScreenRect;
        // The parts of the panel are checked rather than the panel itself, so the message may
        // stand over an empty stretch of it.
        var parts = dialog.Owner.Find(Kit.DIALOG_PANEL)!.Children.OfType<UINode>();
        Assert.All(parts, part => Assert.True(part.ScreenRect.Intersect(message).IsEmpty, part.Name));
    }

    [Theory]
    [InlineData(HudPath.TEMPERATURE_GAUGE, false)]
    [InlineData(HudPath.TEMPERATURE_GAUGE, true)]
    [InlineData(HudPath.FOOD, false)]
    [InlineData(HudPath.FOOD, true)]
    [InlineData(HudPath.FISH_CARE, false)]
    [InlineData(HudPath.FISH_CARE, true)]
    public void The_hand_taps_its_own_control_of_a_row_and_none_beside_it(string path, bool isTurned)
    {
        using var game = Start();
        var (scene, helper) = Prepare(isTurned ? game.Turn() : game);
        var control = (UINode)scene.Owner.Find(path)!;
        // Siblings that are inactive or hold no button are left out, as a tap there would press
        // nothing.
        UINode[] neighbours = [.. control.ParentNode!.Children.OfType<UINode>()
            .Where(node => node != control && node.Active && node.GetAllBelow<UIButton>().Any())];

        helper.SetData(scene, isBlocked: false, null, null, new HelperPointerData { type = HelperPointerData.HAND, target = control });
        game.Step();
        var hand = Reach.Find("Helper/Pointer/Hand/Icon").Single();

        // Over one tap of the finger, lifted and down: a tap on the fingertip, wherever it is drawn, presses the control.
        for (int look = 0; look < 12; look++)
        {
            var toPixels = UIScreen.PixelsOf(hand);
            // The hand's movement is an offset applied when it is drawn, which neither its Rect
            // nor its Position includes. TransformNormal scales and turns it into pixels without
            // the translation, and the result is added to both the outline and the fingertip.
            var shift = Vector2.TransformNormal(hand.ShownOffset, toPixels);
            var drawn = UIScreen.Enclose(hand.Rect, toPixels * Matrix3x2.CreateTranslation(shift));
            Assert.All(neighbours, node => Assert.True(node.ScreenRect.Intersect(drawn).IsEmpty, $"the hand touches {node.Name}"));
            Assert.True(control.ScreenRect.Contains(UIScreen.WorldToScreen(hand.Position) + shift), "the fingertip is off the control");
            game.Run(0.1);
        }
    }

    [Fact]
    public void A_hasty_tap_is_ignored_and_a_tap_on_a_shown_control_only_continues()
    {
        using var game = Start();
        var (scene, helper) = Prepare(game);
        // Lifting leaves the button where it is, so this one point serves for all the taps below.
        var egg = game.PointOn(HudPath.BUY_EGG);
        int taps = 0;
        TutorialManager.Instance.RegisterEvent(eTutorialEventType.TapContinue, () => taps++);

        helper.SetData(scene, isBlocked: true, Lift(scene, isInteractable: false), null, null);
        game.Run(0.2).TapAt(egg);
        Assert.Equal(0, taps);

        // The half second passes behind a cinematic, too.
        UIMgr.Instance.Hide();
        // With the 0.2 seconds from before, at least 0.7 have passed since SetData, most of them
        // while the interface was hidden.
        game.Run(0.5);
        UIMgr.Instance.Show();
        game.TapAt(egg);
        // The tap continues the guide but buys no egg, because the controls were lifted as not
        // interactable.
        Assert.Equal((1, 0), (taps, Bowl.FishCount));

        helper.SetData(scene, isBlocked: false, null, null, null);
        game.Run(1).TapAt(egg);
        // With nothing blocked, the same tap reaches the button: one fish more, and no further
        // continue.
        Assert.Equal((1, 1), (taps, Bowl.FishCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blocking_display_outlasts_the_huds_idle_fade_and_one_that_lets_touches_through_fades_with_it(bool isBlocked)
    {
        using var game = Start();
        var (scene, helper) = Prepare(game);

        helper.SetData(scene, isBlocked, null, new HelperMessageData { message = "Read me" }, null);
        // Thirteen seconds without a touch are enough for the idle fade to bring AlphaScale down
        // to 0.
        game.Run(13);
        var message = Aquarium.Testing.Reach.Find("Helper/Message").Single();
        Assert.Equal((0f, isBlocked ? 1f : 0f), (CanvasHider.AlphaScale, Aquarium.Testing.Reach.AlphaOf(message)));

        game.TapAt(UIScreen.PixelSize / 2).Run(1.5);
        Assert.Equal(1, Aquarium.Testing.Reach.AlphaOf(message));
    }

    [Fact]
    public void A_release_calls_off_what_has_not_appeared_yet()
    {
        using var game = Start();
        var (scene, helper) = Prepare(game);

        helper.SetData(scene, isBlocked: true, Lift(scene, delay: 0.3f), null, null);
        // Short of the delay of 0.3, so the release comes before the lift. The second that follows
        // runs past the moment when a lift still pending would take place.
        game.Run(0.1);
        helper.Release();
        game.Run(1);

        // A control that had been lifted after all would no longer be found under the scene by its
        // path.
        Assert.All(LIFTED, path => Assert.NotNull(scene.Owner.Find(path)));
    }

    private static (UI_MainScene, Helper) Prepare(TestGame game) =>
        (game.WaitFor<UI_MainScene>(), Catalog.Get<Template>(Helper.TEMPLATE).Create().Get<Helper>()!);

    private static HelperUIActiveData Lift(UI_MainScene scene, bool isInteractable = true, float delay = 0) => new()
    {
        actives = [.. LIFTED.Select(path => (UINode?)scene.Owner.Find(path))],
        isInteractable = isInteractable,
        delayStart = delay,
    };
}
