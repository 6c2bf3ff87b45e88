/*
 * Tests the tower that turns under a drag while the fish bounces on its pads. Most tests enter
 * through the bot and steer with real pointer input, turning degrees into pixels by one rule: a
 * drag as long as the window's shorter side turns the tower by SENSITIVITY degrees, and a drag to
 * the left turns it by a positive angle. The scoring and pad tests call the game's objects
 * directly instead, without waiting for physics. GameMgr here is the mini-game's own manager, by
 * the alias below.
 */
using MiniGames.FishUp;
using GameMgr = MiniGames.FishUp.GameMgr;

namespace Aquarium.MiniGames.Tests;

/// <summary>The rules of Tower Hop.</summary>
public sealed class FishUpTests
{
    /// <summary>
    /// Looked up on each use, because a test starts its own game and a stored handler would belong
    /// to an earlier one.
    /// </summary>
    private static LevelHandler Tower => GameMgr.Instance.LevelHandler;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_tower_follows_a_drag_only_in_a_run_and_alike_in_any_window(int width, int height)
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Window = (width, height) });
        var bot = MiniGameBot.Enter(game, eMiniGameType.FishUp);
        // The drag covers a twentieth of the width, 27 pixels of 540 or 54 of 1080, so both
        // windows must turn the tower by SENSITIVITY / 20.
        var (from, to) = (new Vector2(width * 0.55f, height / 2), new Vector2(width * 0.5f, height / 2));

        game.Drag(from, to);
        Assert.Equal(0, Tower.Owner.Angles.Y);

        bot.Start();
        game.Drag(from, to);
        Assert.Equal(LevelHandler.SENSITIVITY / 20, Tower.Owner.Angles.Y, 0.1);
        Assert.True(Tower.FirstPlatform.Owner.ToWorld(-Vector3.UnitZ).X < 0, "The front of the tower goes with the pointer.");
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 960, -1)]
    [InlineData(960, 540, 1)]
    public void A_short_careless_first_drag_leaves_the_fish_on_its_pad(int width, int height, int direction)
    {
        // A share of the shorter side, which is 540 in all three windows, so the drag is 64 pixels
        // long whichever way the window lies.
        const float CARELESS_SHARE = 64f / 540;
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Window = (width, height) });
        var run = MiniGameBot.Enter(game, eMiniGameType.FishUp).Start().Run;
        var from = new Vector2(width / 2f, height / 2f);

        game.Drag(from, from + new Vector2(direction * CARELESS_SHARE * Math.Min(width, height), 0));
        game.Run(5);

        Assert.True(run.IsPlaying, "The run goes on.");
        Assert.Equal(0, run.Score);
    }

    [Fact]
    public void One_middling_drag_at_a_hands_pace_after_a_bounce_brings_any_next_pad_under_the_fish()
    {
        const float MIDDLE_TURN = (LevelHandler.ROTATION_MIN + LevelHandler.ROTATION_MAX) / 2f;
        const double SEEING_SECONDS = 0.3;
        const double DRAG_SECONDS = 0.4;
        var scores = Enumerable.Range(1, 8).Select(seed =>
        {
            using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Seed = seed });
            var run = MiniGameBot.Enter(game, eMiniGameType.FishUp).Start().Run;
            var player = GameMgr.Instance.Player;
            // The upward speed marks the moment just after a bounce; the wait that follows stands
            // for the time a player needs to see the next pad.
            game.Until(() => player.Velocity.Y > 12, "a fresh bounce").Run(SEEING_SECONDS);

            // Only the way matters: a drag of the same length, whichever pad comes next.
            float way = MathF.Sign(Maths.AngleBetween(Tower.Platforms[1].Owner.Angles.Y, 0));
            float side = Math.Min(game.Display.Width, game.Display.Height);
            var from = new Vector2(game.Display.Width / 2f, game.Display.Height / 2f);
            // Degrees over SENSITIVITY give the share of the shorter side to drag. The sign is
            // turned because a drag to the left raises the angle.
            var to = from - new Vector2(way * MIDDLE_TURN / LevelHandler.SENSITIVITY * side, 0);
            game.Press(from);
            // The loop stops before the end of the line, so the release below supplies the exact
            // end point.
            for (double t = 0; t < DRAG_SECONDS; t += Clock.UnscaledDelta)
            {
                game.Move(Vector2.Lerp(from, to, (float)(t / DRAG_SECONDS)));
            }

            game.Release(to).Until(() => run.Score > 0 || !run.IsPlaying, "a landing or a fall");
            return run.Score;
        }).ToList();

        // A 0 means that the fish fell, and a 2 or more that it skipped the next pad.
        Assert.All(scores, score => Assert.Equal(1, score));
    }

    [Fact]
    public void A_pad_two_up_swung_under_the_fish_at_the_top_of_its_bounce_is_out_of_its_reach()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, eMiniGameType.FishUp).Start().Run;
        var player = GameMgr.Instance.Player;
        // The two waits must come in this order: a falling fish has a negative speed before the
        // bounce as well, so the second alone could stop too early.
        game.Until(() => player.Velocity.Y > 12, "a fresh bounce").Until(() => player.Velocity.Y < 0, "the top of the bounce");

        // The whole turn in one frame, so that the pad comes at the fish from the side as it starts to fall.
        float turn = Maths.AngleBetween(Tower.Platforms[2].Owner.Angles.Y, 0);
        var from = new Vector2(game.Display.Width / 2f, game.Display.Height / 2f);
        var to = from - new Vector2(turn / LevelHandler.SENSITIVITY * Math.Min(game.Display.Width, game.Display.Height), 0);
        game.Press(from).Move(to).Release(to).Until(() => run.Score > 0 || !run.IsPlaying, "a landing or a fall");

        // Falling past both pads (0) and landing on the next one (1) are both allowed; only the
        // pad two up is out of bounds.
        Assert.True(run.Score < 2, "The fish landed on a pad above the one it could reach.");
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1080, 1920, true)]
    public void The_how_to_play_hand_drags_as_far_as_the_next_pad_needs(int width, int height, bool isTurned)
    {
        // The hand is read once a frame, so its furthest point can lie between two readings; the
        // lower bound gives way by this many degrees.
        const float SAMPLING = 0.5f;
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Window = (width, height) });
        var bot = MiniGameBot.Enter(game, eMiniGameType.FishUp);
        game.Display.IsLandscape = isTurned;
        game.Tap("Tips_Btn");

        // Only the hand moves on the stage; the arrows stay where they are.
        float reach = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            // The offset is in interface units and the drag below in window pixels, hence the
            // factor. The largest offset seen is the length of the hand's drag.
            reach = MathF.Max(reach, Reach.Find("Tip/Gesture/Icon").Max(icon => MathF.Abs(icon.ShownOffset.X)) * UIScreen.PixelsPerUnit);
        }

        // The tips have to close before the run starts, so that the drag reaches the tower.
        game.Back();
        bot.Start();
        var middle = new Vector2(game.Display.Width / 2f, game.Display.Height / 2f);
        game.Drag(middle, middle - new Vector2(reach, 0));

        Assert.InRange(Tower.Owner.Angles.Y, LevelHandler.ROTATION_MIN - SAMPLING, 180);
    }

    [Fact]
    public void The_mudskipper_shows_where_it_is_but_nearer_the_eye_than_the_pads_it_hops_through()
    {
        const float PAD_RIM = 1.5f;
        const float BUBBLE = 1f;
        const float OVERLAP = 2.5f;
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, eMiniGameType.FishUp).Start().PlayTo(4);
        var player = GameMgr.Instance.Player.Owner;
        var look = player.Find("Near")!;

        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            var eye = Camera.Main!;
            Vector2 shown = eye.WorldToScreen(look.ToWorld(Vector3.UnitY)).AsVector2();
            // The same point above the fish's real place and above its drawn look may differ by
            // one pixel at most, so moving the look toward the eye does not shift it on the
            // screen.
            Assert.InRange(Vector2.Distance(eye.WorldToScreen(player.ToWorld(Vector3.UnitY)).AsVector2(), shown), 0, 1);

            // Takes the front point of the pads less than 2.5 in height from the fish. In a frame
            // with none of them near, the check below passes without comparing anything.
            var pads = Tower.Platforms.Select(pad => pad.Owner.ToWorld(-Vector3.UnitZ * Platform.REACH))
                .Where(pad => MathF.Abs(pad.Y - player.Position.Y) < OVERLAP);
            float lookDistance = Vector3.Distance(eye.Owner.Position, look.Position);
            // With 1 added for the bubble and 1.5 taken off for the rim, the look must be more
            // than 2.5 nearer the eye than the pad's front point.
            Assert.All(pads, pad => Assert.True(lookDistance + BUBBLE < Vector3.Distance(eye.Owner.Position, pad) - PAD_RIM));
        }
    }

    [Fact]
    public void Climbing_scores_the_highest_platform_and_moves_as_many_to_the_top()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, eMiniGameType.FishUp).Run;

        // The landings build on one another. Going from 7 to 9 raises both the score and the
        // lowest index by two, and dropping back to 8 changes neither.
        Assert.Equal((6, 1), Land(7));
        Assert.Equal((8, 3), Land(9));
        Assert.Equal((8, 3), Land(8));
        // Pad 17 stands 16 offsets up, one fewer than its index.
        Assert.Equal((17, 16 * LevelHandler.Y_OFFSET), (Tower.Platforms[^1].Index, Tower.Platforms[^1].Owner.Position.Y));

        (int Score, int Lowest) Land(int index)
        {
            GameMgr.Instance.Jump(Vector3.UnitY * index * LevelHandler.Y_OFFSET, index);
            return (run.Score, Tower.FirstPlatform.Index);
        }
    }

    [Fact]
    public void Extras_begin_at_their_heights_and_a_bounce_uses_up_a_diamond_or_a_withered_pad()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, eMiniGameType.FishUp).Run;
        var pad = Tower.Platforms[^1];

        Assert.Equal([(false, false, false)], Kinds(7));
        // Sorted because a set has no order of its own, and false comes before true: plain, jelly,
        // diamond. Up to 20 no pad is withered, and none is both diamond and jelly.
        Assert.Equal([(false, false, false), (false, true, false), (true, false, false)], Kinds(8).Union(Kinds(20)).Order());
        Assert.Contains((false, false, true), Kinds(21));

        // The kinds are rolled at random, so the pad is rolled again until it is a diamond and
        // withered at once.
        while (!pad.IsDiamond || !pad.IsBroken)
        {
            pad.SetData(100);
        }

        // The second bounce shows that the diamond is not counted twice.
        pad.Bounce();
        pad.Bounce();
        Assert.Equal(1, run.Point);
        Assert.Null(pad.Owner.GetBelow<HitBox>());

        // Rolls the same pad 1000 times at one height and keeps the distinct kinds, so a rare kind
        // is very likely, though not certain, to turn up.
        HashSet<(bool Diamond, bool Jelly, bool Withered)> Kinds(int index) => [.. Enumerable.Range(0, 1000).Select(_ =>
        {
            pad.SetData(index);
            return (pad.IsDiamond, pad.IsBouncePad, pad.IsBroken);
        })];
    }
}
