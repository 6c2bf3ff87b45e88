/*
 * Drives the social, mailbox and cloud-save screens while the service fails or answers late. The
 * first test walks the paths in STEPS within one game, breaks the request that the last tap sends,
 * then checks that the profile is unchanged and that the back key still leads to the main scene.
 * The second holds an answer back until the popups that asked for it are closed. Both begin with
 * StartAmongOthers, which puts in place the friend, requests, guest book entry and mail that the
 * paths tap on.
 */
using Aquarium.Online;

namespace Aquarium.Game.Tests;

public sealed class BadServiceTests : SocialTest
{
    private const string REQUEST_ROW = "UI_FriendRequestWaitingPopup/Cell 0";
    private const string ENTRY = "UI_GuestBookListPopup/Cell 0";

    /// <summary>Each way from the main scene to a request; the last tap sends it. "=" types what follows.</summary>
    private static readonly (string Request, string[] Taps)[] STEPS =
    [
        (Routes.RECEIVED_REQUESTS, [UI_MainScene.Names.SOCIAL]),
        ("/tank", [UI_MainScene.Names.SOCIAL, "Cell 0"]),
        (Routes.PLAYERS, [UI_MainScene.Names.SOCIAL, "Search_Input", "=Stranger", "Search_Btn"]),
        (Routes.SENT_REQUESTS, [UI_MainScene.Names.SOCIAL, "Search_Input", "=Stranger", "Search_Btn", "Visit_Btn", "FriendRequest_Btn", Controls.OK]),
        (Routes.SENT_REQUESTS, [UI_MainScene.Names.SOCIAL, "SentRequest_Btn", "Revoke_Btn"]),
        ("/tank", [UI_MainScene.Names.SOCIAL, "ReceivedRequest_Btn", REQUEST_ROW]),
        (Routes.FRIENDS, [UI_MainScene.Names.SOCIAL, "ReceivedRequest_Btn", REQUEST_ROW, "Accept_Btn"]),
        (Routes.RECEIVED_REQUESTS, [UI_MainScene.Names.SOCIAL, "ReceivedRequest_Btn", REQUEST_ROW, "Reject_Btn"]),
        (Routes.FRIENDS, [UI_MainScene.Names.SOCIAL, "Cell 0", "Delete_Btn", Controls.OK]),
        ("/random-tables", [UI_MainScene.Names.SOCIAL, "MyInfo_Btn"]),
        (Routes.NICKNAME, [UI_MainScene.Names.SOCIAL, "MyInfo_Btn", "Nickname_Btn", "Name_Input", "=Finley", Controls.CONFIRM]),
        (Routes.SAVE, [UI_MainScene.Names.SOCIAL, "MyInfo_Btn", "TankName_Btn", "Name_Input", "=My Aquarium", Controls.CONFIRM]),
        ("/guest-book", [UI_MainScene.Names.SOCIAL, "Cell 0", "Visit_Btn", "Write_Btn", "Message_Input", "=Hi", Controls.CONFIRM]),
        (Routes.MESSAGES, [UI_MainScene.Names.SOCIAL, "GuestBook_Btn"]),
        (Routes.MESSAGES, [UI_MainScene.Names.SOCIAL, "GuestBook_Btn", ENTRY, Controls.REWARD]),
        (Routes.MESSAGES, [UI_MainScene.Names.SOCIAL, "GuestBook_Btn", "GetAll_Btn"]),
        (Routes.MESSAGES, [UI_MainScene.Names.SOCIAL, "GuestBook_Btn", "Delete_Btn"]),
        (Routes.PLAYERS, [UI_MainScene.Names.SOCIAL, "GuestBook_Btn", ENTRY, "UI_GuestBookReadPopup/Enter_Btn"]),
        (Routes.POSTS, [UI_MainScene.Names.SETTING, "Mailbox_Btn"]),
        (Routes.POSTS, [UI_MainScene.Names.SETTING, "Mailbox_Btn", "Get_Btn"]),
        (Routes.POSTS, [UI_MainScene.Names.SETTING, "Mailbox_Btn", "GetAll_Btn"]),
        (Routes.SAVE, [UI_MainScene.Names.SETTING, "Load_Btn"]),
        (Routes.SAVE, [UI_MainScene.Names.SETTING, "Save_Btn", $"UI_CloudSavePopup/{Controls.OK}"]),
    ];

    [Theory]
    [InlineData(eFault.Stopped)]
    [InlineData(eFault.Hanging)]
    [InlineData(eFault.Garbage)]
    public void Whichever_step_fails_the_player_finds_the_way_back_with_the_profile_unharmed(eFault fault)
    {
        using var game = LinkToGoogle(StartAmongOthers());
        // Taken once, before the first path, so a change made by an earlier path would also show
        // up in the later comparisons.
        string before = Belongings();

        foreach (var (request, taps) in STEPS)
        {
            // The taps before the last run against a working service. A path of one tap skips this
            // loop.
            foreach (string tap in taps[..^1])
            {
                // The list pattern splits off the marker: "=Stranger" types "Stranger", and a tap
                // without "=" goes to the control of that name.
                Settle(tap is ['=', .. var text] ? game.Type(text) : Later(game).Tap(tap));
            }

            // Earlier paths, or earlier taps of this one, may have sent the same request, so the
            // count is compared with this value and not with zero.
            int sent = Network.CountOf(request);
            Network.Break(request, fault);
            Taps(Later(game), taps[^1]);
            Network.Mend();

            // The higher count proves that the last tap did reach the broken request. Without it,
            // a path that sent nothing would pass unnoticed.
            Assert.True(Network.CountOf(request) > sent && !UIMgr.Instance.IsBusy, string.Join(", ", taps));
            Assert.Equal(before, Belongings());
            BackToMainScene(game);
        }

        static string Belongings() =>
            string.Join('\n', new[] { DataMgr.KEY_CURRENCY, DataMgr.KEY_LEVEL, DataMgr.KEY_TANK, DataMgr.KEY_FISH, DataMgr.KEY_DECO }
                .Select(section => DataMgr.Instance.ToJson()[section]));
    }

    /// <summary>
    /// The amounts follow from StartAmongOthers: its one mail holds 50 coins, so Get_Btn and
    /// GetAll_Btn pay the same, and its one guest book entry pays 1000.
    /// </summary>
    [Theory]
    [InlineData("/read", 1000, UI_MainScene.Names.SOCIAL, "GuestBook_Btn", ENTRY, Controls.REWARD)]
    [InlineData("/claim", 50, UI_MainScene.Names.SETTING, "Mailbox_Btn", "Get_Btn")]
    [InlineData("/claim", 50, UI_MainScene.Names.SETTING, "Mailbox_Btn", "GetAll_Btn")]
    [InlineData($"DELETE {Routes.SENT_REQUESTS}", 0, UI_MainScene.Names.SOCIAL, "SentRequest_Btn", "Revoke_Btn")]
    [InlineData("/tank", 0, UI_MainScene.Names.SOCIAL, "ReceivedRequest_Btn", REQUEST_ROW)]
    public void An_answer_after_its_popup_was_left_opens_nothing_and_still_pays(string request, int pay, params string[] taps)
    {
        using var game = StartAmongOthers();
        int coins = game.Profile.currency.coin;
        Taps(Later(game), taps[..^1]);
        // Held after the other taps have run, so their requests are not caught by it. Waiting for
        // the service is off until the answer is released.
        var (_, release) = Network.Hold(request);
        game.WaitsForService = false;

        game.Tap(taps[^1]).Run(1);
        Assert.True(UIMgr.Instance.IsBusy);
        // ToList fixes the number of back presses, one for each open popup, before the first press
        // can change the list.
        UIMgr.Instance.PopupList.Reverse().ToList().ForEach(_ => game.Back());
        release.SetResult();
        game.WaitsForService = true;
        Settle(game).Run(3);

        // The late answer must pay its coins although the popup has gone, and must not bring a
        // popup back.
        Assert.Equal((coins + pay, false), (game.Profile.currency.coin, UIMgr.Instance.IsPopup));
    }

    private static void BackToMainScene(TestGame game)
    {
        for (int presses = 0; !game.IsOpen<UI_MainScene>(); presses++)
        {
            // Allows five presses. If the main scene is still not open after the fifth, the test
            // fails here instead of looping for ever.
            Assert.True(presses < 5, "The back key leads nowhere.");
            game.Back();
        }
    }

    /// <summary>
    /// Leaves the player with Coral as a friend, a request sent to Asked, one received from Asking,
    /// an entry by Writer and a mail of 50 coins. Stranger has no tie to the player and is there to
    /// be searched for. Removing one of them breaks the paths that tap its row.
    /// </summary>
    private TestGame StartAmongOthers()
    {
        var game = Start();
        var (asked, asking) = (Other(game, "Asked"), Keeper(game, "Asking"));
        Friend(game, "Coral");
        Keeper(game, "Stranger");
        Sign(game, "Writer");
        Ok(() => OwnClient.RequestFriend(Key(asked)));
        Ok(() => asking.RequestFriend(Backend.MyInDate));
        WaitOut(OperatorOf(game).SendPost("Finn", "A gift", "", [PostEntry.Of(ePostItem.Coins, 50)]));
        return game;
    }
}
