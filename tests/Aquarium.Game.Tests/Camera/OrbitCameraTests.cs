/*
 * Checks how the orbit camera answers drags, wheel, pinches and taps, and how much of each tank
 * its views show. Tests of the controls go through Start, which opens a tank with one grown fish,
 * hides the UI and sets a camera mode, while tests of the framing load the full profile and
 * measure projected points in shares of the window. Handler and Rig look up the camera of the
 * running game, so they may be used only while a TestGame is alive. The camera glides, so a test
 * lets game time pass before it compares where the view has come to rest.
 */
namespace Aquarium.Game.Tests;

public sealed class OrbitCameraTests
{
    /// <summary>
    /// A share of the window's shorter side, whichever way up it is.
    /// </summary>
    private const float LEAST_FISH_SHARE = 0.1f;

    /// <summary>
    /// The centre of the upright window, 540 by 960 pixels, so distances in the drags below can be
    /// read as shares of these.
    /// </summary>
    private static readonly Vector2 MIDDLE = new(270, 480);

    /// <summary>Where the full tank's largest building stands on the seabed, at the back in the middle.</summary>
    private static readonly Vector2 CENTREPIECE = new(0, 7);

    /// <summary>
    /// Looked up on each use, as each test starts a game of its own and a stored handler would
    /// belong to an earlier one.
    /// </summary>
    private static CameraHandler Handler => GameMgr.Instance.CameraHandler;

    private static TankViewRig Rig => Handler.OrbitCamera;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_drag_across_the_window_turns_half_a_circle_and_pitch_stops_at_its_limit(int frameRate)
    {
        using TestGame game = Start(eCameraModeType.Default, frameRate);
        Vector3 start = Rig.Owner.Angles;

        // 270 of the window's 540 pixels, so a quarter turn of 90 degrees, to be reached at either
        // frame rate.
        game.Drag(MIDDLE with { X = 135 }, MIDDLE with { X = 405 }).Run(3);
        Assert.Equal(start.Y + 90, Rig.Owner.Angles.Y, 1f);

        // Two drags of half the window's height aim past the limit. The limit counts from the
        // pitch at the start, not from level.
        game.Drag(MIDDLE, MIDDLE with { Y = 0 }).Drag(MIDDLE, MIDDLE with { Y = 0 }).Run(3);
        Assert.Equal(start.X + Rig.yMaxLimit, Rig.Owner.Angles.X, 0.01f);

        // Without instance the camera glides home, and 1.2 seconds must be enough for it.
        Handler.Reposition(instance: false);
        game.Run(1.2);
        Assert.True(Vector3.Distance(start, Rig.Owner.Angles) < 0.01f);
    }

    [Fact]
    public void In_the_editor_a_drag_moves_the_view_over_the_floor_equally_far_at_any_frame_rate()
    {
        // Two whole games, one after the other. Each is disposed before the next starts, so only
        // the difference in position is carried over.
        Vector3 slow = Dragged(30), fast = Dragged(60);

        // The view moves against the drag, so a drag toward positive X and Y takes the target to
        // negative X and Z, while its height must not change at all.
        Assert.True(slow is { X: < -1, Y: 0, Z: < -1 }, $"The view moved by {slow}.");
        Assert.Equal(0, Vector3.Distance(slow, fast), 0.01f);

        static Vector3 Dragged(int frameRate)
        {
            using TestGame game = Start(eCameraModeType.Edit, frameRate);
            Vector3 start = Handler.GetTarget()!.Position;
            game.Drag(MIDDLE, MIDDLE + new Vector2(200, 200)).Run(4);
            return Handler.GetTarget()!.Position - start;
        }
    }

    [Fact]
    public void A_close_up_softens_the_shading_without_changing_what_it_goes_back_to()
    {
        using TestGame game = Start(eCameraModeType.Photo);
        AmbientOcclusion shading = Handler.MainCamera.Post!.AmbientOcclusion;
        float usual = shading.Intensity;

        // At 3.5 the shading must be halfway between 0.2 and its usual strength: a usual 1 would
        // give 0.6.
        Rig.distance = 3.5f;
        Handler.UpdateAmbientOcclusionIntensity();
        Assert.Equal((0.2f + usual) / 2, shading.Intensity, 0.001f);

        // Switched on while the shading is softened, which must not make the softened value the
        // one to go back to.
        Handler.SetPostEffect_AmbientOcclusion(true);
        Handler.RevokeAmbientOcclusionIntensity();
        Assert.Equal(usual, shading.Intensity);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_range_and_a_new_pinch_does_not_jump()
    {
        using TestGame game = Start(eCameraModeType.Default);
        float start = Rig.distance;

        // Spreading the fingers by 100 pixels brings the target distance 5 nearer.
        Pinch(from: 100, to: 200);
        Assert.Equal(start - 5, Rig.TargetDistance, 0.001f);
        // This pinch starts at a gap of 50 after the last one ended at 200. A remembered gap would
        // show as a jump, although these fingers do not move.
        Pinch(from: 50, to: 50);
        Assert.Equal(start - 5, Rig.TargetDistance, 0.001f);

        // Measured between camera and target rather than read from TargetDistance, so the view
        // must really have arrived at the limit.
        game.Wheel(MIDDLE, 30).Run(4);
        Assert.Equal(Rig.minDistance, Vector3.Distance(Rig.Owner.Position, Handler.GetTarget()!.Position), 0.01f);

        void Pinch(float from, float to)
        {
            // Both fingers are down for two steps before one moves, so the game knows the first
            // gap. The two steps after the release end this pinch before another begins.
            Input.SendPress(1, MIDDLE);
            Input.SendPress(2, MIDDLE + Vector2.UnitY * from);
            game.Step().Step();
            Input.SendMove(2, MIDDLE + Vector2.UnitY * to);
            game.Step();
            Input.SendRelease(1, MIDDLE);
            Input.SendRelease(2, MIDDLE + Vector2.UnitY * to);
            game.Step().Step();
        }
    }

    [Fact]
    public void In_photo_mode_a_tap_but_no_drag_makes_the_camera_follow_a_fish()
    {
        using TestGame game = Start(eCameraModeType.Photo);
        Fish fish = GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList[^1];
        int changes = 0;
        CameraHandler.onCameraTargetChangedEventHandler += () => changes++;
        // The fish must hold still, or the screen point worked out below would no longer lie on
        // it.
        fish.StopSchooling();
        fish.Owner.Position = Vector3.UnitX;
        Vector2 onFish = Camera.Main!.WorldToScreen(fish.Owner.Position).AsVector2();

        // Only 11 pixels long and ending on the fish, yet it must count as a drag and select
        // nothing.
        game.Drag(onFish - Vector2.UnitX * 11, onFish).Run(2);
        Assert.False(fish.IsTargeting);

        game.TapWorld(fish.Owner.Position);
        // The fish swims again, so the camera has to follow it and not just look at where it was
        // tapped.
        fish.StartSchooling();
        game.Run(7);
        // The counter was attached before the drag, so exactly 1 also shows that the drag changed
        // no target.
        Assert.Equal((true, 1), (fish.IsTargeting, changes));
        Assert.True(Vector2.Distance(MIDDLE, Camera.Main.WorldToScreen(fish.GetPivotPosition(Rig.DistanceValue)).AsVector2()) < 3);
    }

    [Fact]
    public void The_water_fills_the_window_without_being_cut_off_in_every_bowl_and_both_ways_up()
    {
        using var game = TestGame.Start(Profiles.Full);
        foreach (FishbowlTableRowData row in TableMgr.Instance.Fishbowl.TableRowDataList)
        {
            GameMgr.Instance.FishbowlHandler.CreateFishbowl(row.Index, null);
            WaterVolume water = GameMgr.Instance.FishbowlHandler.Current!.fishbowl.SchoolController.Water;
            // Two turns bring the window back to how it stood, so each bowl begins the same way
            // up.
            for (int turn = 0; turn < 2; turn++)
            {
                game.Turn();
                // Random points far out are clamped into the water and projected. Doubling and
                // subtracting one puts the window's middle at 0 and its edges at 1, so a point at
                // 0.9 of the width counts as 0.8. The largest value of each axis is kept.
                Vector2 reach = Enumerable.Range(0, 300)
                    .Select(_ => Camera.Main!.WorldToScreen(water.Clamp(Chance.OnSphere() * 12)).AsVector2() / Camera.Main.PixelSize)
                    .Aggregate(Vector2.Zero, (most, point) => Vector2.Max(most, Vector2.Abs(point * 2 - Vector2.One)));
                // The axis that reaches further must pass half of the way, and neither may touch
                // an edge.
                Assert.True(MathF.Max(reach.X, reach.Y) is > 0.5f and < 1f, $"{row.PrefabName} reaches {reach} of the way to the edges.");
            }
        }
    }

    [Fact]
    public void At_each_bowls_first_view_its_fish_read_both_ways_up()
    {
        using var game = TestGame.Start(Profiles.Full);
        // Collected instead of asserted at once, so that a failure names each bowl that is too
        // small.
        var small = new List<string>();
        for (int turn = 0; turn < 2; turn++)
        {
            game.Turn();
            foreach (FishbowlTableRowData row in TableMgr.Instance.Fishbowl.TableRowDataList.Where(row => !row.IsMerchandise))
            {
                GameMgr.Instance.FishbowlHandler.CreateFishbowl(row.Index, null);
                game.Run(0.5);
                // Eggs are left out, as they would pull the middle down. At least one other fish
                // must remain for the index below.
                var lengths = GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList
                    .Where(fish => fish.FishbowlFishData?.level != eFishLevelType.Egg).Select(SeenLength).Order().ToList();
                // With an even count this is the upper of the two middle fish: of 4 lengths, the
                // one at index 2.
                float median = lengths[lengths.Count / 2] / MathF.Min(Camera.Main!.PixelSize.X, Camera.Main.PixelSize.Y);
                if (median < LEAST_FISH_SHARE)
                {
                    small.Add($"{row.PrefabName} at {Camera.Main.PixelSize}: {median:P0}");
                }
            }
        }

        Assert.True(small.Count == 0, $"The middle fish is shorter than a tenth of the window: {string.Join(", ", small)}");

        // Its length side on, at its depth: a fish that swims toward the eye reads no smaller to a person.
        static float SeenLength(Fish fish)
        {
            var camera = Camera.Main!;
            var body = fish.Owner.GetBelow<MeshView>()!;
            // From the foremost to the hindmost point of the parts along the body's Z axis, in
            // world units.
            float length = (body.Parts.Max(part => part.Mesh.Bounds.Max.Z) - body.Parts.Min(part => part.Mesh.Bounds.Min.Z)) * body.Owner.WorldScale.Z;
            float depth = Vector3.Dot(body.Owner.Position - camera.Owner.Position, camera.Owner.Forward);
            // The usual perspective formula for a vertical field of view. Length 1 at depth 5 with
            // 60 degrees and a height of 960 gives 960 / (10 * 0.577), about 166 pixels, or 0.31
            // of a shorter side of 540.
            return length * camera.PixelSize.Y / (2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f));
        }
    }

    /// <summary>
    /// The share is of the window's height, which is less once it is turned, so more is asked
    /// there.
    /// </summary>
    [Theory]
    [InlineData(false, 0.24f)]
    [InlineData(true, 0.42f)]
    public void The_full_tanks_centrepiece_stands_large_in_the_middle_of_the_first_view(bool isTurned, float least)
    {
        using var game = TestGame.Start(Profiles.Full);
        (isTurned ? game.Turn() : game).Run(1);

        // Compared on the floor only, so the height at which a decoration stands has no say.
        var centrepiece = GameMgr.Instance.DecoHandler.LiveDecoList.MinBy(deco => Vector2.Distance(new(deco.Owner.Position.X, deco.Owner.Position.Z), CENTREPIECE))!;
        var camera = Camera.Main!;
        Vector2 foot = camera.WorldToScreen(centrepiece.Owner.Position).AsVector2() / camera.PixelSize;
        Vector2 top = camera.WorldToScreen(centrepiece.Owner.Position + Vector3.UnitY * centrepiece.Height).AsVector2() / camera.PixelSize;

        Assert.True(top.Y - foot.Y >= least, $"The centrepiece stands {top.Y - foot.Y:P0} of the window's height.");
        Assert.InRange(foot.X, 0.4f, 0.6f);
    }

    [Theory]
    [InlineData(FishbowlHandler.OWN_TANK, false, 1.01f, 1.06f)]
    [InlineData(FishbowlHandler.OWN_TANK, true, 1.1f, 1.21f)]
    [InlineData(1, false, 1.1f, 1.31f)]
    public void Zoomed_all_the_way_out_the_view_takes_in_only_a_little_more_than_the_first_one(int bowl, bool isTurned, float least, float most)
    {
        using var game = TestGame.Start(Profiles.Full);
        (isTurned ? game.Turn() : game).Run(0.5);
        GameMgr.Instance.FishbowlHandler.CreateFishbowl(bowl, null);
        game.Run(0.5);
        // Taken before the zoom, as the value that the far view is divided by.
        float first = SeenHeight();

        Rig.SetTargetDistance(Rig.maxDistance, forceDistance: true);
        game.Run(0.5);

        // Without a narrower lens the far view would be nearly twice as wide, and the bowl a speck in it.
        Assert.InRange(SeenHeight() / first, least, most);

        // Half the height seen at the target's distance; the missing factor 2 cancels out in the
        // ratio. Distance 10 at 60 degrees gives 5.77 and distance 20 at 34 degrees gives 6.11, a
        // ratio of only 1.06.
        static float SeenHeight() => Rig.distance * MathF.Tan(float.DegreesToRadians(Camera.Main!.FieldOfView) / 2f);
    }

    [Fact]
    public void A_zoom_in_that_is_cut_short_leaves_the_camera_as_lively_as_before()
    {
        using TestGame game = Start(eCameraModeType.Default);
        float usual = Rig.smoothingZoom;

        Handler.ZoomInAnimation(26, 0.005f);
        game.Run(0.5);
        // Proves that the first zoom is still on its way, without which the rest would test
        // nothing.
        Assert.InRange(Rig.distance, 25, 26);
        // Begun while the first one is running, so it must not take the smoothing of that zoom for
        // the usual one.
        Handler.ZoomInAnimation(26, 0.005f);
        Handler.UpdateCameraOriginAngles();

        Assert.Equal(usual, Rig.smoothingZoom);
    }

    [Fact]
    public void A_decoration_that_the_camera_stands_in_is_not_drawn_until_the_camera_leaves_it()
    {
        using var game = TestGame.Start(Profiles.Mid + (player => player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK));
        Deco deco = World.Find<Deco>()!;
        Vector3 home = deco.Owner.Position;
        int views = Drawn(deco);

        // Puts the camera at half the decoration's height, well inside it.
        deco.Owner.Position = Camera.Main!.Owner.Position - Vector3.UnitY * (deco.Height / 2);
        game.Step();
        Assert.Equal(0, Drawn(deco));

        deco.Owner.Position = home;
        game.Step();
        // A count above 0 is required too, or a decoration that was never drawn would pass.
        Assert.True(views > 0 && Drawn(deco) == views, $"{Drawn(deco)} of its {views} views are drawn.");

        static int Drawn(Deco deco)
        {
            var drawables = new List<Drawable>();
            Stage.Collect(deco.Owner, drawables);
            return drawables.Count;
        }
    }

    /// <summary>
    /// The UI is hidden so that drags and taps reach the tank. The caller owns the game and must
    /// dispose it.
    /// </summary>
    private static TestGame Start(eCameraModeType mode, int frameRate = 30)
    {
        var game = TestGame.Start(Profiles.OneGrownFish, new TestOptions { FrameRate = frameRate });
        UIMgr.Instance.Hide();
        Handler.SetCameraMode(mode);
        return game;
    }
}
