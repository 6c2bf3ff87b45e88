namespace Aquarium.Game.UI;

/// <summary>Asks before every fish is taken out of the player's tank.</summary>
[UIPrefabPath("UI/Popup/UI_FishPlacementResetPopup")]
public sealed partial class UI_FishPlacementResetPopup : UIPopup
{
    private UIButton m_confirmBtn = null!;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        OnCloseBtnClick(go);
        (Param as UI_FishPlacementResetPopupParam)?.confirmBtnClickEventHandler.SafeInvoke();
    }
}
