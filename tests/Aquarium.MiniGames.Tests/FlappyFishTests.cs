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
}
