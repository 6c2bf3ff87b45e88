using Aquarium.Game.Backend;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>Asks for consent and signs the player in, or links a guest. The sign-in closes it when it succeeds.</summary>
[UIPrefabPath("UI/Popup/UI_LoginPopup")]
public sealed partial class UI_LoginPopup : UIPopup<UI_LoginPopupParam>
{
    private const string OFFER_ADDRESS = nameof(OFFER_ADDRESS);

    // Long enough for a browser to come up on a slow machine, short enough that a player who sees none still waits.
    private const double ADDRESS_OFFER_SECONDS = 8;

    // What two lines of the narrowest dialog hold at the caption size, and how much of it goes to the address's end.
    private const int SHOWN_ADDRESS_LENGTH = 64;
    private const int SHOWN_ADDRESS_END = 16;

    private UINode m_termsPopup = null!;
    private UI_ToggleItem m_terms = null!;
    private UIButton m_termsBtn = null!;
    private UI_ToggleItem m_privacy = null!;
    private UIButton m_privacyBtn = null!;
    private UIButton m_okBtn = null!;
    private UINode m_loginPopup = null!;
    private UIButton m_appleBtn = null!;
    private UIButton m_googleBtn = null!;
    private UIButton m_guestBtn = null!;
    private UILabel m_messageText = null!;
    private UINode m_waitPopup = null!;
    private UILabel m_waitText = null!;
    private UIButton m_cancelBtn = null!;
    private UINode m_addressRow = null!;
    private UILabel m_addressText = null!;
    private UIButton m_copyBtn = null!;
    private string m_address = "";
    private UIImage m_backdrop = null!;
    private UILabel m_titleText = null!;
    private bool m_changeCustomToFederation;
    private bool m_isSelectTerms = true;
    private bool m_isSelectPrivacy = true;

    private static BackendManager Backend => BackendManager.Instance;

    protected override void OnSetup(UI_LoginPopupParam login)
    {
        m_changeCustomToFederation = login.changeCustomToFederation;
        m_messageText.SetActive(m_changeCustomToFederation);
        m_closeBtn!.Owner.SetActive(m_changeCustomToFederation);
        m_guestBtn.Owner.SetActive(!m_changeCustomToFederation);
        m_backdrop.SetActive(!m_changeCustomToFederation);
        ShowPage(m_changeCustomToFederation ? m_loginPopup : m_termsPopup);
    }

    public override void OnPush()
    {
        base.OnPush();
        m_terms.SetOnQuietly(m_isSelectTerms);
        m_privacy.SetOnQuietly(m_isSelectPrivacy);
        Refresh();
    }

    /// <summary>Before the game has started there is nothing to go back to, so only linking can be left.</summary>
    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (m_changeCustomToFederation)
        {
            Backend.CancelProviderLogin();
            base.OnCloseBtnClick(go);
        }
    }

    /// <summary>While the browser is asked, the back key is the wait's own cancel, even where the dialog cannot be left.</summary>
    public override void Escape()
    {
        if (m_waitPopup.Active)
        {
            OnCancelBtnClick(null);
        }
        else
        {
            base.Escape();
        }
    }

    public void Refresh() => m_okBtn.IsInteractable = m_isSelectTerms && m_isSelectPrivacy;

    public void OnTerms(bool isSelect)
    {
        m_isSelectTerms = isSelect;
        Refresh();
    }

    public void OnPrivacy(bool isSelect)
    {
        m_isSelectPrivacy = isSelect;
        Refresh();
    }

    /// <summary>Puts a way to cancel in place of the providers while a sign-in waits for the provider's page.</summary>
    public void ShowBrowserWait(bool isWaiting)
    {
        CancelCall(OFFER_ADDRESS);
        m_waitText.Key = Texts.PopupLoginBrowserAsking;
        m_addressRow.SetActive(false);
        ShowPage(isWaiting ? m_waitPopup : m_loginPopup);
    }

    /// <summary>
    /// The provider's page is open in the browser. A browser that opened elsewhere, or not at all while its opener said
    /// it did, would leave the player waiting with nothing to do: after a while the address is offered too.
    /// </summary>
    public void ShowBrowserOpened(string address)
    {
        m_waitText.Key = Texts.PopupLoginBrowserDesc;
        CallAfter(OFFER_ADDRESS, ADDRESS_OFFER_SECONDS, () => ShowAddress(Texts.PopupLoginBrowserByHand, address));
    }

    /// <summary>No browser came up: the page's address stands where the player can read it, with the way to cancel.</summary>
    public void ShowBrowserNotOpened(string address)
    {
        CancelCall(OFFER_ADDRESS);
        ShowAddress(Texts.PopupLoginBrowserNotOpened, address);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_terms.Changed += OnTerms;
        m_privacy.Changed += OnPrivacy;
        m_termsBtn.SetClickEvent(_ => Backend.OpenPageOrTell(Routes.TERMS_PAGE));
        m_privacyBtn.SetClickEvent(_ => Backend.OpenPageOrTell(Routes.PRIVACY_PAGE));
        m_okBtn.SetClickEvent(_ => ShowPage(m_loginPopup));
        m_appleBtn.SetClickEvent(_ => Backend.AppleLogin(m_changeCustomToFederation));
        m_googleBtn.SetClickEvent(_ => Backend.GoogleLogin(m_changeCustomToFederation));
        m_guestBtn.SetClickEvent(_ => Backend.GuestLogin());
        m_cancelBtn.SetClickEvent(OnCancelBtnClick);
        m_copyBtn.SetClickEvent(_ => Device.Native.ClipboardText = m_address);
        m_addressRow.SetActive(false);
    }

    /// <summary>
    /// The address stands on a line of its own at the kit's caption size, its middle left out where it is long: in the
    /// message it shrank the whole text. The copy button and the clipboard carry it whole.
    /// </summary>
    private void ShowAddress(string messageKey, string address)
    {
        if (!m_waitPopup.Active)
        {
            return;
        }

        m_address = address;
        m_waitText.Key = messageKey;
        m_addressText.Text = address.Length <= SHOWN_ADDRESS_LENGTH
            ? address
            : $"{address[..(SHOWN_ADDRESS_LENGTH - SHOWN_ADDRESS_END - 1)]}…{address[^SHOWN_ADDRESS_END..]}";
        m_addressRow.SetActive(true);
    }

    private void OnCancelBtnClick(SceneObject? go)
    {
        Backend.CancelProviderLogin();
        ShowBrowserWait(false);
    }

    /// <summary>A page that takes the place of another is new under the pointer, as a popup is, and settles likewise.</summary>
    private void ShowPage(UINode page)
    {
        Settle.Restart();
        m_titleText.Key = page == m_termsPopup ? Texts.PopupLoginWelcome : Texts.PopupLoginTitle;
        m_termsPopup.SetActive(page == m_termsPopup);
        m_loginPopup.SetActive(page == m_loginPopup);
        m_waitPopup.SetActive(page == m_waitPopup);
    }
}
