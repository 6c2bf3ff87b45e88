using Aquarium.Game.Data;
using Aquarium.Game.UI;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>Token and guest sign-in, sign-out and the support view, and the steps that every sign-in ends with.</summary>
internal sealed class SignIn(ServiceCalls calls, CloudRow cloud, Nicknames nicknames) : BackendArea(calls)
{
    private const string LOGIN_TYPE_KEY = "login_type";
    private const int NO_LOGIN_TYPE = -1;

    /// <summary>The number of the account's <see cref="eAccountKind"/>, or -1 before the first sign-in.</summary>
    public int LoginType
    {
        get => Services.Get<IPreferences>().GetInt(LOGIN_TYPE_KEY, NO_LOGIN_TYPE);
        set => Services.Get<IPreferences>().SetInt(LOGIN_TYPE_KEY, value);
    }

    /// <summary>Whether the account is Google's or Apple's, and so can save to the cloud and sign out.</summary>
    public bool IsLinked => (eAccountKind)LoginType is eAccountKind.Google or eAccountKind.Apple;

    /// <summary>Starts the game with the session that the device remembers, or else opens the sign-in popup.</summary>
    public void Login() => AskBusy(Service.SignInWithToken(), reply =>
    {
        if (Service.IsOwnServiceDown(reply.Failure))
        {
            PlaySignedOut();
            return;
        }

        if (!reply.IsOk)
        {
            UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam());
            return;
        }

        Calls.NoteAccount();
        RememberAccount();
        GameMgr.Instance.Initialize();
    });

    public void GuestLogin() => GuestLogin(mayStartOver: true);

    /// <summary>Saves the profile to the cloud, and only then signs out and starts over.</summary>
    public void Logout() => cloud.SetMyData(DataMgr.Instance.ToJson(), Profile.IsMyTankUnlocked, (isSaved, error) =>
    {
        if (!isSaved)
        {
            UIMgr.Instance.ShowToast(error);
            return;
        }

        // Busy, since whatever was played from here on would be cleared without having been saved.
        AskBusy(Service.SignOut(), reply =>
        {
            if (reply.IsOk)
            {
                Calls.NoteAccount();
                DataMgr.Instance.Clear();
                ProfileOwners.Clear();
                AppRequests.Restart();
            }
        });
    });

    /// <summary>Opens the player's support page in the browser.</summary>
    public void OpenCSView(Action<bool, string>? result) => AskBusy(Service.AuthorizeSupport(), reply =>
    {
        if (reply.IsOk)
        {
            OpenInBrowserOrTell(Service.SupportAddress(reply.Value));
        }

        Answer(result, reply);
    });

    private void GuestLogin(bool mayStartOver)
    {
        ShowIndicator();
        Ask(Service.SignInAsGuest(), reply =>
        {
            if (reply.Status == eStatus.Unknown && mayStartOver)
            {
                Service.ForgetGuest();
                GuestLogin(mayStartOver: false);
                return;
            }

            if (Service.IsOwnServiceDown(reply.Failure))
            {
                PlaySignedOut();
                return;
            }

            GoOnSignedIn(reply, () =>
            {
                KeepSignIn();
                GameMgr.Instance.Initialize();
            });
        });
    }

    /// <summary>The aquarium needs nothing of the game's own service, so its failure costs only friends, mail and rankings.</summary>
    private void PlaySignedOut()
    {
        Log.Warning("The game's own service cannot use its database; playing without it.");
        HideIndicator();
        UIMgr.Instance.RemovePopup<UI_LoginPopup>();
        GameMgr.Instance.Initialize();
    }

    /// <summary>Goes on once the new session's player has a nickname; gives the sign-in up otherwise.</summary>
    public void GoOnSignedIn(Reply<Account> reply, Action then)
    {
        if (!reply.IsOk)
        {
            HideIndicator();
            return;
        }

        Calls.NoteAccount();
        if (MyNickname == "")
        {
            nicknames.CreateUniqueNickname(then, DropSignIn);
        }
        else
        {
            then();
        }
    }

    public void KeepSignIn()
    {
        Service.KeepSession();
        RememberAccount();
        HideIndicator();
        UIMgr.Instance.RemovePopup<UI_LoginPopup>();
    }

    private void RememberAccount()
    {
        // Always the service's word: one data folder can be a guest on one server and linked on another.
        LoginType = (int)Service.Account!.Kind;
        ProfileOwners.Add(MyInDate);
    }

    /// <summary>Goes back to how things were before the sign-in, with its popup ready for another try.</summary>
    public void DropSignIn()
    {
        Service.DropSession();
        Calls.NoteAccount();
        HideIndicator();
    }
}
