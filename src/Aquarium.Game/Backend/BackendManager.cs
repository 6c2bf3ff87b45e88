/*
 * Gives the rest of the game a single object through which to reach the online service. The
 * constructor builds the area objects around one shared ServiceCalls, and the public members pass
 * their arguments on to an area or to a static helper. Results come back through callbacks, while
 * the lists and flags are read from the area that owns them. Sign-in, provider sign-in and cloud
 * save work on shared instances, so a step in one is seen by the others. The object is kept across
 * scene loads, so state that belongs to an account has to be dropped when the account changes, not
 * when a scene does.
 */
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The game's one gateway to the service. Each operation answers once, through its callback, on the main thread.</summary>
/// <remarks>Each area keeps its own state and rules in a class of its own beside this one; here they are only named.</remarks>
public sealed partial class BackendManager : Singleton<BackendManager>
{
    /// <summary>
    /// These constants repeat the values of the area classes, so change a value there and not here.
    /// Being const, they are compiled into whatever uses them, and another assembly needs a rebuild
    /// to see a new value.
    /// </summary>
    public const string FRIEND_LIMIT = FriendList.FRIEND_LIMIT;
    public const string HAS_FISH_OR_DECO = Mailbox.HAS_FISH_OR_DECO;
    public const int MESSAGE_MAX_COUNT = GuestBookInbox.MESSAGE_MAX_COUNT;
    public const int MESSAGE_REWARD_AMOUNT = GuestBookInbox.MESSAGE_REWARD_AMOUNT;
    public const int MESSAGE_REWARD_AMOUNT_MIN = GuestBookInbox.MESSAGE_REWARD_AMOUNT_MIN;
    public const int MESSAGE_REWARD_AMOUNT_MAX = GuestBookInbox.MESSAGE_REWARD_AMOUNT_MAX;
    public const int GUEST_BOOK_MAX_WRITTEN_COUNT = GuestBookHistory.GUEST_BOOK_MAX_WRITTEN_COUNT;
    public const string RECOMMENDED_FRIEND_UUID = PlayerLookup.RECOMMENDED_FRIEND_UUID;
    public const string LEADERBOARD_FISH_UP_UUID = MiniGameBoards.LEADERBOARD_FISH_UP_UUID;
    public const string LEADERBOARD_FLAPPY_FISH_UUID = MiniGameBoards.LEADERBOARD_FLAPPY_FISH_UUID;
    public const string LEADERBOARD_ANGRY_FISH_UUID = MiniGameBoards.LEADERBOARD_ANGRY_FISH_UUID;

    private readonly ServiceCalls m_calls;
    private readonly CloudRow m_cloud;
    private readonly Nicknames m_nicknames;
    private readonly SignIn m_signIn;
    private readonly ProviderSignIn m_providers;
    private readonly StartupChecks m_startup;
    private readonly FriendList m_friends;
    private readonly PlayerLookup m_players;
    /// <summary>
    /// Created by its initializer, before the constructor body runs, because the inbox built there
    /// takes this same instance. It is the one area here that is made without the shared calls.
    /// </summary>
    private readonly GuestBookHistory m_guestBookHistory = new();
    private readonly GuestBookInbox m_guestBook;
    private readonly Mailbox m_mailbox;
    private readonly MiniGameBoards m_boards;

    /// <summary>
    /// The order matters: an area must exist before it is handed to a later one, or that one would
    /// receive null.
    /// </summary>
    public BackendManager()
    {
        // Comes first because the areas below take it. A BackendArea subscribes its Forget to
        // AccountChanged while it is being constructed, so sharing this one object is what lets an
        // account change reach them.
        m_calls = new ServiceCalls(this);
        m_cloud = new CloudRow(m_calls);
        m_nicknames = new Nicknames(m_calls);
        // Logout saves through the cloud row before it signs out, and a new session without a
        // nickname gets one from the nicknames area.
        m_signIn = new SignIn(m_calls, m_cloud, m_nicknames);
        // Must share the sign-in object above, since it ends its own flows with that object's
        // GoOnSignedIn, KeepSignIn and DropSignIn.
        m_providers = new ProviderSignIn(m_calls, m_signIn, m_cloud);
        m_startup = new StartupChecks(m_calls, m_signIn, OpenPageOrTell);
        m_friends = new FriendList(m_calls);
        m_players = new PlayerLookup(m_calls, m_friends);
        m_guestBook = new GuestBookInbox(m_calls, m_guestBookHistory);
        m_mailbox = new Mailbox(m_calls);
        m_boards = new MiniGameBoards(m_calls);
    }

    /// <summary>Whether an answer of the service is still on its way. A sign-in left open in the browser does not count.</summary>
    public bool HasPendingCalls => m_calls.HasPendingCalls;

    /// <summary>
    /// Read from the service's current account at each access, and empty while there is none.
    /// </summary>
    public string MyInDate => BackendArea.MyInDate;

    public string MyNickname => BackendArea.MyNickname;

    // Start-up, sign-in and the account.
    public int LoginType { get => m_signIn.LoginType; set => m_signIn.LoginType = value; }

    /// <summary>
    /// Decided by the login type stored in the preferences, not by a live session. It can therefore
    /// be true while the game is played signed out because the service is down.
    /// </summary>
    public bool IsLinked => m_signIn.IsLinked;

    // Friends.
    public List<FriendData> FriendDataList => m_friends.FriendDataList;

    public List<FriendRequestData> FriendSentRequestList => m_friends.FriendSentRequestList;

    public List<FriendRequestData> FriendReceivedRequestList => m_friends.FriendReceivedRequestList;

    // Other players.
    public List<RecommendedFriendData> RecommendedFriendDataList => m_players.RecommendedFriendDataList;

    // The guest book.
    public List<MessageData> MessageDataList => m_guestBook.MessageDataList;

    public bool IsMessageFull => m_guestBook.IsMessageFull;

    public bool HasNewMessage => m_guestBook.HasNewMessage;

    public int GuestBookWrittenCount => m_guestBookHistory.GuestBookWrittenCount;

    public bool IsTodayGuestBookWrittenLimitExceeded => m_guestBookHistory.IsTodayGuestBookWrittenLimitExceeded;

    // The mailbox.
    public List<PostData> PostDataList => m_mailbox.PostDataList;

    public bool HasPost => m_mailbox.HasPost;

    // The mini-games' leaderboards.
    public List<LeaderboardData> LeaderboardDataList => m_boards.LeaderboardDataList;

    public List<LeaderboardData> MyLeaderboardData => m_boards.MyLeaderboardData;

    public bool IsLeaderboardResetting => BoardResetWindow.IsLeaderboardResetting;

    public int RemainingLeaderboardResetCompleteTime => BoardResetWindow.RemainingLeaderboardResetCompleteTime;

    public TimeSpan LeaderboardResetTime => BoardResetWindow.LeaderboardResetTime;

    public string LeaderboardResetTimeStr => BoardResetWindow.LeaderboardResetTimeStr;

    /// <summary>
    /// The nested records use this clock for their texts. A post with 1.5 days left shows 2 days,
    /// as it rounds up, while a friend request 10 days old shows 1 week, as 10 / 7 drops the
    /// remainder.
    /// </summary>
    private static DateTime Now => TimeMgr.Instance.CurrentTimeUtc;

    /// <summary>Shows one of the service's pages, such as <see cref="Routes.TERMS_PAGE"/>, in the browser.</summary>
    /// <returns>Null once the browser has it; else a text for the player that names the page's address.</returns>
    public string? OpenPage(string route) => BackendArea.OpenInBrowser(BackendArea.Service.PageAddress(route));

    /// <summary>Opens a page as <see cref="OpenPage"/> does, and tells the player in a toast where it is if no browser opened.</summary>
    public void OpenPageOrTell(string route) => BackendArea.OpenInBrowserOrTell(BackendArea.Service.PageAddress(route));

    public void Initialize() => m_startup.Initialize();

    /// <summary>
    /// A service that is down is tested before other failures, so that case starts the game signed
    /// out instead of opening the popup.
    /// </summary>
    public void Login() => m_signIn.Login();

    /// <summary>
    /// If the service answers Unknown, the stored guest is forgotten and the sign-in is tried once
    /// more. A second Unknown only hides the indicator, which prevents an endless loop.
    /// </summary>
    public void GuestLogin() => m_signIn.GuestLogin();

    /// <summary>
    /// When linking is refused as Taken, the player is signed in to the account that already has
    /// this identity. Unless the device's profile already belongs to that account, its cloud row is
    /// loaded if there is one, and the game restarts.
    /// </summary>
    public void GoogleLogin(bool changeCustomToFederation) => m_providers.GoogleLogin(changeCustomToFederation);

    /// <summary>
    /// Shares its path and its cancellation source with Google, so starting one browser sign-in
    /// cancels another that is still open.
    /// </summary>
    public void AppleLogin(bool changeCustomToFederation) => m_providers.AppleLogin(changeCustomToFederation);

    /// <summary>
    /// Does nothing before the first browser step. After a cancel, a proof that still arrives is
    /// given up, not used.
    /// </summary>
    public void CancelProviderLogin() => m_providers.CancelProviderLogin();

    /// <summary>
    /// The local profile is cleared only after both the save and the sign-out have succeeded, so a
    /// failure at either step leaves it in place.
    /// </summary>
    public void Logout() => m_signIn.Logout();

    /// <summary>
    /// The callback reports whether support was authorized, not whether a browser opened; the
    /// player learns of the latter from a toast.
    /// </summary>
    public void OpenCSView(Action<bool, string>? result) => m_signIn.OpenCSView(result);

    /// <summary>
    /// Passes DropSignIn as the way out, as the sign-in flow does; taking it ends the session and
    /// hides the indicator.
    /// </summary>
    public void CreateUniqueNickname(Action? result) => m_nicknames.CreateUniqueNickname(result, m_signIn.DropSignIn);

    public void UpdateNickname(string nickname, Action<bool, string>? result) => m_nicknames.UpdateNickname(nickname, result);

    // The cloud save.
    public void GetMyData(Action<bool, string>? result) => m_cloud.GetMyData(result);

    public void SetMyData(Dictionary<string, string> dataDict, bool addToRandomTable, Action<bool, string>? result) =>
        m_cloud.SetMyData(dataDict, addToRandomTable, result);

    // Friends.
    public eFriendStatus GetFriendStatus(string? userInDate) => m_friends.GetFriendStatus(userInDate);

    public void GetFriendListAll(Action<bool, string>? result) => m_friends.GetFriendListAll(result);

    public void RequestFriend(string userInDate, string? nickname, Action<bool, string>? result) =>
        m_friends.RequestFriend(userInDate, nickname, result);

    public void RevokeSentRequest(string userInDate, Action<bool, string>? result) => m_friends.RevokeSentRequest(userInDate, result);

    public void BreakFriend(string userInDate, Action<bool, string>? result) => m_friends.BreakFriend(userInDate, result);

    public void AcceptFriend(string userInDate, string? nickname, Action<bool, string>? result) =>
        m_friends.AcceptFriend(userInDate, nickname, result);

    public void RejectFriend(string userInDate, Action<bool, string>? result) => m_friends.RejectFriend(userInDate, result);

    // Other players.
    public void GetUserTankData(string? userInDate, Action<bool, UserTankData?, UserFishData?>? result) =>
        m_players.GetUserTankData(userInDate, result);

    /// <summary>
    /// The record's tankData and fishData can be null for a player who was found, so test them
    /// separately from the flag.
    /// </summary>
    public void SearchUser(string nickname, Action<bool, SearchUserData?>? result) => m_players.SearchUser(nickname, result);

    public void SearchUserByInDate(string userInDate, Action<bool, SearchUserData?>? result) =>
        m_players.SearchUserByInDate(userInDate, result);

    public void GetRecommendedFriendData(bool checkCaching, Action<bool, string>? result) =>
        m_players.GetRecommendedFriendData(checkCaching, result);

    // The guest book.
    public void RefreshHasNewMessage() => m_guestBook.RefreshHasNewMessage();

    public void SendMessage(string userInDate, string contents, Action<bool, string>? result) =>
        m_guestBook.SendMessage(userInDate, contents, result);

    public void GetReceivedMessageList(bool isBackgroundMode, Action<bool, string>? result) =>
        m_guestBook.GetReceivedMessageList(isBackgroundMode, result);

    public void GetReceivedMessage(string messageInDate, Action<bool, string>? result) =>
        m_guestBook.GetReceivedMessage(messageInDate, result);

    public void DeleteReceivedMessage(string messageInDate, Action<bool, string>? result) =>
        m_guestBook.DeleteReceivedMessage(messageInDate, result);

    public bool IsTodayGuestBookWrittenForPlayer(string inDate) => m_guestBookHistory.IsTodayGuestBookWrittenForPlayer(inDate);

    public void LoadGuestBookWrittenHistory() => m_guestBookHistory.LoadGuestBookWrittenHistory();

    public void SaveGuestBookWrittenHistory(string inDate) => m_guestBookHistory.SaveGuestBookWrittenHistory(inDate);

    // The mailbox.
    public bool IsPostListed(PostData post) => m_mailbox.IsPostListed(post);

    public void GetPostList(bool isBackgroundMode, Action<bool, string>? result) => m_mailbox.GetPostList(isBackgroundMode, result);

    public void ReceivePost(PostData? postData, Action<bool, string>? result) => m_mailbox.ReceivePost(postData, result);

    public void ReceivePostAll(Action<bool, string>? result) => m_mailbox.ReceivePostAll(result);

    public void SavePostToLocal(PostData? postData) => m_mailbox.SavePostToLocal(postData);

    // The mini-games' leaderboards.
    public void GetLeaderboard(eMiniGameType type, Action? result) => m_boards.GetLeaderboard(type, result);

    /// <summary>
    /// A row's value is not read back as a plain score: SetData parses it as a long and converts it
    /// with BoardValue.ScoreOf, or shows 0 if it cannot be parsed.
    /// </summary>
    public void UpdateLeaderboard(eMiniGameType type, long score, long playtime, Action? result) =>
        m_boards.UpdateLeaderboard(type, score, playtime, result);

    protected override void OnAwakeSingleton() => World.KeepAcrossLoads(Owner);
}
