namespace Aquarium.Game.Backend;

/// <summary>How the backend's areas call the service: each answer once, on the main thread, and never for an account that has gone.</summary>
internal sealed class ServiceCalls(Component owner)
{
    private OnEventHandler? m_showIndicator;
    private OnEventHandler? m_hideIndicator;
    private string m_accountInDate = "";
    private int m_accountChanges;
    private int m_pendingCalls;

    /// <summary>Raised when another account is signed in, or none, so that each area forgets what belonged to the last.</summary>
    public event Action? AccountChanged;

    /// <summary>Whether an answer of the service is still on its way. A sign-in left open in the browser does not count.</summary>
    public bool HasPendingCalls => m_pendingCalls > 0;

    /// <summary>Binds the busy indicator to the aquarium's screens, so it does nothing while a mini-game is loaded.</summary>
    public void BindIndicator(OnEventHandler show, OnEventHandler hide)
    {
        m_showIndicator = show;
        m_hideIndicator = hide;
    }

    public void ShowIndicator() => m_showIndicator.SafeInvoke();

    public void HideIndicator() => m_hideIndicator.SafeInvoke();

    /// <summary>Goes on, on the main thread, when a call has ended; not at all if the account has changed meanwhile.</summary>
    public void Ask<T>(Task<T> call, Action<T> then)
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
    public void AskBusy<T>(Task<T> call, Action<T> then, bool isBackgroundMode = false)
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

    public void WhenEnded<T>(Task<T> call, Action<T> then) => call.ContinueWith(
        ended => World.Post(() =>
        {
            if (owner.IsAlive())
            {
#pragma warning disable RS0030 // A continuation reads the finished call it follows.
                then(ended.Result);
#pragma warning restore RS0030
            }
        }),
        TaskScheduler.Default);

    /// <summary>Forgets all that belonged to the last account, if another one is signed in now.</summary>
    public void NoteAccount()
    {
        if (m_accountInDate == BackendArea.MyInDate)
        {
            return;
        }

        m_accountInDate = BackendArea.MyInDate;
        m_accountChanges++;
        AccountChanged.SafeInvoke();
    }
}
