namespace Aquarium.Dev;

/// <summary>The pages of the sign-in popup, and its message about the stand-in account.</summary>
internal sealed class LoginScreens : ScreenGallery
{
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        Opened<UI_LoginPopup>(_ => new UI_LoginPopupParam()),
        new("UI_LoginPopup_providers", _ => Open(isLinking: false).ShowBrowserWait(false)),
        new("UI_LoginPopup_browser", _ => Open(isLinking: false).ShowBrowserWait(true)),
        new("UI_LoginPopup_browser_open", _ =>
        {
            var popup = Open(isLinking: false);
            popup.ShowBrowserWait(true);
            popup.ShowBrowserOpened();
        }),
        new("UI_LoginPopup_link", _ => Open(isLinking: true)),
        new("UI_LoginPopup_stand_in", _ =>
        {
            Open(isLinking: true);
            BackendManager.Instance.GoogleLogin(changeCustomToFederation: true);
        }),
    ];

    private static UI_LoginPopup Open(bool isLinking) =>
        UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = isLinking })!;
}
