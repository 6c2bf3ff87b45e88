/*
 * Tests the boards of the mini games: which scores are sent, which rows come back, the weekly
 * prize and the hours of the reset. Upload and Read wrap calls whose callbacks carry no result, so
 * a failure shows only in the lists of Backend or in the requests that Network counted.
 */
using System.Globalization;
using Aquarium.Online;
using Microsoft.Extensions.Time.Testing;

namespace Aquarium.Game.Tests;

public sealed class BackendLeaderboardTests : BackendTest
{
    [Fact]
    public void A_run_is_compared_only_with_its_own_games_row_and_the_winner_is_mailed_a_package()
    {
        using var game = Start();
        Upload(game, eMiniGameType.FishUp, 120);
        Read(game, eMiniGameType.FishUp);
        // The second place is an empty row, shown with a dash and 0.
        Assert.Equal(["1 Finn 120", "2 - 0"], Backend.LeaderboardDataList.Take(2).Select(TextOf));

        Upload(game, eMiniGameType.FishUp, 120);
        // The same score again is no improvement, so the count of requests stays at one.
        Assert.Equal(1, Network.CountOf("PUT /v1/boards"));
        Upload(game, eMiniGameType.AngryFish, 7);
        Network.Break("/boards/", eFault.Garbage);
        Read(game, eMiniGameType.AngryFish);
        // A failed read must not leave the rows of the other game standing.
        Assert.Empty(Backend.LeaderboardDataList);
        Network.Mend();

        // All 51 rivals score 8 against Finn's 7, which puts him in place 52.
        for (int rival = 0; rival < 51; rival++)
        {
            var other = Other(game, $"Rival{rival}");
            Ok(() => other.SubmitScore(Boards.ANGRY_FISH, BoardValue.Of(8, 0)));
        }

        Read(game, eMiniGameType.AngryFish);
        Assert.Equal("52 Finn 7", TextOf(Backend.MyLeaderboardData.Single()));

        // A week later the FishUp board, which Finn led with 120, has been settled and its prize
        // mailed.
        game.Restart(away: TimeSpan.FromDays(7));
        Call(Settle(game), done => Backend.GetPostList(false, done));
        var prize = Backend.PostDataList.Single(post => post.content == Localization.Get(Texts.NameMinigameReward1st));
        Call(game, done => Backend.ReceivePost(prize, done));
        Assert.True(game.Profile.purchaseHistory.IsOwnedPackage(1));
        Assert.NotNull(game.Profile.fishbowl.GetFishbowlData(10));
    }

    [Fact]
    public void A_run_that_scores_nothing_stays_off_the_board_whether_or_not_the_board_was_read()
    {
        using var game = Start();
        // Once before and once after reading the board, as the game knows its own row only in the
        // second case.
        Upload(game, eMiniGameType.FishUp, 0);
        Read(game, eMiniGameType.FishUp);
        Upload(game, eMiniGameType.FishUp, 0);

        Assert.Equal(0, Network.CountOf("PUT /v1/boards"));
        Assert.True(Backend.LeaderboardDataList.TrueForAll(row => row.IsNull) && Backend.MyLeaderboardData.Single().IsNull);
    }

    /// <summary>
    /// The boards are closed from 16:50 to 18:00 UTC on Monday. Minutes run to the next 18:00 and
    /// are rounded up, so 70 minutes and 1 second give 71; the countdown runs to the next 16:50.
    /// </summary>
    [Theory]
    [InlineData("2027-03-08 16:49:59", false, 71, "0D 00:00:01")]
    [InlineData("2027-03-08 16:50:00", true, 70, "7D 00:00:00")]
    [InlineData("2027-03-08 17:59:59", true, 1, "6D 22:50:01")]
    [InlineData("2027-03-08 18:00:00", false, 10080, "6D 22:50:00")]
    [InlineData("2027-03-10 10:00:00", false, 7680, "5D 06:50:00")]
    [InlineData("2027-03-14 23:00:00", false, 1140, "0D 17:50:00")]
    public void The_games_close_around_Mondays_reset(string now, bool isClosed, int minutesToEnd, string countdown)
    {
        // A loop with a fake clock is enough here, as the values depend on the time alone.
        using var loop = new GameLoop(new FakeTimeProvider(DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture)), 1);

        Assert.Equal(
            (isClosed, minutesToEnd, countdown),
            (Backend.IsLeaderboardResetting, Backend.RemainingLeaderboardResetCompleteTime, Backend.LeaderboardResetTimeStr));
    }

    private static string TextOf(BackendManager.LeaderboardData row) => $"{row.rank} {row.nickname} {row.score}";

    /// <summary>
    /// Reports success whatever happened, so callers must look at the rows.
    /// </summary>
    private static void Read(TestGame game, eMiniGameType type) =>
        Call(game, done => Backend.GetLeaderboard(type, () => done(true, "")));

    private static void Upload(TestGame game, eMiniGameType type, int score) =>
        Call(game, done => Backend.UpdateLeaderboard(type, score, 45_678, () => done(true, "")));
}
