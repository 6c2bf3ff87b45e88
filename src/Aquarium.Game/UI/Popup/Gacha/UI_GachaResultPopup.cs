namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_GachaResultPopup")]
public sealed class UI_GachaResultPopup : UIPopup
{
    public override void OnCloseBtnClick(SceneObject? go)
    {
        base.OnCloseBtnClick(go);
        (m_param as UI_GachaResultPopupParam)?.closeEventHandler.SafeInvoke();
    }

    protected override UINode Layout() => new();
}
