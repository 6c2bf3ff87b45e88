using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.UI;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>Google and Apple: signing in with them, and linking a guest to them.</summary>
internal sealed class ProviderSignIn(ServiceCalls calls, SignIn signIn, CloudRow cloud) : BackendArea(calls)
{
    private CancellationTokenSource? m_providerStep;

    /// <param name="changeCustomToFederation">True links the signed-in guest; false signs in.</param>
    public void GoogleLogin(bool changeCustomToFederation) => ProviderLogin(eAccountKind.Google, changeCustomToFederation);

    /// <param name="changeCustomToFederation">True links the signed-in guest; false signs in.</param>
    public void AppleLogin(bool changeCustomToFederation) => ProviderLogin(eAccountKind.Apple, changeCustomToFederation);

    /// <summary>Gives up a sign-in that is open in the browser.</summary>
    public void CancelProviderLogin() => m_providerStep?.Cancel();

    private void ProviderLogin(eAccountKind provider, bool isLinking) => AskBusy(Service.ListProviders(), reply =>
    {
        if (!reply.IsOk)
        {
            return;
        }

        switch (Array.Find(reply.Value, offer => offer.Provider == provider))
        {
            case null:
                Tell.Message(Texts.PopupLoginTitle, Texts.PopupLoginNotOffered);
                break;
            case { Issuer: null } standIn:
                Tell.Message(Texts.PopupLoginStandIn, Texts.PopupLoginStandInDesc,
                    onOk: () => UseProof(Service.StandInFor(standIn), isLinking));
                break;
            case var offer:
                ProveInBrowser(offer, isLinking);
                break;
        }
    });

    // The busy indicator would cover the cancel button, so the popup shows the wait instead.
    private void ProveInBrowser(ProviderOffer offer, bool isLinking)
    {
        CancelProviderLogin();
        var step = m_providerStep = new CancellationTokenSource();
        UIMgr.Instance.GetPopup<UI_LoginPopup>()?.ShowBrowserWait(true);
        var proving = Service.ProveInBrowser(offer, address => World.Post(() => OpenBrowser(address, step)), SignInPage, step.Token);
        Calls.WhenEnded(proving, reply =>
        {
            if (step.IsCancellationRequested)
            {
                // The player gave up while the browser came back: its page must not wait to hear of a sign-in.
                if (reply.IsOk)
                {
                    Service.GiveUpProof(reply.Value);
                }

                return;
            }

            UIMgr.Instance.GetPopup<UI_LoginPopup>()?.ShowBrowserWait(false);
            if (reply.IsOk)
            {
                UseProof(reply.Value, isLinking);
            }
        });
    }

    private static SignInPageTexts SignInPage => new(
        Localization.Get(Texts.PopupLoginBrowserChecking),
        Localization.Get(Texts.PopupLoginBrowserDone),
        Localization.Get(Texts.PopupLoginBrowserCancelled),
        Localization.Get(Texts.PopupLoginBrowserRefused));

    /// <summary>Until the provider has named its page, the popup says that it waits for it, not that the browser is open.</summary>
    private static void OpenBrowser(string address, CancellationTokenSource step)
    {
        if (step.IsCancellationRequested)
        {
            return;
        }

        if (Device.Native.OpenUrl(address))
        {
            UIMgr.Instance.GetPopup<UI_LoginPopup>()?.ShowBrowserOpened();
            return;
        }

        // The sign-in still waits for its page, so a player who opens the address in a browser by hand gets through.
        Device.Native.ClipboardText = address;
        UIMgr.Instance.GetPopup<UI_LoginPopup>()?.ShowBrowserNotOpened(address);
    }

    private void UseProof(ProviderProof proof, bool isLinking)
    {
        ShowIndicator();
        if (!isLinking)
        {
            Authorize(proof, _ => GameMgr.Instance.Initialize());
            return;
        }

        Ask(Service.Link(proof), reply =>
        {
            if (reply.IsOk)
            {
                // The account is the same one, so the device's profile is newer than any row that it has.
                Service.ForgetGuest();
                signIn.KeepSignIn();
                EndLinking(hasLoadedRow: false);
            }
            else if (reply.Status == eStatus.Taken)
            {
                Authorize(proof, EndLinking);
            }
            else
            {
                HideIndicator();
            }
        });
    }

    /// <summary>Signs in to the provider's account and takes its profile, unless the device holds that already.</summary>
    /// <param name="then">Told whether a profile was loaded.</param>
    private void Authorize(ProviderProof proof, Action<bool> then) => Ask(Service.SignInWithProvider(proof), reply =>
        signIn.GoOnSignedIn(reply, () =>
        {
            if (ProfileOwners.Contains(MyInDate))
            {
                // Only the session was lost. The row would undo all that was played since the last cloud save.
                signIn.KeepSignIn();
                then(false);
            }
            else
            {
                TakeCloudProfile(then);
            }
        }));

    /// <summary>Keeps the sign-in and loads the account's row, if it has one; or else does neither.</summary>
    private void TakeCloudProfile(Action<bool> then) => cloud.GetMyData((isRead, row) =>
    {
        if (!isRead)
        {
            signIn.DropSignIn();
            return;
        }

        bool hasRow = row != "";
        if (hasRow)
        {
            TableMgr.Instance.Initialize();
            if (!DataMgr.Instance.FromJson(row))
            {
                signIn.DropSignIn();
                CloudHandler.ShowLoadFailed();
                return;
            }

            ProfileOwners.Clear();
        }

        signIn.KeepSignIn();
        then(hasRow);
    });

    private static void EndLinking(bool hasLoadedRow)
    {
        if (hasLoadedRow)
        {
            AppRequests.Restart();
        }
        else
        {
            UIMgr.Instance.GetScene<UI_OptionScene>()?.Refresh();
        }
    }
}
