/*
 * Lists the views of the sign-in popup. Apart from the plain one, they open it through Open and
 * call its methods directly instead of tapping, so no real sign-in page has to be reached to show
 * the browser views.
 */
namespace Aquarium.Dev;

/// <summary>The pages of the sign-in popup, and its message about the stand-in account.</summary>
internal sealed class LoginScreens : ScreenGallery
{
    // As long as a provider's sign-in page with its challenge, state and nonce.
    private const string SIGN_IN_PAGE = "http://127.0.0.1:7711/authorize?response_type=code&state=1G8uH2OCt89X8dFPAxKVRg"
        + "&code_challenge=BnTQeOr2DQo0MQcsEw_Y5RpT-1IcxzA3iNaXpJuC0wc&code_challenge_method=S256&client_id=aquarium"
        + "&scope=openid&redirect_uri=http%3A%2F%2F127.0.0.1%3A36153%2Fsigned-in&nonce=CF66E35209305A29D02C89656B4DD963";

    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        Opened<UI_LoginPopup>(_ => new UI_LoginPopupParam()),
        new("UI_LoginPopup_providers", _ => Open(isLinking: false).ShowBrowserWait(false)),
        new("UI_LoginPopup_browser", _ => Open(isLinking: false).ShowBrowserWait(true)),
        new("UI_LoginPopup_browser_open", _ =>
        {
            var popup = Open(isLinking: false);
            // The popup is put into its waiting state first, and the outcome with its address is
            // shown on top of that; the failed case below keeps the same order.
            popup.ShowBrowserWait(true);
            popup.ShowBrowserOpened(SIGN_IN_PAGE);
        }),
        new("UI_LoginPopup_browser_not_opened", _ =>
        {
            var popup = Open(isLinking: false);
            popup.ShowBrowserWait(true);
            popup.ShowBrowserNotOpened(SIGN_IN_PAGE);
        }),
        new("UI_LoginPopup_link", _ => Open(isLinking: true)),
        new("UI_LoginPopup_stand_in", _ =>
        {
            // The popup has to be open before the login is asked for, so that the message appears
            // over it.
            Open(isLinking: true);
            BackendManager.Instance.GoogleLogin(changeCustomToFederation: true);
        }),
    ];

    /// <summary>
    /// Returns the popup so that a set-up can go on to switch its pages.
    /// </summary>
    private static UI_LoginPopup Open(bool isLinking) =>
        UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = isLinking })!;
}
