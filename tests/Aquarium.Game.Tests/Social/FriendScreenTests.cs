/*
 * Plays through friendship from both sides: search, request, acceptance, refusal, removal, visits
 * to a tank and the guest book. Other players are either a second TestGame started beside the
 * first or clients that call the service directly, so their actions reach the tested player
 * through the service. The tests tap through the screens, then compare what is shown with the
 * profile or with what the service lists. The last test feeds in extreme data from another player
 * and checks that names stay plain text and the tank stays within limits.
 */
using Aquarium.Online;

namespace Aquarium.Game.Tests;

public sealed class FriendScreenTests : SocialTest
{
    private const string REQUEST_ROW = "UI_FriendRequestWaitingPopup/Cell 0";

    [Fact]
    public void Two_players_become_friends_and_one_signs_the_guest_book_of_the_other_who_is_paid_once()
    {
        using var marina = TestGame.Start(Profiles.Mid, new TestOptions { Nickname = "Marina" });
        // Counted in Marina's own profile, to be compared with the fish that Finn sees swimming
        // when he visits.
        int fishInTank = marina.Profile.tank.Current.fish.fishList.Count;
        Taps(marina, UI_MainScene.Names.SOCIAL, "MyInfo_Btn", "TankName_Btn", "Name_Input").Type("Blue Lagoon").Tap(Controls.CONFIRM);
        AssertToast(marina, Texts.ToastFishbowlNameEdited);
        Assert.Equal("Blue Lagoon", marina.TextOf("TankName"));

        using var finn = TestGame.Start(Profiles.NoTutorials, new TestOptions { Nickname = "Finn", Beside = marina });
        // Marina's tank has its name by now, which the visit depends on: a player without a named
        // tank cannot be visited, as the end of this test shows.
        Taps(finn, UI_MainScene.Names.SOCIAL, "MyInfo_Btn", "UI_FriendMyInfoPopup/Cell 0", "Visit_Btn");
        Assert.Equal(("Blue Lagoon", fishInTank), (finn.TextOf("Host/TankName"), ShownBowl.LiveFishList.Count));
        Assert.False(UIMgr.Instance.IsPopup);
        Taps(finn, "FriendRequest_Btn", Controls.OK);
        Assert.True(finn.Shows("Waiting") && !finn.Shows("FriendRequest_Btn"));
        // Confirming an empty note shows the hint and leaves the popup open, so the next tap can
        // go straight to the field.
        AssertToast(Taps(finn, "Write_Btn", Controls.CONFIRM), Texts.GuestbookInputDescLabel01);
        finn.Tap("Message_Input").Type("Lovely fish!");
        // "Lovely fish!" has 12 characters, counting the space and the exclamation mark.
        Assert.Equal("12 / 200", finn.TextOf("Length"));
        AssertToast(finn.Tap(Controls.CONFIRM), Texts.GuestbookRegisterSuccess);
        // The refusal comes on opening, before a second note could be typed.
        AssertToast(finn.Tap("Write_Btn"), Texts.GuestbookErrorAlreadyUsed);
        finn.Back();
        // Back from the visit must put the player's own bowl on show again.
        Assert.IsType<StageFishbowl>(ShownBowl);
        Assert.Equal("1", finn.TextOf("SentRequest_Btn/Badge"));
        finn.Back().WaitFor<UI_MainScene>();

        Taps(marina.Launch().UntilPlayable(), UI_MainScene.Names.SOCIAL, "ReceivedRequest_Btn", REQUEST_ROW, "Accept_Btn");
        AssertToast(marina, Texts.PopupFriendConfirmed, "Finn");
        Assert.Equal(("1 / 100", false), (marina.TextOf("FriendCount"), marina.Shows("ReceivedRequest_Btn/Badge")));
        // Read before the entry is opened, so that the reward can be measured after the restart
        // below.
        int coins = marina.Profile.currency.coin;
        Assert.True(marina.Shows("GuestBook_Btn/Dot"));
        Taps(marina, "GuestBook_Btn", "UI_GuestBookListPopup/Cell 0");
        Assert.Equal("Lovely fish!", marina.TextOf("UI_GuestBookReadPopup/Content"));
        marina.Tap(Controls.REWARD);
        // The reward popup may or may not open here, and the test accepts both.
        if (marina.IsOpen<UI_GuestBookRewardPopup>())
        {
            marina.Tap($"UI_GuestBookRewardPopup/{Controls.REWARD}");
        }

        // Killing the game right after the reward checks that the payment and the read mark last.
        // The exact sum of 1000 below rules out both a lost and a repeated payment.
        marina.Until(() => !marina.IsOpen<UI_GuestBookReadPopup>()).Kill().Launch().UntilPlayable();
        Taps(marina, UI_MainScene.Names.SOCIAL, "GuestBook_Btn", "UI_GuestBookListPopup/Cell 0");
        Assert.Equal(coins + 1000, marina.Profile.currency.coin);
        Assert.False(marina.Shows(Controls.REWARD) || marina.Shows("GuestBook_Btn/Dot"));

        // Finn has never named his tank, so there is nothing to visit.
        Taps(marina, "UI_GuestBookReadPopup/Enter_Btn");
        Assert.Equal(Localization.Format(Texts.StatusNoFishbowlData, "Finn"), marina.TextOf("UI_FriendInfoPopup/TankName"));
        Assert.False(marina.Shows("UI_FriendInfoPopup/Delete_Btn") || marina.CanTap("Visit_Btn"));
    }

    [Fact]
    public void Requests_are_withdrawn_and_declined_and_friends_are_removed_from_the_card_and_from_their_tank()
    {
        using var game = Start();
        // Both are made with Other. The card of Asking shows NoData in place of a tank, and it can
        // still be declined.
        var (asked, asking) = (Other(game, "Asked"), Other(game, "Asking"));
        Friend(game, "Coral");
        Friend(game, "Otto");
        Ok(() => OwnClient.RequestFriend(Key(asked)));
        // Sent from the client of Asking, so that it arrives as a received request. The one above
        // goes out from the player.
        Ok(() => asking.RequestFriend(Backend.MyInDate));

        Taps(game, UI_MainScene.Names.SOCIAL, "SentRequest_Btn", "Revoke_Btn");
        Assert.Contains(Localization.Get(Texts.FriendSentEmpty), game.VisibleTexts);
        Taps(game.Back(), "ReceivedRequest_Btn", REQUEST_ROW);
        Assert.True(game.Shows("NoData"));
        AssertToast(game.Tap("Reject_Btn"), Texts.PopupFriendRejected, "Asking");
        // With the one request declined, neither the badge nor a popup may remain.
        Assert.False(game.Shows("UI_FriendScene/Badge") || UIMgr.Instance.IsPopup);

        // The two friends are removed by different routes: the first on the card, which leaves 1 /
        // 100, the second from inside the visited tank.
        Taps(game, "Cell 0", "Delete_Btn", Controls.OK);
        Assert.Equal("1 / 100", game.TextOf("FriendCount"));
        Taps(game, "Cell 0/Enter_Btn", "Visit_Btn", "Friend_Btn", Controls.OK);
        // Removing the friend brings FriendRequest_Btn back in the tank. The forced 412 makes the
        // new request fail as if a friend list were full, so the count below ends at 0.
        Network.Answer(Routes.SENT_REQUESTS, new Problem(412, "Full"));
        AssertToast(Taps(game, "FriendRequest_Btn", Controls.OK), Texts.PopupMaxFriend);
        Assert.Equal("0 / 100", game.Back().TextOf("FriendCount"));
        // Asks the service itself, as the screen could show 0 while a friendship still stood
        // there.
        Assert.Empty(Ok(OwnClient.ListFriends));
    }

    [Fact]
    public void A_search_needs_the_name_of_another_player_and_a_nickname_must_be_free()
    {
        using var game = Start();
        Other(game, "Coral");
        // The inner search runs first, with blanks, then the outer one with the player's own name.
        // The count of zero shows that both are turned down before a request is sent.
        Search(Search(game.Tap(UI_MainScene.Names.SOCIAL), "  "), "Finn");
        Assert.Equal(0, Network.CountOf(Routes.PLAYERS));
        AssertToast(Search(game, "Nobody"), Texts.PopupSearchError);

        Taps(game, "MyInfo_Btn", "Nickname_Btn", "Name_Input").Type("Coral");
        AssertToast(game.Tap(Controls.CONFIRM), Texts.ToastNicknameDuplicated);
        // The popup stays open after the refusal. The nickname must come out as exactly "Finley",
        // so typing after this tap has to replace the "Coral" left in the field.
        Taps(game.Tap("Name_Input").Type("Finley"), Controls.CONFIRM, "Copy_Btn");
        Assert.Equal(("Finley", "Finley"), (game.TextOf("UI_FriendMyInfoPopup/Nickname"), game.Desktop.ClipboardText));
    }

    [Fact]
    public void A_followed_fish_is_named_and_the_official_tank_has_no_friendship_to_offer()
    {
        using var game = TestGame.Start(Profiles.Mid);
        Friend(game, "Coral");
        Taps(game, UI_MainScene.Names.SOCIAL, "Cell 0", "Visit_Btn");
        // A fish with a UniqueID other than 0 has a name of its own, here Marmalade. The official
        // tank below shows the species name from the table instead.
        ShownBowl.LiveFishList.First(fish => fish.UniqueID != 0).OnTouched();
        Assert.Equal("Marmalade", game.TextOf("FishInfo/Name"));
        Assert.Contains(Localization.Format(Texts.NameGrowthDateDetails, 9), game.VisibleTexts);
        Assert.False(game.Tap("DefaultView_Btn").Shows("FishInfo"));

        Taps(game, $"VisitMode/{Controls.BACK}", "Official_Btn");
        ShownBowl.LiveFishList[0].OnTouched();
        Assert.Equal(Localization.Get(ShownBowl.LiveFishList[0].FishTableRowData!.TextcodeName), game.TextOf("FishInfo/Name"));
        // Shows serves as the test for each of the five names, so one visible control is enough to
        // fail.
        Assert.DoesNotContain(["Write_Btn", "Friend_Btn", "FriendRequest_Btn", "Waiting", "SpecialTag"], game.Shows);
    }

    [Fact]
    public void A_hostile_player_is_shown_literally_and_their_tank_within_bounds()
    {
        // Text that would break if it were processed: the tag would be swallowed as markup, and
        // {9} makes string.Format throw when there is no such argument.
        const string NAME = "<color=red>{0}{9}";
        using var game = Start();
        var hostile = Friend(game, NAME);
        // The name has 17 characters and the 90 line breaks with a W add 180. That makes 197, just
        // within the 200 a note may have, yet spread over 91 lines.
        Ok(() => hostile.SendMessage(Backend.MyInDate, NAME + string.Concat(Enumerable.Repeat("\nW", 90))));
        string shoal = string.Join(',', Enumerable.Repeat("""{"idx":101,"uuid":0}""", 30_000));
        var save = new Dictionary<string, string>
        {
            ["tank"] = $$$"""
                {"fishbowl_name":"{{{NAME}}}{{{new string('W', 9999)}}}","tank_list":[{"preset_num":1,
                "fish":{"fish":[{"idx":108,"uuid":1},{"idx":-5},{{{shoal}}}]},
                "deco":{"deco":[{"idx":101,"position":{"x":3e38,"y":0,"z":0},"scale":-3e38}]}}]}
                """,
            ["fish"] = $$"""
                {"fish":[{"idx":101,"amount":1000000}],"special_fish":[{"idx":108,"uuid":1,"name":"{{NAME}}",
                "creation_time":"0001-01-01T00:00:00Z","max_size":3e38,"growth_duration":1e-30,"boost_count":2147483647}]}
                """,
        };
        Ok(() => hostile.WriteSave(save));

        Play(UI_MainScene.Names.SOCIAL, "GuestBook_Btn", "UI_GuestBookListPopup/Cell 0", "UI_GuestBookReadPopup/Enter_Btn", "Visit_Btn");
        // The shoal must be cut to the capacity of a tank, and the visit must not end in a popup.
        Assert.Equal((GameConfig.Fish.Tank.TankCapacity, false), (ShownBowl.LiveFishList.Count, UIMgr.Instance.IsPopup));
        ShownBowl.LiveFishList[0].OnTouched();
        Play("Write_Btn", Controls.CLOSE, "Friend_Btn", Controls.CLOSE);
        Assert.Equal(NAME, game.TextOf("FishInfo/Name"));
        // One sum covers both values: a fish far outside the tank or of enormous size leaves the
        // range, and so does NaN, which compares as less than 0.
        Assert.All(ShownBowl.LiveFishList, fish => Assert.InRange(fish.Owner.Position.Length() + fish.Owner.LocalScale.X, 0, 100));

        // A tank that is too large to send, or holds what is no number, is not entered at all.
        game.Tap($"VisitMode/{Controls.BACK}");
        // An entry with its comma takes 12 characters, so the list comes to about 12 million.
        string million = string.Join(',', Enumerable.Repeat("""{"idx":101}""", 1_000_000));
        foreach (string preset in new[] { $$"""{"fish":{"fish":[{{million}}]} }""", """{"deco":{"deco":[{"scale":NaN}]}}""" })
        {
            // The answer is set directly, so the row reaches the game without passing through
            // WriteSave.
            Network.Answer("/tank", new[] { new TankRow($$"""{"tank_list":[{{preset}}]}""", "{}") });
            AssertToast(Later(game).Run(4).Tap("Cell 0"), Texts.ToastConnectionFailed);
        }

        // Checks the whole canvas after every tap, so a fault is found on the screen that caused
        // it. A label that contains the name must be marked literal.
        void Play(params string[] controls) => Array.ForEach(controls, control =>
        {
            Taps(Later(game), control).Run(1);
            Assert.Empty(TextAudit.Faults());
            var labels = UIMgr.Instance.Canvas.Subtree().OfType<UILabel>();
            Assert.DoesNotContain(labels, label => label.Text.Contains(NAME) && !label.Style.IsLiteral);
        });
    }
}
