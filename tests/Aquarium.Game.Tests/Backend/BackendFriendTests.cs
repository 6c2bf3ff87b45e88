/*
 * Tests friends, player search, recommendations and the guest book of Backend, while other players
 * change the service through clients of their own. Call runs an operation of the game to its
 * answer, and Ok does the same for the other players' requests. Several cases move the game's
 * clock by hand, because a recent answer is reused until it is old enough, and break the network
 * to see what a failure leaves behind.
 */
using Aquarium.Online;
using static Aquarium.Game.Backend.BackendManager;

namespace Aquarium.Game.Tests;

public sealed class BackendFriendTests : BackendTest
{
    [Fact]
    public void The_lists_mirror_each_change_and_are_reloaded_after_a_minute()
    {
        using var game = Start();
        var coral = Other(game, "Coral");
        string key = coral.Account!.InDate;
        Ok(() => coral.RequestFriend(Backend.MyInDate));
        Assert.Equal(OK, Call(game, Backend.GetFriendListAll));
        // Coral has already asked, so there is now a request in each direction; accepting must
        // clear both lists.
        Call(game, done => Backend.RequestFriend(key, "Coral", done));
        Assert.Equal(eFriendStatus.Pending, Backend.GetFriendStatus(key));

        Assert.Equal(OK, Call(game, done => Backend.AcceptFriend(key, "Coral", done)));
        Assert.Equal(eFriendStatus.Friend, Backend.GetFriendStatus(key));
        Assert.Empty(Backend.FriendSentRequestList.Concat(Backend.FriendReceivedRequestList));

        // Coral ends the friendship and asks again without the game reading its lists, so the
        // game's copy is out of date when it breaks the friendship.
        Ok(() => coral.RemoveFriend(Backend.MyInDate));
        Ok(() => coral.RequestFriend(Backend.MyInDate));
        Assert.Equal(OK, Call(game, done => Backend.BreakFriend(key, done)));
        Assert.Equal((false, "404"), Call(game, done => Backend.BreakFriend(key, done)));

        // Still within the minute since the lists were read: the old copy is used and Coral's new
        // request stays unseen.
        game.Time.Advance(TimeSpan.FromSeconds(58));
        Call(game, Backend.GetFriendListAll);
        Assert.Empty(Backend.FriendReceivedRequestList);
        // Now the lists are stale, but one of their requests fails. The failed load must not count
        // as a fresh one, as the next call has to fetch without any more time passing.
        game.Time.Advance(TimeSpan.FromDays(20));
        Network.Break(Routes.SENT_REQUESTS, eFault.Stopped);
        Assert.Equal((false, "900"), Call(game, Backend.GetFriendListAll));
        Network.Mend();
        Call(game, Backend.GetFriendListAll);
        // Twenty days are two full weeks and six days, which is told as 2 weeks.
        Assert.Equal(Localization.Format(Texts.ElapsedWeek, 2), Backend.FriendReceivedRequestList.Single().GetTimeAgoString);
    }

    [Fact]
    public void A_search_finds_players_with_and_without_a_tank_and_cuts_a_hostile_one_down()
    {
        using var game = Start();
        var coral = Other(game, "Coral");
        Assert.Null(Search(game, "Nobody"));
        // Finn is the player himself, whom his own search must not offer.
        Assert.Null(Search(game, "Finn"));
        Assert.Equal(new SearchUserData("Coral", coral.Account!.InDate, null, null), Search(game, "Coral"));

        string shoal = string.Join(',', Enumerable.Repeat("""{"idx":101,"uuid":0}""", 30_000));
        SaveTank(
            $$$"""{"fishbowl_name":"{{{new string('W', 9999)}}}","tank_list":[{"preset_num":1,"fish":{"fish":[{{{shoal}}}]}}]}""");
        // The answer from before the save is still in use; only after a minute is the tank
        // fetched.
        Assert.Null(Search(game, "Coral")!.tankData);
        game.Time.Advance(TimeSpan.FromSeconds(61));
        var found = Search(game, "Coral")!;
        GameMgr.Instance.FishbowlHandler.CreateFishbowlFriend(new(found.nickname, found.inDate, found.tankData, found.fishData));
        game.Run(1);
        // The name of 9999 letters is cut to 40, and of the 30,000 fish no more come alive than a
        // tank holds.
        Assert.Equal(40, found.tankData!.fishbowlName.Length);
        Assert.Equal(GameConfig.Fish.Tank.TankCapacity, GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList.Count);

        game.Time.Advance(TimeSpan.FromSeconds(61));
        foreach (string unreadable in new[] { "null", """{"tank_list":[{"preset_num":1,"deco":{"deco":[{"scale":"NaN"}]}}]}""" })
        {
            SaveTank(unreadable);
            Assert.Null(Search(game, "Coral"));
        }

        void SaveTank(string json) => Ok(() => coral.WriteSave(new() { ["tank"] = json, ["fish"] = "{}" }));
    }

    [Fact]
    public void Three_strangers_with_tanks_are_recommended_by_name()
    {
        using var game = Start();
        // Reads an empty list before anyone has entered, which the same call below gets again.
        Assert.Equal(OK, Call(game, done => Backend.GetRecommendedFriendData(true, done)));
        Call(game, done => Backend.SetMyData(DataMgr.Instance.ToJson(), true, done));
        foreach (string name in new[] { "Ann", "Bo", "Cy", "Friend1", "Friend2", "Friend3" })
        {
            var other = Other(game, name);
            double today = TimeMgr.Instance.CurrentTimeUtc.ToOADate();
            Ok(() => other.SetRandomEntry(RECOMMENDED_FRIEND_UUID, today));
            if (name.StartsWith("Friend", StringComparison.Ordinal))
            {
                // Entered only in the game's own list, which is what keeps these three out of the
                // recommendations.
                Backend.FriendDataList.Add(new FriendData { inDate = other.Account!.InDate });
            }
        }

        Call(game, done => Backend.GetRecommendedFriendData(true, done));
        Assert.Empty(Backend.RecommendedFriendDataList);
        Network.Break(Routes.PLAYERS, eFault.Hanging);
        // With false the kept list is passed over and the request goes out, hangs and ends in 901.
        // After that failure even a call with true fetches anew.
        Assert.Equal((false, "901"), Call(game, done => Backend.GetRecommendedFriendData(false, done)));
        Network.Mend();
        Call(game, done => Backend.GetRecommendedFriendData(true, done));

        Assert.Equal(["Ann", "Bo", "Cy"], Backend.RecommendedFriendDataList.Select(player => player.nickname).Order());
    }

    [Fact]
    public void A_guest_book_entry_pays_once_and_signing_is_remembered_for_the_day()
    {
        using var game = Start();
        var coral = Other(game, "Coral");
        string key = coral.Account!.InDate;
        // The text holds a format placeholder and a markup tag, as a player might type them.
        Ok(() => coral.SendMessage(Backend.MyInDate, "Lovely {0} <color=red>fish"));
        int coins = game.Profile.currency.coin;
        game.Time.Advance(TimeSpan.FromSeconds(20));
        Call(game, done => Backend.GetReceivedMessageList(true, done));
        Assert.True(Backend.HasNewMessage);

        string entry = Backend.MessageDataList.Single().inDate;
        Assert.Equal(OK, Call(game, done => Backend.GetReceivedMessage(entry, done)));
        // The repeat is answered with success too, but the coins below rise by 1000 only once.
        Assert.Equal(OK, Call(game, done => Backend.GetReceivedMessage(entry, done)));
        Assert.False(Backend.HasNewMessage);
        // A message that is refused must not count as written: the count below is 1, for Coral
        // alone.
        Assert.Equal((false, "401"), Call(game, done => Backend.SendMessage("nobody", "Hello", done)));
        Assert.Equal(OK, Call(game, done => Backend.SendMessage(key, "Thanks", done)));

        // Killed rather than quit, so the coins and the history must have been stored by now.
        game.Kill().Launch().UntilPlayable();
        Backend.LoadGuestBookWrittenHistory();
        Assert.Equal((coins + 1000, 1), (game.Profile.currency.coin, Backend.GuestBookWrittenCount));
        Assert.True(Backend.IsTodayGuestBookWrittenForPlayer(key));
        // Twelve hours on it is another day, and the history loaded then is empty.
        game.Time.Advance(TimeSpan.FromHours(12));
        Backend.LoadGuestBookWrittenHistory();
        Assert.Equal(0, Backend.GuestBookWrittenCount);
    }

    private static SearchUserData? Search(TestGame game, string nickname)
    {
        // Set by the callback before Call returns. A failed search and one without a match both
        // give null, as the success flag is not passed on.
        SearchUserData? found = null;
        Call(game, done => Backend.SearchUser(nickname, (isOk, player) =>
        {
            found = player;
            done(isOk, "");
        }));
        return found;
    }
}
