/*
 * Drives the decoration handler inside a running game, from choosing and dragging a piece to
 * storing, clearing and buying. Each test starts in edit mode with an emptied tank and a profile
 * that owns two copies of one ordinary stone. Operations report through callbacks, which Answer
 * turns into a code, or null when no callback came. The properties look up the handler and profile
 * afresh at each use, so after a kill and launch the same expressions read the restored game.
 */
namespace Aquarium.Game.Tests;

public sealed class DecoHandlerTests : IDisposable
{
    private readonly TestGame m_game = TestGame.Start(Profiles.Mid + (player =>
    {
        player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;
        player.tank.Deco.Clear();
        player.deco = new UserDecoData();
        // Two calls give two copies; the first test relies on that number to reach ALL_PLACED
        // after its second Create.
        player.deco.AddDeco(Stone.Index, addNewestDeco: false);
        player.deco.AddDeco(Stone.Index, addNewestDeco: false);
    }));

    public DecoHandlerTests()
    {
        GameMgr.Instance.CameraHandler.SetCameraMode(eCameraModeType.Edit);
        Handler.SetEditMode(true);
    }

    private static DecoHandler Handler => GameMgr.Instance.DecoHandler;

    private static UserData Profile => DataMgr.Instance.userData;

    private static List<DecoPlacementData> Placed => Profile.tank.Deco.decoPlacementDataList;

    /// <summary>
    /// Looked up at each use, but First returns the same row as long as the table keeps its order,
    /// so placing and buying speak of one stone.
    /// </summary>
    private static DecoTableRowData Stone =>
        Row(row => row is { Category: eDecoCategoryType.Stone, MerchandiseType: eMerchandiseType.NORMAL });

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Copies_are_dragged_into_place_until_none_is_left_and_stand_there_after_a_restart()
    {
        var spot = new Vector3(-3, TankFloor.HEIGHT, 2);
        Assert.Equal(ResultCode.DONE, Answer(result => Handler.SelectDeco(Stone, result)));
        // Choosing the row that is already held gets no answer, which differs from a refusal with
        // a code.
        Assert.Null(Answer(result => Handler.SelectDeco(Stone, result)));

        // This point lies beyond the ground where a decoration may stand, so Create must refuse
        // and leave the saved list empty.
        DragTo(new Vector3(0, TankFloor.HEIGHT, 19.9f));
        Assert.Equal(DecoHandler.NOT_ON_GROUND, Answer(Handler.Create));
        Assert.Empty(Placed);

        DragTo(spot);
        // Both setters take slider positions: 0.25 of a full turn is 90 degrees, and 1 is the
        // largest scale, 1.2.
        Handler.SetRotate(0.25f);
        Handler.SetScale(1f);
        // The first Create leaves the second copy in hand, so the next Create needs no new
        // selection or drag.
        Assert.Equal(DecoHandler.NEXT_COPY_HELD, Answer(Handler.Create));
        Assert.Equal(ResultCode.DONE, Answer(Handler.Create));
        Assert.Equal(DecoHandler.ALL_PLACED, Answer(result => Handler.SelectDeco(Stone, result)));

        // The game is killed one step after the last change, so whatever is found after the launch
        // must have been saved by then.
        m_game.Step().Kill().Launch().UntilPlayable();
        (Deco first, Deco second) = (Handler.LiveDecoList[0], Handler.LiveDecoList[1]);
        Assert.True(Vector3.Distance(spot, first.Owner.Position) < 0.01f);
        // The second copy was never dragged: it is offered one diameter along X from the first, so
        // that the two touch but do not overlap.
        Assert.True(Vector3.Distance(spot + Vector3.UnitX * 2 * first.Radius, second.Owner.Position) < 0.01f);
        // The turn and the scale set for the first copy carry over to the next one.
        Assert.Equal((90, 1.2), (Math.Round(second.Owner.Angles.Y), Math.Round(second.Owner.LocalScale.X, 3)));
    }

    [Fact]
    public void A_placed_decoration_is_edited_as_a_copy_and_can_be_left_moved_or_stored()
    {
        Deco deco = Place(angle: 270, scale: 1.2f);
        float[] sliders = [];

        Handler.SelectDeco(deco, (_, values) => sliders = values);
        // The callback gives slider positions back: 270 / 360 = 0.75, and scale 1.2 is the end of
        // its slider, 1.
        Assert.Equal([0.75, 1], sliders.Select(value => Math.Round(value, 3)));
        DragTo(new Vector3(4, TankFloor.HEIGHT, 0));
        // The original is only hidden while its copy is moved. Deselecting shows it again, and its
        // record still has x = 0.
        Assert.False(deco.Owner.Active);
        Handler.DeselectDeco(null);
        Assert.Equal((true, 0f), (deco.Owner.Active, Placed[0].position.x));

        Handler.SelectDeco(deco, null);
        DragTo(new Vector3(4, TankFloor.HEIGHT, 0));
        Assert.Equal(ResultCode.DONE, Answer(Handler.Create));
        Assert.Equal(4, Assert.Single(Placed).position.x, 0.01f);

        // Create has let go of the piece, so Remove has nothing to act on until the decoration is
        // selected again.
        Assert.Null(Answer(Handler.Remove));
        Handler.SelectDeco(deco, null);
        Assert.Equal(ResultCode.DONE, Answer(Handler.Remove));
        Assert.Equal((0, 0, false), (Placed.Count, Handler.LiveDecoList.Count, Handler.IsHolding));
    }

    [Fact]
    public void While_a_drag_turns_the_view_the_handle_is_a_joystick_that_the_camera_follows()
    {
        Handler.SelectDeco(Stone, null);
        (Handler.OrbitCamera.controlType, Handler.OrbitCamera.isInput) = (eControlType.Rotate, false);

        Handler.SetInput(eTouchPhase.Began, Vector2.Zero);
        // The finger rests 90 pixels to the right of where it began, and the handle keeps moving
        // for as long as it is held there.
        Handler.SetInput(eTouchPhase.Moved, Vector2.UnitX * 90);
        m_game.Run(2);
        Handler.OrbitCamera.isInput = true;
        m_game.Run(3);

        // Both positions are read after three more seconds with isInput set, so a handle that
        // drifted on, or a target that had not caught up, would miss 3.
        Assert.Equal(3, Handler.ControllerTransform.Position.X, 0.01f);
        Assert.Equal(3, Handler.OrbitCamera.target!.Position.X, 0.01f);
    }

    [Fact]
    public void A_missing_row_or_template_changes_nothing_and_gets_no_answer()
    {
        Deco deco = Place();
        // No table row has this index, so the placed decoration can no longer be matched to one;
        // selecting it must neither answer nor hide it.
        Placed[0].idx = -5;
        bool isAnswered = false;
        Handler.SelectDeco(deco, (_, _) => isAnswered = true);

        DecoTableRowData broken = Row(row => row.Category == eDecoCategoryType.Tile);
        // The template yields a bare object without a Deco component. The profile is given a copy
        // below, so that a lack of copies cannot be the reason for the missing answer.
        Catalog.RegisterTemplate(DecoTemplates.FOLDER + broken.Resource, () => new SceneObject());
        Profile.deco.AddDeco(broken.Index, addNewestDeco: false);

        Assert.Null(Answer(result => Handler.SelectDeco(broken, result)));
        Assert.Null(Answer(Handler.Create));
        Assert.Equal((false, true, false, 1), (isAnswered, deco.Owner.Active, Handler.IsHolding, Placed.Count));
    }

    [Fact]
    public void A_sky_goes_up_at_once_and_outlasts_clearing_the_tank_which_also_drops_an_edited_copy()
    {
        // A sky other than the present one is chosen, so that the saved index has to change.
        DecoTableRowData sky = Row(row => row.IsSky && row.Index != Profile.tank.Deco.skyDecoIdx);
        Assert.Equal(ResultCode.DONE, Answer(result => Handler.SelectDeco(sky, result)));
        string fog = TableMgr.Instance.DecoSky[sky.DecorationItemSkyIdx]!.FogHexCode;
        Assert.Equal(Color.FromHex(fog), Stage.Current.Atmosphere.FogColor);

        // At this point there is one placed stone and one copy of it in hand; RemoveAll must get
        // rid of both.
        Handler.SelectDeco(Place(), null);
        Handler.RemoveAll(null);
        Assert.Equal((0, false), (Handler.LiveDecoList.Count, Handler.IsHolding));

        Handler.ResetDefault(null);
        m_game.Step().Kill().Launch().UntilPlayable();
        // The default layout replaces the decorations but not the sky, which is still the chosen
        // one after the restart.
        Assert.Equal((sky.Index, DefaultLayout.Read()!.Count), (Profile.tank.Deco.skyDecoIdx, Handler.LiveDecoList.Count));
    }

    [Fact]
    public void A_purchase_charges_once_and_lights_the_badge_of_its_own_tab()
    {
        DecoTableRowData sky = Row(row => row is { IsSky: true, MerchandiseType: eMerchandiseType.NORMAL });
        DecoTableRowData gift = Row(row => row is { IsPlaceable: true, MerchandiseType: eMerchandiseType.REWARD });
        // One coin short of the price: the purchase gets no answer at all.
        Profile.currency.coin = sky.PurchaseAmount - 1;
        Assert.Null(Answer(result => Handler.BuyDeco(sky.Index, result)));

        // Money for two purchases shows that the second one is refused because the sky is owned,
        // not because coins ran out.
        Profile.currency.coin = sky.PurchaseAmount * 2;
        Assert.Equal(ResultCode.DONE, Answer(result => Handler.BuyDeco(sky.Index, result)));
        Assert.Equal(DecoHandler.OWNED_MAXIMUM, Answer(result => Handler.BuyDeco(sky.Index, result)));
        m_game.Step().Kill().Launch().UntilPlayable();
        // Exactly one price is left of two, and it is read after a restart, so the charge was made
        // once and saved.
        Assert.Equal(sky.PurchaseAmount, Profile.currency.coin);
        Assert.Equal((true, false), (Handler.IsExistsNewestByDecoType(sky.Category), Handler.IsExistsNewestGift()));

        Handler.CheckNewestDeco(sky.Index);
        Profile.deco.AddDeco(gift.Index, addNewestDeco: true);
        Assert.True(Handler.IsExistsNewestGift());
        // A reward lights the gift badge only, not that of its own category, and the sky's badge
        // went out with CheckNewestDeco.
        Assert.False(Handler.IsExistsNewestByDecoType(gift.Category) || Handler.IsExistsNewestByDecoType(sky.Category));
        Assert.True(Handler.IsDecoUnlock(Stone.Index));
        Assert.False(Handler.IsDecoUnlock(Row(row => row.MerchandiseType == eMerchandiseType.INAPP).Index));
    }

    private static DecoTableRowData Row(Func<DecoTableRowData, bool> match) => TableMgr.Instance.Deco.TableRowDataList.First(match);

    /// <summary>
    /// Only a callback made before the operation returns is seen; a later one would still read as
    /// null here.
    /// </summary>
    private static int? Answer(Action<Action<int>> operation)
    {
        int? answer = null;
        operation(code => answer = code);
        return answer;
    }

    /// <summary>
    /// SetDeco writes the record into the profile and Create builds the live object from that same
    /// record, so a test can change the record through Placed. The new object is the last in the
    /// live list.
    /// </summary>
    private static Deco Place(float angle = 0, float scale = 1)
    {
        Handler.Create([Profile.tank.SetDeco(Stone.Index, 0, TankFloor.HEIGHT, 0, angle, scale)!], null);
        return Handler.LiveDecoList[^1];
    }

    /// <summary>Does what the drag handle does: the finger goes to a point and rests there.</summary>
    private void DragTo(Vector3 point)
    {
        // isInput is off while the finger works the handle. The half second of running lets the
        // handle arrive before the flag goes on again, and no end of the touch is sent.
        Handler.OrbitCamera.isInput = false;
        Handler.SetInput(eTouchPhase.Began, Vector2.Zero);
        Handler.SetInput(eTouchPhase.Moved, Camera.Main!.WorldToScreen(point).AsVector2());
        m_game.Run(0.5);
        Handler.OrbitCamera.isInput = true;
    }
}
