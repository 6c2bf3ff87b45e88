/*
 * Shows a title and message given by the caller, and runs one of two optional callbacks depending
 * on how the dialog is left. OnSetup copies texts and callbacks from the param; each click handler
 * closes the popup first and then invokes its own callback.
 */
namespace Aquarium.Game.UI;

/// <summary>The general dialog: a title, a message, OK and close.</summary>
[UIPrefabPath("UI/Popup/UI_MessagePopup")]
public sealed partial class UI_MessagePopup : UIPopup<UI_MessagePopupParam>
{
    private UILabel m_titleText = null!;
    private UILabel m_descText = null!;
    private UIButton m_okBtn = null!;
    private OnEventHandler? m_okBtnEventHandler;
    private OnEventHandler? m_closeBtnEventHandler;

    protected override void OnSetup(UI_MessagePopupParam message)
    {
        m_titleText.Text = message.title;
        m_descText.Text = message.message;
        m_okBtnEventHandler = message.okBtnEventHandler;
        m_closeBtnEventHandler = message.closeBtnEventHandler;
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        base.OnCloseBtnClick(go);
        m_closeBtnEventHandler.SafeInvoke();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(OnOkBtnClick);
    }

    private void OnOkBtnClick(SceneObject? go)
    {
        // Calls the base close, not the override above, so accepting does not run the close
        // callback too.
        base.OnCloseBtnClick(go);
        m_okBtnEventHandler.SafeInvoke();
    }
}
