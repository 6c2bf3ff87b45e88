/*
 * Asks for confirmation of a decoration reset and leaves the reset itself to the caller's handler.
 * OnSetup picks the text and stores the handler, which the confirm click runs.
 */
namespace Aquarium.Game.UI;

/// <summary>Asks before the decorations are all put away, or set back to the starting layout.</summary>
[UIPrefabPath("UI/Popup/UI_DecoResetPopup")]
public sealed partial class UI_DecoResetPopup : UIPopup<UI_DecoResetPopupParam>
{
    private UILabel m_descText = null!;
    private UIButton m_confirmBtn = null!;
    private OnEventHandler? m_confirmBtnClickEventHandler;

    protected override void OnSetup(UI_DecoResetPopupParam reset)
    {
        // Only ResetDefault has a text of its own; any other value gets the plain reset's.
        m_descText.Key = reset.type == eDecoResetPopupType.ResetDefault ? Texts.PopupPlacementDefault : Texts.PopupDecoResetLabel01;
        m_confirmBtnClickEventHandler = reset.confirmBtnClickEventHandler;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        OnCloseBtnClick(go);
        m_confirmBtnClickEventHandler.SafeInvoke();
    }
}
