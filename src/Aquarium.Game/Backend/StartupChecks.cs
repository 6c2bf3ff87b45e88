/*
 * Runs the start of the game as a chain of service calls, each reply handler starting the next
 * step: health, status, latest version, time, sign-in. A failed health, status or time step goes
 * to OnStartFailed, which either signs in regardless or ends in a dialog whose buttons exit. The
 * version step never blocks the start by failing. Later scene loads enter the chain at the time
 * step.
 */
using System.Globalization;
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.UI;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The way into the game: health, status, latest version, time, and then the token sign-in.</summary>
internal sealed class StartupChecks(ServiceCalls calls, SignIn signIn, Action<string> openPageOrTell) : BackendArea(calls)
{
    private bool m_isInitialized;

    /// <summary>Runs each time the game scene has loaded. The checks before the time are made once in a run.</summary>
    public void Initialize()
    {
        // Bound on every call, ahead of the early return, so that the indicator belongs to the
        // present UIMgr.
        Calls.BindIndicator(UIMgr.Instance.ShowIndicator, UIMgr.Instance.HideIndicator);
        if (m_isInitialized)
        {
            GetServerTime();
            return;
        }

        GameMgr.Instance.SetLanguage(DataMgr.UserLanguage, true);
        Ask(Service.CheckHealth(), OnInitialized);
    }

    private void OnStartFailed(Failure? failure)
    {
        // When the game's own service is the part that is down, the player goes on to sign-in
        // without the remaining checks.
        if (Service.IsOwnServiceDown(failure))
        {
            signIn.Login();
            return;
        }

        Log.Warning($"The game cannot start: {failure?.Reason ?? "The service's time cannot be read."}");
        Tell.Message(Texts.PopupConnectError, Texts.PopupConnectErrorDesc, AppRequests.Exit, AppRequests.Exit);
    }

    private void OnInitialized(Reply<Done> reply)
    {
        if (!reply.IsOk)
        {
            OnStartFailed(reply.Failure);
            return;
        }

        // Set only after a healthy reply, so a failed health check is repeated by the next
        // Initialize. The status and version checks are not repeated once this is set.
        m_isInitialized = true;
        Ask(Service.ReadStatus(), OnGetServerStatus);
    }

    private void OnGetServerStatus(Reply<StatusReport> reply)
    {
        if (!reply.IsOk)
        {
            OnStartFailed(reply.Failure);
        }
        else if (reply.Value.ServerStatus is "1" or "2")
        {
            Tell.Message(
                Texts.PopupServerMaintenanceTitle, Texts.PopupServerMaintenanceDesc, AppRequests.Exit, AppRequests.Exit);
        }
        else
        {
            Ask(Service.ReadLatestVersion(), OnGetLatestVersion);
        }
    }

    private void OnGetLatestVersion(Reply<VersionReport> reply)
    {
        // A failed call gives a null version, which does not parse and so counts as no update.
        // With bundle version 12, a latest of 12 goes straight on and 13 opens the popup.
        if (!int.TryParse(reply.Value?.Version, CultureInfo.InvariantCulture, out int latest)
            || latest <= GameConfig.App.BundleVersion)
        {
            GetServerTime();
            return;
        }

        // Closing the popup resumes the chain at the time step; the OK button only opens the
        // update page.
        UIMgr.Instance.Create<UI_UpdatePopup>(new UI_UpdatePopupParam
        {
            okBtnEventHandler = () => openPageOrTell(Routes.UPDATE_PAGE),
            closeBtnEventHandler = GetServerTime,
        });
    }

    private void GetServerTime() => Ask(Service.ReadTime(), OnGetServerTime);

    private void OnGetServerTime(Reply<TimeReport> reply)
    {
        // The call may succeed and still carry an unreadable time. Failure can then be null, which
        // is why OnStartFailed accepts null and has a reason of its own to log.
        if (!WireTime.TryParse(reply.Value?.UtcTime, out var utcTime))
        {
            OnStartFailed(reply.Failure);
            return;
        }

        // The clock is set before sign-in starts, so that sign-in already runs on the service's
        // time.
        TimeMgr.Instance.SetServerTime(utcTime);
        signIn.Login();
    }
}
