using Aquarium.Online;

namespace Aquarium.Game;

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
        m_loginBtnLoginText.SetActive(!Backend.IsLinked);
        m_loginBtnLogoutText.SetActive(Backend.IsLinked);
    }

    private static void Bind(UIButton button, Action action) => button.SetClickEvent(_ => action(), UIButton.eButtonTweenType.None);

    /// <summary>A guest is first asked to link the account.</summary>
    private static void WhenLinked(Action action)
    {
        if (Backend.IsLinked)
        {
            action();
        }
        else
        {
            UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = true });
        }
    }

    private static void Rename() => UIMgr.Instance.Create<UI_FriendMyInfoNamePopup>(
        new UI_FriendMyInfoNamePopupParam { type = UI_FriendMyInfoNamePopup.ePopupType.NicknamePopup });

    private static void CopyNickname()
    {
        Device.Native.ClipboardText = Backend.MyNickname;
        UIMgr.Instance.ShowToast(Localization.Get(Texts.ToastNicknameCopy));
    }

    private static void AskToSignOut() => UIMgr.Instance.Create<UI_MessagePopup>(new UI_MessagePopupParam
    {
        title = Localization.Get(Texts.AlarmLogoutTitle),
        message = Localization.Get(Texts.AlarmLogoutDesc),
        okBtnEventHandler = Backend.Logout,
    });

    private static void OpenMailbox() => Backend.GetPostList(isBackgroundMode: false, (isRead, _) =>
    {
        if (isRead)
        {
            UIMgr.Instance.Create<UI_MailboxPopup>(new UI_MailboxPopupParam());
        }
    });

    private void BindAccount()
    {
        Bind(m_nicknameUpdateBtn, Rename);
        Bind(m_nicknameClipboardBtn, CopyNickname);
        Bind(m_saveBtn, () => WhenLinked(Game.CloudHandler.Upload));
        Bind(m_loadBtn, () => WhenLinked(Game.CloudHandler.Download));
        Bind(m_loginBtn, () => WhenLinked(AskToSignOut));
        Bind(m_mailboxBtn, OpenMailbox);
        Bind(m_csBtn, () => Backend.OpenCSView(null));
        Bind(m_termsBtn, () => Backend.OpenPage(Routes.TERMS_PAGE));
        Bind(m_privacyBtn, () => Backend.OpenPage(Routes.PRIVACY_PAGE));
        Bind(m_privacyOptionsBtn, () => MobileAdsController.Instance.OpenPrivacyOptions());
    }

    private void ShowMailboxBadge() => m_mailboxBtnRedDot.SetActive(Backend.HasPost);
}
