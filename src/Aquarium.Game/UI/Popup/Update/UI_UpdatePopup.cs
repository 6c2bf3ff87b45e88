namespace Aquarium.Game.UI;

/// <summary>Tells of a new version at start-up. It stays open while the player looks at the download page.</summary>
[UIPrefabPath("UI/Popup/UI_UpdatePopup")]
public sealed partial class UI_UpdatePopup : UIPopup
{
    private UIButton m_okBtn = null!;

    private UI_UpdatePopupParam? Handlers => Param as UI_UpdatePopupParam;

    public override void OnCloseBtnClick(SceneObject? go)
    {
        base.OnCloseBtnClick(go);
        Handlers?.closeBtnEventHandler.SafeInvoke();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(_ => Handlers?.okBtnEventHandler.SafeInvoke());
    }
}
