using Aquarium.Online;

namespace Aquarium.Game;

/// <summary>The game's one gateway to the service. Each operation answers once, through its callback, on the main thread.</summary>
public sealed partial class BackendManager : Singleton<BackendManager>
{
    private OnEventHandler? m_showIndicator;
    private OnEventHandler? m_hideIndicator;
    private string m_accountInDate = "";
    private int m_accountChanges;
    private int m_pendingCalls;

    /// <summary>Whether an answer of the service is still on its way. A sign-in left open in the browser does not count.</summary>
    public bool HasPendingCalls => m_pendingCalls > 0;

    public string MyInDate => Service.Account?.InDate ?? "";

    public string MyNickname => Service.Account?.Nickname ?? "";

    private static ServiceClient Service => Services.Get<ServiceClient>();

    private static DateTime Now => TimeMgr.Instance.CurrentTimeUtc;

    private static UserData Profile => DataMgr.Instance.userData;

    /// <summary>Shows one of the service's pages, such as <see cref="Routes.TERMS_PAGE"/>, in the browser.</summary>
    /// <returns>Null once the browser has it; else a text for the player that names the page's address.</returns>
    public string? OpenPage(string route) => Open(Service.PageAddress(route));

    /// <summary>Opens a page as <see cref="OpenPage"/> does, and tells the player in a toast where it is if no browser opened.</summary>
    public void OpenPageOrTell(string route) => OpenOrTell(Service.PageAddress(route));

    private static string? Open(string address) =>
        Device.Native.OpenUrl(address) ? null : Localization.Format(Texts.BrowserNotOpened, address);

    private static void OpenOrTell(string address)
    {
        if (Open(address) is { } notOpened)
        {
            UIMgr.Instance.ShowToast(notOpened);
        }
    }

    protected override void OnAwakeSingleton()
    {
        World.KeepAcrossLoads(Owner);
        s_playerDataRowInDate = "";
    }

    private static bool IsFresh(DateTime stamp, TimeSpan lifetime) => Now - stamp < lifetime;

    private static void Answer<T>(Action<bool, string>? result, Reply<T> reply) where T : class =>
        result.SafeInvoke(reply.IsOk, reply.StatusText);

    /// <summary>A reward that arrives between two scenes must be added to the saved profile, not to a blank one.</summary>
    private static void LoadProfileIfNeeded()
    {
        if (!Profile.login.IsValid)
        {
            TableMgr.Instance.Initialize();
            DataMgr.Instance.Load();
        }
    }

    // Bound to the aquarium's screens, so these do nothing while a mini-game is loaded.
    private void ShowIndicator() => m_showIndicator.SafeInvoke();

    private void HideIndicator() => m_hideIndicator.SafeInvoke();

    /// <summary>Goes on, on the main thread, when a call has ended; not at all if the account has changed meanwhile.</summary>
    private void Ask<T>(Task<T> call, Action<T> then)
    {
        int accountChanges = m_accountChanges;
        m_pendingCalls++;
        WhenEnded(call, reply =>
        {
            m_pendingCalls--;
            if (accountChanges == m_accountChanges)
            {
                then(reply);
            }
        });
    }

    /// <summary>Asks with the busy indicator up, unless it is in the background.</summary>
    private void AskBusy<T>(Task<T> call, Action<T> then, bool isBackgroundMode = false)
    {
        if (isBackgroundMode)
        {
            Ask(call, then);
            return;
        }

        ShowIndicator();
        Ask(call, reply =>
        {
            HideIndicator();
            then(reply);
        });
    }

    private void WhenEnded<T>(Task<T> call, Action<T> then) => call.ContinueWith(
        ended => World.Post(() =>
        {
            if (this.IsAlive())
            {
                then(ended.Result);
            }
        }),
        TaskScheduler.Default);

    /// <summary>Forgets all that belonged to the last account, if another one is signed in now.</summary>
    private void NoteAccount()
    {
        if (m_accountInDate == MyInDate)
        {
            return;
        }

        m_accountInDate = MyInDate;
        m_accountChanges++;
        s_playerDataRowInDate = "";
        ForgetFriends();
        ForgetOtherPlayers();
        ForgetMessages();
        ForgetPosts();
        ForgetLeaderboard();
    }
}
