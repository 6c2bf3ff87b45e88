/*
 * Tests the decoration editor of the own tank from taking a piece in hand to placing, turning,
 * scaling, storing and resetting it, and the skies and presets beside it. The field initialiser
 * starts a game with a known stock and an empty tank, and the constructor then opens the editor on
 * the stone tab, so every test begins there. Pieces are moved through the knob, the drag handle
 * and the slider, while DecoHandler, the saved profile and the camera show the result. As the
 * camera glides to a piece taken in hand, tests that compare pixels call Settle first.
 */
namespace Aquarium.Game.Tests;

public sealed class DecoEditorTests : IDisposable
{
    private const int PEBBLES = 201;
    private const int BOULDER = 202;
    private const int CRYSTAL_GIFT = 207;
    private const int EMERALD_SKY = 1002;

    private readonly TestGame m_game = TestGame.Start(Profiles.Mid + (player =>
    {
        player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;
        player.tank.Deco.Clear();
        player.deco = new UserDecoData();
        // Two boulders allow a second copy after the first is placed, and the single pebbles do
        // not. The present sky is owned as well, so the sky tab lists it beside the emerald one;
        // only the gift is marked as new.
        foreach (int idx in new[] { BOULDER, BOULDER, PEBBLES, CRYSTAL_GIFT, EMERALD_SKY, player.tank.Deco.skyDecoIdx })
        {
            player.deco.AddDeco(idx, addNewestDeco: idx == CRYSTAL_GIFT);
        }
    }));

    /// <summary>
    /// On the stone tab Cell 0 holds the pebbles and Cell 1 the boulders, which the tests below
    /// rely on.
    /// </summary>
    public DecoEditorTests() => m_game.Tap(UI_MainScene.Names.DECO).Run(1).Tap("Stone_Tab");

    private static DecoHandler Handler => GameMgr.Instance.DecoHandler;

    /// <summary>
    /// Projects the foot of the piece in hand to the screen, so it has meaning only while a piece
    /// is held.
    /// </summary>
    private static Vector2 CursorPixel => Camera.Main!.WorldToScreen(Handler.ControllerTransform.Position).AsVector2();

    private List<DecoPlacementData> Placed => m_game.Profile.tank.Deco.decoPlacementDataList;

    private IEnumerable<int> Marked =>
        m_game.WaitFor<UI_DecoScene>().DecoListContainer.DataList.Where(item => item.Selected).Select(item => item.decoTableRowData.Index);

    public void Dispose() => m_game.Dispose();

    /// <summary>Waits for the view to come to rest, as it glides to bring each piece taken in hand into view.</summary>
    private static void Settle(TestGame game)
    {
        var last = Vector3.Zero;
        // The left operand is read before the assignment inside the brackets, so this is the
        // previous position minus the present one. Starting from zero makes the first reading
        // differ unless the camera stands at the origin.
        game.Until(() => (last - (last = Camera.Main!.Owner.Position)).Length() < 0.0001f, "the view comes to rest");
    }

    [Fact]
    public void A_decoration_is_placed_tapped_again_turned_scaled_and_stored_and_each_step_survives_a_restart()
    {
        Settle(m_game.Tap("Cell 1"));
        // A piece that was never placed can be cancelled but not stored.
        Assert.False(m_game.Shows("Store_Btn"));
        m_game.Drag("Knob", new Vector2(-90, 40)).Run(0.5).Tap(Controls.CONFIRM);
        // One of the two boulders now stands in the tank, so the cell must say 1 of 2.
        Assert.Equal(Localization.Format(Texts.DecoSpare, 1, 2), m_game.TextOf("Cell 1/Amount"));
        Assert.True(Placed[0].position.x < -1);

        // The next copy is in hand, and the back key drops only that.
        Settle(m_game.Back().TapWorld(Placed[0].position.ToVector3() + Vector3.UnitY / 2));
        SlideTo(0.25f);
        // Each of these buttons bears the name of the slider's present use and switches to the
        // other one. Tapping Rotate_Btn therefore brings up the scale, which begins at 0.5, and
        // Scale_Btn leads back to the angle left at 0.25.
        m_game.Tap("Rotate_Btn");
        Assert.Equal(0.5f, Slider().Value, 0.01f);
        SlideTo(1);
        m_game.Tap("Scale_Btn");
        Assert.Equal(0.25f, Slider().Value, 0.01f);
        m_game.Tap(Controls.CONFIRM).Restart();
        // A quarter of the track is 90 degrees of a full turn, and the far end of the scale is
        // 1.2.
        Assert.Equal((90, 1.2), (Math.Round(Assert.Single(Placed).angle), Math.Round(Placed[0].scale, 2)));

        // The tap aims half a unit above the foot, at the body of the piece and not at the seabed
        // under it.
        Settle(m_game.Tap(UI_MainScene.Names.DECO).Run(1).TapWorld(Placed[0].position.ToVector3() + Vector3.UnitY / 2));
        Assert.Equal(0.25f, Slider().Value, 0.01f);
        m_game.Tap("Store_Btn").Restart();
        Assert.Empty(Placed);
    }

    [Theory]
    [InlineData("Knob")]
    [InlineData("UI_DecoDragItem/" + UIMgr.INPUT_HANDLER)]
    public void A_grabbed_piece_follows_the_pointer_without_a_jump_while_the_view_stays(string grip)
    {
        Settle(m_game.Tap("Cell 1"));
        // All three are read before the press, once the view is at rest, so later differences come
        // from the drag alone.
        var (grab, foot, eye) = (m_game.PointOn(grip), CursorPixel, Camera.Main!.Owner.Position);
        var way = new Vector2(70, 110);

        m_game.Press(grab).Move(grab + way).Run(0.5);
        // Within a few pixels: the seabed rises and falls under the piece.
        Assert.True(Vector2.Distance(foot + way, CursorPixel) < 3, $"the piece went to {CursorPixel}, not to {foot + way}");
        Assert.True(Vector3.Distance(eye, Camera.Main.Owner.Position) < 0.01f, $"{eye} {Camera.Main.Owner.Position}");
        // While the piece is being dragged its panel must be out of the way.
        Assert.False(m_game.CanTap(Controls.CANCEL));

        // Beyond the seabed it cannot be placed, but its panel stays within reach.
        var beyond = grab with { Y = UIScreen.PixelSize.Y - 1 };
        // The pointer goes to the last pixel row, where there is no seabed to stand on. After the
        // release only cancel is offered.
        m_game.Move(beyond).Run(0.5).Release(beyond).Step();
        Assert.False(m_game.Shows(Controls.CONFIRM));
        m_game.Tap(Controls.CANCEL);
        Assert.False(Handler.IsHolding);
    }

    [Fact]
    public void Only_fish_in_the_way_of_the_piece_in_hand_go_and_all_come_back_however_the_editor_is_left()
    {
        var fish = GameMgr.Instance.FishbowlHandler.ShownTank!.LiveFishList;
        var (near, far) = (fish[0], fish[1]);
        m_game.Tap("Cell 1").Run(1);
        var piece = Handler.HoldingDeco!;
        var eye = Camera.Main!.Owner.Position;

        // Held still: one halfway between the eye and the piece, one at the seabed's far side.
        near.StopSchooling();
        // A schooling fish would swim off from where it is put in the next lines.
        far.StopSchooling();
        near.Owner.Position = Vector3.Lerp(eye, piece.Owner.Position, 0.5f);
        // The factor applies to the height too, so the fish ends 0.8 of the radius to the side and
        // 1.6 units up.
        far.Owner.Position = piece.Owner.Position + new Vector3(-TankFloor.RADIUS, 2, 0) * 0.8f;
        // The rule itself is checked first, so that a wrong opacity below points to the fading and
        // not to the positions.
        Assert.True(FishVeil.IsInTheWay(near.Owner.Position, piece, eye));
        Assert.False(FishVeil.IsInTheWay(far.Owner.Position, piece, eye));
        m_game.Run(1);
        Assert.Equal((0, 1), (AlphaOf(near), AlphaOf(far)));

        // Leaves by way of the shop and not by cancelling, and still the piece must be dropped and
        // both fish be opaque again.
        m_game.Tap("Shop_Btn").Run(1);
        Assert.Equal((1, 1, false), (AlphaOf(near), AlphaOf(far), Handler.IsHolding));

        // The greatest opacity among the meshes is taken, so 0 means that no part of the fish can
        // be seen.
        static float AlphaOf(Fish fish) => fish.Owner.GetAllBelow<MeshView>().Max(view => view.Tint.A);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_in_hand_comes_to_the_middle_of_the_open_water_clear_of_its_panel(bool isTurned)
    {
        Settle((isTurned ? m_game.Turn() : m_game).Run(1).Tap("Cell 1"));

        var room = Reach.Find("Room").Single().ScreenRect;
        // The foot may miss the middle of the free area by up to a twentieth of its height,
        // whichever way the window is turned.
        Assert.True(Vector2.Distance(room.Center, CursorPixel) < room.Height / 20, $"the piece stands at {CursorPixel} in {room}");
        var piece = Reach.Find($"UI_DecoDragItem/{UIMgr.INPUT_HANDLER}").Single().ScreenRect;
        var panel = m_game.WaitFor<UI_DecoScene>().DecoPanelItem.Node.ScreenRect;
        Assert.True(piece.Intersect(panel).IsEmpty, $"the panel {panel} covers the piece {piece}");
    }

    [Fact]
    public void A_handle_that_is_hidden_while_held_gives_the_camera_back()
    {
        var grab = m_game.Tap("Cell 1").PointOn("Knob");
        // Going back drops the piece, and its knob vanishes while the pointer is still down. No
        // release reaches the knob in that state, yet the camera must take input again.
        m_game.Press(grab).Back();
        Assert.True(Handler.OrbitCamera.isInput);

        m_game.Release(grab).Tap("Cell 1").Tap(Controls.CONFIRM);
        Assert.Single(Placed);
    }

    [Fact]
    public void The_list_marks_only_what_is_in_hand_or_the_present_sky_and_keeps_gifts_apart()
    {
        // The second tap swaps the boulder for the pebbles, so just one mark may remain. There is
        // no Cell 2, because the gift is listed under its own tab.
        m_game.Tap("Cell 1").Tap("Cell 0");
        Assert.Equal([PEBBLES], Marked);
        Assert.False(m_game.Shows("Cell 2"));

        // The only pebbles are placed now, so another tap gives a toast, takes nothing in hand and
        // marks nothing.
        m_game.Tap(Controls.CONFIRM).Tap("Cell 0");
        Assert.Equal(PEBBLES, Assert.Single(Placed).idx);
        Assert.Equal(Localization.Get(Texts.ToastMaxPlacement), m_game.ToastMessage);
        Assert.Empty(Marked);

        Assert.True(m_game.Shows("Gift_Tab/Dot"));
        m_game.Tap("Gift_Tab").Tap("Cell 0");
        Assert.False(m_game.Shows("Gift_Tab/Dot"));

        // Changing to the skies drops the gift that was in hand. A sky needs no confirming: the
        // tap applies it and the restart finds it saved.
        m_game.Tap("Sky_Tab");
        Assert.False(Handler.IsHolding);
        Assert.Equal([m_game.Profile.tank.Deco.skyDecoIdx], Marked);
        m_game.Tap("Cell 1");
        Assert.Equal([EMERALD_SKY], Marked);
        Assert.Equal(EMERALD_SKY, m_game.Restart().Profile.tank.Deco.skyDecoIdx);
    }

    [Fact]
    public void A_newly_received_sky_that_is_already_the_present_one_counts_as_seen_once_it_is_listed()
    {
        var sky = m_game.Profile.tank.Deco.skyDecoIdx;
        // Marks the sky already in use as new. It has to count as seen from being listed, since no
        // cell is tapped in this test.
        m_game.Profile.deco.AddNewestDeco(sky);

        m_game.Tap("Sky_Tab");

        Assert.False(Handler.IsExistsNewestDeco(sky));
        Assert.False(m_game.Shows("Sky_Tab/Dot") || m_game.Shows("Cell 0/Dot") || m_game.Shows("Cell 1/Dot"));
        Assert.DoesNotContain(sky, m_game.Restart().Profile.deco.newDecoIdxList);
    }

    [Theory]
    [InlineData("Reset_Btn")]
    [InlineData("ResetDefault_Btn")]
    public void A_reset_drops_what_is_in_hand(string button)
    {
        // Confirming the first boulder puts the second in hand, so the reset meets both a placed
        // piece and a held one.
        m_game.Tap("Cell 1").Tap(Controls.CONFIRM).Tap(button).Tap($"UI_DecoResetPopup/{Controls.CONFIRM}");

        Assert.False(Handler.IsHolding || m_game.Shows("UI_DecoPanelItem"));
        // One button empties the tank, while the other leaves as many pieces as the default layout
        // lists.
        Assert.Equal(button == "Reset_Btn" ? 0 : DefaultLayout.Read()!.Count, Handler.LiveDecoList.Count);
    }

    [Fact]
    public void The_lowest_preset_is_sold_for_exactly_its_price_and_switching_drops_what_is_in_hand()
    {
        // One coin short of the price, so the shortfall must read exactly 1 and the purchase be
        // barred.
        m_game.Profile.currency.coin = 49_999;
        m_game.Tap("Tank1_Btn").Tap("Tank4_Btn");
        Assert.Equal("50000", m_game.TextOf(Controls.PURCHASE));
        Assert.False(m_game.CanTap(Controls.PURCHASE));
        Assert.Equal("Coins still needed: 1", m_game.TextOf("Shortfall"));

        m_game.Profile.currency.coin = 50_000;
        // Though the fifth button is tapped, preset 2 is what gets bought, as the number read
        // after the restart shows.
        m_game.Back().Tap("Cell 1").Tap("Tank5_Btn").Tap(Controls.PURCHASE);
        Assert.False(Handler.IsHolding || m_game.Shows("Tank2_Btn"));
        m_game.Restart();
        Assert.Equal((2, 0), (m_game.Profile.tank.selectedPresetNum, m_game.Profile.currency.coin));
        Assert.NotEmpty(Handler.LiveDecoList);

        // The first button opens the row and the others follow by place, not by preset number:
        // with preset 2 in use, Tank2_Btn leads to preset 1. That one is empty, as its boulder was
        // never confirmed.
        m_game.Tap(UI_MainScene.Names.DECO).Tap("Tank1_Btn").Tap("Tank2_Btn");
        Assert.Empty(Handler.LiveDecoList);
        Assert.Equal(1, m_game.Restart().Profile.tank.selectedPresetNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tabs_stand_in_a_block_with_no_ragged_row_and_each_can_be_tapped(bool isTurned)
    {
        (isTurned ? m_game.Turn() : m_game).Run(1);
        var tabs = m_game.WaitFor<UI_DecoScene>().Owner.GetAllBelow<UI_DecoCategoryItem>();
        Assert.Equal(Enum.GetValues<UI_DecoCategoryItem.eCategoryType>().Length, tabs.Count);
        Assert.All(tabs, tab => Assert.True(m_game.CanTap(tab.Node.Name), $"{tab.Node.Name} cannot be tapped."));

        // A short row, centred or not, leaves a corner of the block bare.
        var rects = tabs.Select(tab => tab.Node.ScreenRect).ToList();
        // Grows one rectangle from the first tab over all the others, which gives the outline of
        // the whole block.
        var block = rects.Aggregate((all, rect) => Rect.Between(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
        // Two pixels inwards keep the test points off the very edge, where rounding could put them
        // outside a tab.
        var inset = new Vector2(2);
        Vector2[] corners = [block.Min + inset, block.Max - inset, new(block.X + inset.X, block.Max.Y - inset.Y), new(block.Max.X - inset.X, block.Y + inset.Y)];
        Assert.All(corners, corner => Assert.Contains(rects, rect => rect.Contains(corner)));
    }

    [Fact]
    public void The_view_cannot_be_turned_over_and_is_as_before_once_the_editor_has_closed()
    {
        var middle = UIScreen.PixelSize * new Vector2(0.5f, 0.75f);
        m_game.Tap("UI_SwitchItem");
        // Four drags of 300 pixels are meant to run into the limit, so the pitch has to stop
        // between 70 and 76 degrees, short of looking straight down.
        for (int i = 0; i < 4; i++)
        {
            m_game.Drag(middle, middle - Vector2.UnitY * 300).Run(0.5);
        }

        Assert.InRange(Camera.Main!.Owner.Angles.X, 70, 76);
        // After two seconds both the pitch and the point the camera looks at must be back at their
        // values for the plain tank view.
        m_game.Back().Run(2);
        Assert.Equal(15, Camera.Main.Owner.Angles.X, 0.01f);
        var tank = GameMgr.Instance.FishbowlHandler.ShownTank!;
        Assert.Equal(tank.DefaultTargetOriginPos, tank.DefaultTraget.LocalPosition);
    }

    private static UI_SliderItem Slider() => World.Find<UI_SliderItem>()!;

    /// <summary>
    /// Drags the slider to a share of its track between 0 and 1. The end is worked out from the
    /// track, the parent of the handle: with a left edge at 100 and a width of 400, a share of 0.25
    /// ends at 200. The short run comes first so that the slider is measured where it comes to
    /// stand.
    /// </summary>
    private void SlideTo(float share)
    {
        var start = m_game.Run(0.4).PointOn("Slider");
        var track = Slider().Handle!.ParentNode!.ScreenRect;
        m_game.Drag(start, start with { X = track.X + track.Width * share });
    }
}
