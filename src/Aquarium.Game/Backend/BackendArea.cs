using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>One area of the backend, such as the friends or the mailbox, holding its own state and calling through the shared calls.</summary>
internal abstract class BackendArea
{
    protected BackendArea(ServiceCalls calls)
    {
        Calls = calls;
        calls.AccountChanged += Forget;
    }

    public static ServiceClient Service => Services.Get<ServiceClient>();

    public static string MyInDate => Service.Account?.InDate ?? "";

    public static string MyNickname => Service.Account?.Nickname ?? "";

    protected static DateTime Now => TimeMgr.Instance.CurrentTimeUtc;

    /// <returns>Null once the browser has the address; else a text for the player that names it.</returns>
    public static string? OpenInBrowser(string address) =>
        Device.Native.OpenUrl(address) ? null : Localization.Format(Texts.BrowserNotOpened, address);

    /// <summary>Opens the address in the browser, or tells the player in a toast where the page is.</summary>
    public static void OpenInBrowserOrTell(string address)
    {
        if (OpenInBrowser(address) is { } notOpened)
        {
            UIMgr.Instance.ShowToast(notOpened);
        }
    }

    protected static UserData Profile => DataMgr.Instance.userData;

    protected ServiceCalls Calls { get; }

    protected static bool IsFresh(DateTime stamp, TimeSpan lifetime) => Now - stamp < lifetime;

    protected static void Answer<T>(Action<bool, string>? result, Reply<T> reply) where T : class =>
        result.SafeInvoke(reply.IsOk, reply.StatusText);

    /// <summary>A reward that arrives between two scenes must be added to the saved profile, not to a blank one.</summary>
    protected static void LoadProfileIfNeeded()
    {
        if (!Profile.login.IsValid)
        {
            TableMgr.Instance.Initialize();
            DataMgr.Instance.Load();
        }
    }

    /// <summary>Drops what belonged to the last account; areas that keep nothing of one leave it empty.</summary>
    protected virtual void Forget()
    {
    }

    protected void Ask<T>(Task<T> call, Action<T> then) => Calls.Ask(call, then);

    protected void AskBusy<T>(Task<T> call, Action<T> then, bool isBackgroundMode = false) =>
        Calls.AskBusy(call, then, isBackgroundMode);

    protected void ShowIndicator() => Calls.ShowIndicator();

    protected void HideIndicator() => Calls.HideIndicator();
}
