namespace Aquarium.Game;

// TODO(service)
[UIPrefabPath("UI/Popup/UI_LoginPopup")]
public sealed class UI_LoginPopup : UIPopup
{
    public void ShowBrowserWait(bool isWaiting) { }

    protected override UINode Layout() => new();
}
