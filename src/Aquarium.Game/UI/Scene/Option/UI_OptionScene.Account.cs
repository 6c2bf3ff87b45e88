/*
 * Connects the account half of the settings to the backend. BindAccount gives each button its
 * handler, and Refresh and ShowMailboxBadge copy the backend's state into the labels and the red
 * dot. Saving, loading and signing out go through WhenLinked, which sends a guest to the login
 * popup instead of running the action. The buttons and labels come from Layout, so the tree has to
 * be built before any of this runs.
 */
using Aquarium.Game.Backend;
using Aquarium.Online;

namespace Aquarium.Game.UI;

// The player's account: nickname, cloud copy, sign-in, mailbox, support and policies.
public sealed partial class UI_OptionScene
{
    private UILabel m_nicknameText = null!;
    private UIButton m_nicknameUpdateBtn = null!;
    private UIButton m_nicknameClipboardBtn = null!;
    private UIButton m_saveBtn = null!;
    private UIButton m_loadBtn = null!;
    private UIButton m_loginBtn = null!;
    private UILabel m_loginBtnLoginText = null!;
    private UILabel m_hintText = null!;
    private UILabel m_loginBtnLogoutText = null!;
    private UIButton m_mailboxBtn = null!;
    private UINode m_mailboxBtnRedDot = null!;
    private UIButton m_csBtn = null!;
    private UIButton m_termsBtn = null!;
    private UIButton m_privacyBtn = null!;
    private UIButton m_privacyOptionsBtn = null!;

    private static BackendManager Backend => BackendManager.Instance;

    /// <summary>Shows the nickname and the state of the sign-in.</summary>
    public void Refresh()
    {
        m_nicknameText.Text = Backend.MyNickname;
        // Both labels sit in the one login button, and these two lines keep exactly one of them
        // active: sign-in for a guest, sign-out for a linked account.
        m_loginBtnLoginText.SetActive(!Backend.IsLinked);
        m_loginBtnLogoutText.SetActive(Backend.IsLinked);

        // A player who has signed in needs only the second half of the advice.
        m_hintText.Key = Backend.IsLinked ? Texts.OptionHintDescSignedIn : Texts.OptionHintDesc;
    }

    /// <summary>
    /// Drops the argument that the click event passes, so that plain parameterless methods can
    /// serve as handlers, and asks for no button tween.
    /// </summary>
    private static void Bind(UIButton button, Action action) => button.SetClickEvent(_ => action(), UIButton.eButtonTweenType.None);

    /// <summary>A guest is first asked to link the account.</summary>
    private static void WhenLinked(Action action)
    {
        // The link is checked at the moment of the click, so a guest who links the account later
        // gets the real action without any rebinding.
        if (Backend.IsLinked)
        {
            action();
        }
        else
        {
            UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = true });
        }
    }

    private static void OnNicknameUpdateBtnClick() => UIMgr.Instance.Create<UI_FriendMyInfoNamePopup>(
        new UI_FriendMyInfoNamePopupParam { type = UI_FriendMyInfoNamePopup.ePopupType.NicknamePopup });

    private static void OnNicknameClipboardBtnClick()
    {
        Device.Native.ClipboardText = Backend.MyNickname;
        Tell.Toast(Texts.ToastNicknameCopy);
    }

    private static void OnSaveBtnClick() => WhenLinked(Game.CloudHandler.Upload);

    private static void OnLoadBtnClick() => WhenLinked(Game.CloudHandler.Download);

    /// <summary>
    /// One button serves both states: a guest lands in the login popup through WhenLinked, and a
    /// linked player is asked about signing out.
    /// </summary>
    private static void OnLoginBtnClick() => WhenLinked(AskToSignOut);

    /// <summary>
    /// Logout is handed over as the message's callback and is not called here, so showing the
    /// question does not itself sign anyone out.
    /// </summary>
    private static void AskToSignOut() => Tell.Message(Texts.AlarmLogoutTitle, Texts.AlarmLogoutDesc, Backend.Logout);

    /// <summary>
    /// The popup is created in the callback, once the list has been asked for, and only when isRead
    /// is true; otherwise nothing is opened here.
    /// </summary>
    private static void OnMailboxBtnClick() => Backend.GetPostList(isBackgroundMode: false, (isRead, _) =>
    {
        if (isRead)
        {
            UIMgr.Instance.Create<UI_MailboxPopup>(new UI_MailboxPopupParam());
        }
    });

    private static void OnCSBtnClick() => Backend.OpenCSView(null);

    private static void OnTermsBtnClick() => Backend.OpenPageOrTell(Routes.TERMS_PAGE);

    private static void OnPrivacyBtnClick() => Backend.OpenPageOrTell(Routes.PRIVACY_PAGE);

    private static void OnPrivacyOptionsBtnClick() => MobileAdsController.Instance.OpenPrivacyOptions();

    /// <summary>
    /// OnInitialize calls this. A new account button needs its field, its place in Account() and a
    /// line here, or a tap on it does nothing.
    /// </summary>
    private void BindAccount()
    {
        Bind(m_nicknameUpdateBtn, OnNicknameUpdateBtnClick);
        Bind(m_nicknameClipboardBtn, OnNicknameClipboardBtnClick);
        Bind(m_saveBtn, OnSaveBtnClick);
        Bind(m_loadBtn, OnLoadBtnClick);
        Bind(m_loginBtn, OnLoginBtnClick);
        Bind(m_mailboxBtn, OnMailboxBtnClick);
        Bind(m_csBtn, OnCSBtnClick);
        Bind(m_termsBtn, OnTermsBtnClick);
        Bind(m_privacyBtn, OnPrivacyBtnClick);
        Bind(m_privacyOptionsBtn, OnPrivacyOptionsBtnClick);
    }

    /// <summary>
    /// Called at setup and again on every frame, so the dot follows HasPost without an event from
    /// the backend.
    /// </summary>
    private void ShowMailboxBadge() => m_mailboxBtnRedDot.SetActive(Backend.HasPost);
}
