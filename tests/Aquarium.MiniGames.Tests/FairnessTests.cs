/*
 * Lets the bot play whole runs to show that the courses can be won, and leaves runs alone to show
 * that they end. The first test collects one score per seed, at two frame rates, and judges the
 * lowest. The second stops the bot at a head start and compares the score over time.
 */
using static Aquarium.Game.Config.eMiniGameType;

namespace Aquarium.MiniGames.Tests;

/// <summary>Every course can be won with the pointer alone, and none plays itself.</summary>
public sealed class FairnessTests
{
    private const int SEEDS = 10;
    private const int LATE_SCORE = 60;

    [Theory]
    [InlineData(FishUp, 30)]
    [InlineData(FishUp, 60)]
    [InlineData(FlappyFish, 30)]
    [InlineData(FlappyFish, 60)]
    [InlineData(AngryFish, 30)]
    [InlineData(AngryFish, 60)]
    public void A_bot_reaches_the_late_course_on_every_seed(eMiniGameType type, int frameRate)
    {
        // The list is built at once because the scores are read twice, and a lazy query would play
        // the games again.
        var scores = Enumerable.Range(1, SEEDS).Select(seed =>
        {
            using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Seed = seed, FrameRate = frameRate });
            return MiniGameBot.Enter(game, type).Start().PlayTo(LATE_SCORE).Run.Score;
        }).ToList();

        Assert.True(scores.Min() >= LATE_SCORE, $"The scores were {string.Join(", ", scores)}.");
    }

    [Theory]
    [InlineData(FishUp, 0)]
    [InlineData(FishUp, 30)]
    [InlineData(FlappyFish, 0)]
    [InlineData(FlappyFish, 30)]
    [InlineData(AngryFish, 0)]
    public void Without_input_a_run_stops_scoring(eMiniGameType type, int headStart)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, type).Start().PlayTo(headStart).Run;

        game.Run(15);
        int settled = run.Score;
        game.Run(30);

        Assert.Equal(settled, run.Score);
        // A fish left alone may coast a little after a head start, from 30 to at most 40, but from
        // zero it must score nothing.
        Assert.InRange(settled, headStart, headStart == 0 ? 0 : headStart + 10);
    }
}
