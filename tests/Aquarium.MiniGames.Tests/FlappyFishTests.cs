using MiniGames.FlappyFish;
using GameMgr = MiniGames.FlappyFish.GameMgr;

namespace Aquarium.MiniGames.Tests;

/// <summary>The rules of Reef Dash.</summary>
public sealed class FlappyFishTests
{
    [Fact]
    public void The_fish_hangs_still_through_the_countdown_and_rises_on_the_first_tap_after_it()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, eMiniGameType.FlappyFish).Start();
        var player = GameMgr.Instance.Player;

        Assert.Equal("2", game.Run(1.2).TapAt(UIScreen.PixelSize / 2).TextOf("Countdown"));
        Assert.Equal("START!", game.Run(1.9).TextOf("Countdown"));
        Assert.Equal(Vector3.Zero, player.Owner.Position);

        game.Until(() => player.IsPlayerControl, seconds: 0.2).TapAt(UIScreen.PixelSize / 2).Run(0.2);
        Assert.True(player.Owner.Position is { X: > 0, Y: > 1 });
    }

    [Fact]
    public void The_gaps_narrow_and_stray_from_the_middle_as_the_course_goes_on()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, eMiniGameType.FlappyFish);
        var course = GameMgr.Instance.LevelHandler;
        var pairs = new List<(float Offset, float HalfGap)>();
        for (; course.FirstPlatform.Index < 70; course.RaisePlatformToRight())
        {
            pairs.Add((MathF.Abs(course.FirstPlatform.Owner.Position.Y), course.FirstPlatform.HalfGap));
        }

        Assert.Equal((0, 4), pairs[0]);
        Assert.Equal((3, 2, 2), (pairs[10].HalfGap, pairs[20].HalfGap, pairs[69].HalfGap));
        foreach (var (range, least, most) in new[] { (..10, 0, 3), (10..20, 0, 5), (30..40, 3, 7), (40..50, 4.5f, 7), (50.., 6, 7) })
        {
            Assert.All(pairs[range], pair => Assert.InRange(pair.Offset, least, most));
        }
    }

    [Fact]
    public void A_diamond_counts_once_and_the_roof_ends_the_run()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, eMiniGameType.FlappyFish).Start().Run;
        var (player, pair) = (GameMgr.Instance.Player, GameMgr.Instance.LevelHandler.FirstPlatform);
        pair.Owner.GetBelow<Diamond>()!.Initialize();
        game.Until(() => player.IsPlayerControl);

        foreach (var place in new[] { pair.Owner.Position, Vector3.Zero, pair.Owner.Position })
        {
            player.Owner.Position = place;
            game.Step();
        }

        Assert.Equal((1, false, true), (run.Point, pair.IsDiamond, run.IsPlaying));
        player.Owner.Position = new Vector3(0, 13, 0);
        game.Step();
        Assert.False(run.IsPlaying);
    }

    /// <summary>How far the fish reaches from its middle, to its head or tail and to its back or belly.</summary>
    private static readonly Vector2 FISH_REACH = new(2.4f, 1.2f);

    /// <summary>A pair whose gap is as narrow as gaps grow.</summary>
    private const int NARROW_PAIR = 20;

    /// <summary>
    /// Turned, the picture holds only part of the course's height: it pans onto the fish and the gap ahead of it, even
    /// when the two lie at opposite ends of the course, and holds the whole of the next pair of pillars ahead.
    /// </summary>
    /// <param name="leastLength">The share of the window's width that the fish is long at least, in a close view.</param>
    [Theory]
    [InlineData(7, -7, 0)]
    [InlineData(-7, 7, 0)]
    [InlineData(0, 0, 0.17f)]
    [InlineData(-10, -7, 0.17f)]
    [InlineData(10, 7, 0.17f)]
    public void Turned_the_picture_holds_the_fish_and_the_whole_gap_ahead(float fishY, float gapY, float leastLength)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, eMiniGameType.FlappyFish).Start();
        game.Turn();
        var (fish, pair) = (GameMgr.Instance.Player.Owner, GameMgr.Instance.LevelHandler.FirstPlatform);
        fish.Position = new Vector3(0, fishY, 0);
        pair.Owner.Position = new Vector3(LevelHandler.X_OFFSET - Platform.ROCK_WIDTH, gapY, 0);
        pair.SetData(NARROW_PAIR);
        game.Run(1.5);

        var eye = Camera.Main!;
        var (tail, head) = (eye.WorldToScreen(fish.Position - new Vector3(FISH_REACH, 0)).AsVector2(), eye.WorldToScreen(fish.Position + new Vector3(FISH_REACH, 0)).AsVector2());
        var body = new Rect(tail.X, tail.Y, head.X - tail.X, head.Y - tail.Y);
        var score = Reach.Find("Hud/Score").Single(node => node.IsActiveInTree).ScreenRect;
        Assert.True(body is { X: >= 0, Y: >= 0 } && body.Max.X <= game.Display.Width && body.Max.Y <= game.Display.Height, $"the fish at {body}");
        Assert.True(body.Intersect(score).IsEmpty, $"the fish at {body} behind the score at {score}");
        Assert.True(body.Width >= leastLength * game.Display.Width, $"the fish is {body.Width} pixels long");

        var gap = pair.Owner.Position;
        foreach (var edge in new[] { gap + (Vector3.UnitY * pair.HalfGap), gap - (Vector3.UnitY * pair.HalfGap), gap + (Vector3.UnitX * Platform.ROCK_WIDTH) })
        {
            var shown = eye.WorldToScreen(edge).AsVector2();
            Assert.True(shown is { X: >= 0, Y: >= 0 } && shown.X <= game.Display.Width && shown.Y <= game.Display.Height, $"{edge} of the gap at {shown}");
        }
    }

    /// <summary>
    /// Turned, however square the window, the picture pans no further toward the floor or the roof than to show a little
    /// past them, the roof's rock and the sand before the seabed, even where it already stands closer than it would.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 960, -1)]
    [InlineData(1000, 1100, 1)]
    [InlineData(1000, 1100, -1)]
    [InlineData(1067, 1280, 1)]
    public void Turned_the_picture_shows_no_more_beyond_the_floor_or_the_roof_in_a_squarer_window(int width, int height, int side)
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Window = (width, height) });
        MiniGameBot.Enter(game, eMiniGameType.FlappyFish).Start();
        game.Turn();
        var (fish, pair) = (GameMgr.Instance.Player.Owner, GameMgr.Instance.LevelHandler.FirstPlatform);
        fish.Position = new Vector3(0, side * 10, 0);
        pair.Owner.Position = new Vector3(LevelHandler.X_OFFSET - Platform.ROCK_WIDTH, side * 7, 0);
        game.Run(1.5);

        // The floor and the roof lie 12.5 from the middle, and two units past them may show; half a unit more allows for
        // the slant of the view.
        var past = new Vector3(0, side * 15, 0);
        var beyond = Camera.Main!.WorldToScreen(past).Y / game.Display.Height;
        Assert.False(beyond is >= 0 and <= 1, $"{past.Y} shows at {beyond:P0} of the window's height");
    }

    [Fact]
    public void Turned_the_picture_stays_on_the_course_while_a_fish_that_lost_falls_out_of_it()
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Window = (960, 540) });
        MiniGameBot.Enter(game, eMiniGameType.FlappyFish).Start();
        game.Turn();
        game.Run(1);
        var fish = GameMgr.Instance.Player.Owner;
        GameMgr.Instance.GameOver();
        fish.Position = fish.Position with { Y = -40 };
        game.Run(1.5);

        var middle = Camera.Main!.WorldToScreen(fish.Position with { Y = 0 }).Y / game.Display.Height;
        Assert.InRange(middle, 0.1, 0.9);
    }
}
