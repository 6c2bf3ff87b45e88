/*
 * Tests the mailbox of Backend: what a claim grants, and what happens when an answer is lost,
 * garbled or late. Post sends gifts to Finn as the operator, Reload fetches the list, and the
 * coins in the profile then show how often a gift was granted. The cases about late answers hold a
 * reply back with Network.Hold and therefore call Backend directly, since Call would wait for the
 * held reply.
 */
using Aquarium.Online;

namespace Aquarium.Game.Tests;

public sealed class BackendMailboxTests : BackendTest
{
    private static readonly PostEntry COINS = PostEntry.Of(ePostItem.Coins, 500);

    [Fact]
    public void Claiming_all_grants_the_gifts_and_leaves_posts_that_this_build_cannot_show()
    {
        using var game = Start();
        var species = Profiles.OrdinarySpecies(2)[0];
        int deco = TableMgr.Instance.Deco.TableRowDataList.Last(row => row.IsPlaceable).Index;
        var before = Holdings();
        Post(game, COINS, PostEntry.Of(ePostItem.Fish, species.Index), PostEntry.Of(ePostItem.Deco, deco));
        Post(game, PostEntry.Of(ePostItem.Ticket, (int)eBuffType.Oxygen));
        // No such species is known, so the whole post must stay unclaimed, its coins included.
        Post(game, COINS, PostEntry.Of(ePostItem.Fish, 99_999));
        WaitOut(OperatorOf(game).SendPost(null, "For later", "", [COINS], lowestBuild: 9999));
        Reload(game);

        Assert.Equal((true, "1"), Call(game, Backend.ReceivePostAll));

        Assert.False(Backend.HasPost);
        // The game lists neither post, yet both are still on the service for a later build.
        Assert.Equal(2, Ok(() => OwnClient.ListPosts(ePostType.Admin)).PostList.Length);
        game.Kill().Launch().UntilPlayable();
        // Only 500 coins: those of the two remaining posts were not granted. The relaunch after a
        // kill shows that the gifts were stored.
        Assert.Equal([500, 1, 1, 1], Holdings().Zip(before, (now, then) => now - then));
        Assert.True(game.Profile.collection.Find(2).IsCollectFish(species.Index));

        // Reads the profile afresh at each call, so it also works after the relaunch.
        int[] Holdings() =>
        [
            game.Profile.currency.coin, game.Profile.fish.GetFishCount(species.Index), game.Profile.deco.GetDecoCount(deco),
            game.Profile.currency.ticketOxygen,
        ];
    }

    [Fact]
    public void A_claim_whose_answer_was_lost_can_be_repeated_and_grants_once()
    {
        using var game = Start();
        int coins = game.Profile.currency.coin;
        Post(game, COINS);
        Reload(game);
        Network.Break("/claim", eFault.AnswerLost);
        Assert.Equal((false, "900"), Call(game, Backend.ReceivePostAll));
        Network.Mend();
        // The post must still be listed after the lost answer, or there would be nothing to claim
        // again.
        Reload(game);

        var post = Backend.PostDataList.Single();
        Assert.Equal(OK, Call(game, done => Backend.ReceivePost(post, done)));
        // A third claim of the same post must add nothing to the 500 coins.
        Call(game, done => Backend.ReceivePost(post, done));

        Assert.Equal(coins + 500, game.Profile.currency.coin);
    }

    [Fact]
    public void Claiming_all_goes_on_past_a_claim_that_fails_and_leaves_that_post_listed()
    {
        using var game = Start();
        int coins = game.Profile.currency.coin;
        Post(game, COINS);
        Post(game, COINS);
        Post(game, COINS);
        Reload(game);
        var failing = Backend.PostDataList[1];
        // Matches by the post's own key, so only the claim of the middle post fails.
        Network.Break(failing.inDate, eFault.Garbage);

        Assert.Equal(OK, Call(game, Backend.ReceivePostAll));

        Assert.Equal([failing], Backend.PostDataList);
        // Two of three posts at 500 coins each.
        Assert.Equal(coins + 1000, game.Profile.currency.coin);
    }

    [Fact]
    public void A_list_that_was_read_before_a_claim_does_not_bring_the_post_back()
    {
        using var game = Start();
        Post(game, COINS);
        Reload(game);
        game.Time.Advance(TimeSpan.FromMinutes(1));
        var (answered, release) = Network.Hold($"{Routes.POSTS}?type=0");
        Backend.GetPostList(true, null);
        // From here on the reply exists, with the post still in it, but has not reached the game.
        WaitOut(answered);

        Backend.ReceivePostAll(null);
        // Settle could not be used here, because the held list request is still pending.
        game.UntilReally(() => !Backend.HasPost);
        // The outdated list arrives only after the claim and must not restore the post.
        release.SetResult();
        Settle(game);

        Assert.False(Backend.HasPost);
    }

    [Fact]
    public void A_claim_that_is_confirmed_after_its_scene_has_gone_is_added_to_the_saved_profile()
    {
        using var game = Start();
        game.Profile.currency.coin = 4242;
        // Stores 4242 as the base to which the late claim has to be added.
        DataMgr.Instance.Save();
        Post(game, COINS);
        Reload(game);
        var (answered, release) = Network.Hold("/claim");
        Backend.ReceivePostAll(null);
        WaitOut(answered);

        // Without the time service the restart ends at a message, so no new scene is in play when
        // the claim is confirmed.
        Network.Break(Routes.TIME, eFault.Stopped);
        // The held claim would otherwise keep the game waiting and the restart could not proceed.
        game.WaitsForService = false;
        AppMgr.Instance.Restart();
        game.Run(1).UntilReally(game.IsOpen<UI_MessagePopup>);
        release.SetResult();
        game.WaitsForService = true;
        Network.Mend();
        // The second restart reads the stored profile: 4242 + 500 = 4742.
        Settle(game).Restart();

        Assert.Equal(4742, game.Profile.currency.coin);
    }

    /// <summary>
    /// The largest unit that fits is used: 25 hours become 2 days, 59.5 minutes become 60 minutes
    /// and not an hour.
    /// </summary>
    [Theory]
    [InlineData(25 * 60, 2, Texts.NameDay)]
    [InlineData(60, 1, Texts.NameHour)]
    [InlineData(59.5, 60, Texts.NameMinute)]
    [InlineData(-5, 0, Texts.NameMinute)]
    public void The_remaining_time_is_rounded_up_and_never_negative(double minutes, int amount, string unit)
    {
        using var loop = new GameLoop(new Microsoft.Extensions.Time.Testing.FakeTimeProvider(), 1);

        var post = new BackendManager.PostData { expirationDate = TimeMgr.Instance.CurrentTimeUtc.AddMinutes(minutes) };

        Assert.Equal(amount + Localization.Get(unit), post.RemainingTimeStr);
    }

    private static void Post(TestGame game, params PostEntry[] gifts) =>
        WaitOut(OperatorOf(game).SendPost("Finn", "Gift", "", gifts));

    private static void Reload(TestGame game)
    {
        // Moves the clock on so that the list is fetched again and not taken from the last read.
        game.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(OK, Call(game, done => Backend.GetPostList(false, done)));
    }
}
