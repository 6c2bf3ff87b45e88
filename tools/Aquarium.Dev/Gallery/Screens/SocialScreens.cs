/*
 * Lists recipes for the screens that involve other players, the mailbox, the cloud save, the ad
 * interlude and the consent form. Most friend and guest book views are a name plus a chain of
 * taps: AmongFriends adds neighbours to the game first, Alone leaves them out, and both pass the
 * chain to Browse. The mailbox and the cloud dialog need data on the service beforehand, so
 * OpenFullMailbox and OpenCloudLoad put it there and let time pass before they open anything.
 */
using Aquarium.Online;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>Friends, visits, the guest book, the mailbox, the cloud dialogs, the interlude and the consent form.</summary>
internal sealed class SocialScreens : ScreenGallery
{
    /// <summary>
    /// Shared by the recipes of AmongFriends and Alone. The gallery derives its own options from it
    /// using "with", which copies, so one drawing does not alter the next.
    /// </summary>
    private static readonly TestOptions FINN = new() { Nickname = "Finn" };

    /// <summary>
    /// Names must differ within the list, since Opened takes the class name: the second reward
    /// popup and the empty mailbox are renamed for that reason.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        AmongFriends("UI_FriendScene"),
        Alone("UI_FriendScene_empty"),
        Alone("UI_FriendScene_official", "Official_Btn"),
        new("UI_FriendScene_visit", FollowSpecialFish),
        AmongFriends("UI_FriendScene_stranger", "MyInfo_Btn", "UI_FriendMyInfoPopup/Cell 0", "Visit_Btn"),
        AmongFriends("UI_FriendScene_pending",
            "ReceivedRequest_Btn", "UI_FriendRequestWaitingPopup/Cell 1", "UI_FriendAcceptPopup/Enter_Btn"),
        AmongFriends("UI_FriendInfoPopup", "Cell 0"),
        AmongFriends("UI_FriendRequestWaitingPopup_sent", "SentRequest_Btn"),
        Alone("UI_FriendRequestWaitingPopup_empty", "SentRequest_Btn"),
        AmongFriends("UI_FriendRequestWaitingPopup_received", "ReceivedRequest_Btn"),
        AmongFriends("UI_FriendAcceptPopup", "ReceivedRequest_Btn", "UI_FriendRequestWaitingPopup/Cell 1"),
        AmongFriends("UI_FriendMyInfoPopup", "MyInfo_Btn"),
        Alone("UI_FriendMyInfoPopup_empty", "MyInfo_Btn"),
        Alone("UI_FriendMyInfoNamePopup", "MyInfo_Btn", "TankName_Btn"),
        AmongFriends("UI_GuestBookInputPopup", "Cell 0", "Visit_Btn", "Write_Btn"),
        AmongFriends("UI_GuestBookListPopup", "GuestBook_Btn"),
        AmongFriends("UI_GuestBookReadPopup", "GuestBook_Btn", "UI_GuestBookListPopup/Cell 0"),
        Opened<UI_GuestBookRewardPopup>(_ => new UI_GuestBookRewardPopupParam()),
        Opened<UI_GuestBookRewardPopup>(_ => new UI_GuestBookRewardPopupParam
        {
            type = UI_GuestBookRewardPopup.ePopupType.Result,
            rewardAmount = 12345,
        }) with { Name = "UI_GuestBookRewardPopup_result" },
        new("UI_MailboxPopup", OpenFullMailbox),
        Opened<UI_MailboxPopup>(_ => new UI_MailboxPopupParam()) with { Name = "UI_MailboxPopup_empty" },
        new("UI_CloudSavePopup", _ => GameMgr.Instance.CloudHandler.Upload()),
        new("UI_CloudLoadPopup", OpenCloudLoad),
        new("UI_AdInterlude", game =>
        {
            MobileAdsController.Instance.RewardedAd_1.ShowAd(null);
            game.Run(1);
        }),
        new("UI_ConsentForm", _ => { }) { Options = new() { Wire = () => Services.Provide(new AdConfig(IsConsentRequired: true)) } },
        new("UI_ConsentForm_no_browser", game =>
        {
            // The browser is taken away before the tap, so that the policy button already meets a
            // desktop without one.
            game.Desktop.HasBrowser = false;
            game.Tap("Policy_Btn");
        }) { Options = new() { Wire = () => Services.Provide(new AdConfig(IsConsentRequired: true)) } },
    ];

    /// <summary>
    /// The neighbours are added before the first tap, so the friend scene finds them when it opens.
    /// </summary>
    private static ScreenSetUp AmongFriends(string name, params string[] taps) =>
        new(name, game => Browse(game.WithNeighbours(), taps)) { Options = FINN };

    private static ScreenSetUp Alone(string name, params string[] taps) => new(name, game => Browse(game, taps)) { Options = FINN };

    /// <summary>
    /// Taps the social button, then each control in turn, each acting on what the last one opened.
    /// For "Cell 0", "Visit_Btn", "Write_Btn" that makes four taps. The closing wait keeps a scene
    /// change from being caught halfway; with no controls given, it stops at the friend scene.
    /// </summary>
    private static void Browse(TestGame game, params string[] taps) =>
        taps.Aggregate(game.Tap(UI_MainScene.Names.SOCIAL), (played, control) => played.Tap(control))
            .Run(1).Until(() => !UIMgr.Instance.IsTransition);

    private static void FollowSpecialFish(TestGame game)
    {
        Browse(game.WithNeighbours(), "Cell 0", "Visit_Btn");
        // Current is the visited bowl only once Browse has waited out the transition, so the fish
        // is sought after it. First throws if the neighbour has no special fish.
        GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList.First(fish => fish.FishTableRowData!.IsSpecial).OnTouched();
        game.Run(2);
    }

    /// <summary>
    /// Sends one post of each kind used here, then fetches the list and opens the popup from the
    /// callback, so the popup cannot appear before the fetch has answered.
    /// </summary>
    private static void OpenFullMailbox(TestGame game)
    {
        var tables = TableMgr.Instance;
        var postOffice = game.Service.Started.Result.Operator;
        Post("Thank you for playing!", "Here is a little something for your next egg.", ePostItem.Coins, 5000);
        Post("A new neighbour", "This little one is looking for a home.", ePostItem.Fish, Profiles.OrdinarySpecies(5)[0].Index);
        Post("Lantern Festival", "A whole new bowl, with our best wishes for the season.", ePostItem.Package, 1);
        Post("Spring cleaning", "Something new for your seabed.", ePostItem.Deco, tables.Deco.TableRowDataList[0].Index);
        Post("Dinner is on us", "Keeps your fish fed for a while.", ePostItem.Ticket, 1);
        Post("Keep growing", "A boost for a fine keeper.", ePostItem.Exp, 200);
        // Thirty hours pass after the sending and before the fetching, so the posts do not appear
        // as brand new.
        game.Time.Advance(TimeSpan.FromHours(30));
        BackendManager.Instance.GetPostList(false, (_, _) => UIMgr.Instance.Create<UI_MailboxPopup>(new UI_MailboxPopupParam()));

        // Waits for each post before the next, which keeps their order and has them all sent
        // before the clock moves. Running on the thread pool keeps the sending from needing the
        // thread that is blocked here.
        void Post(string title, string text, ePostItem kind, int count) =>
            Task.Run(() => postOffice.SendPost(null, title, text, [PostEntry.Of(kind, count)])).Wait();
    }

    /// <summary>
    /// Makes the saved and the local game differ, so that there is something to compare when
    /// loading: the save goes up first, then five hours pass and 7250 coins are added locally.
    /// Adding the coins before the upload would put them in both.
    /// </summary>
    private static void OpenCloudLoad(TestGame game)
    {
        BackendManager.Instance.SetMyData(DataMgr.Instance.ToJson(), true, null);
        // The second of running gives the upload time to finish before the clock jumps.
        game.Run(1).Time.Advance(TimeSpan.FromHours(5));
        game.Profile.currency.AddCoin(7250);
        GameMgr.Instance.CloudHandler.Download();
    }
}
