/*
 * Asks the player before the free box is opened, as a panel inside UI_GachaPopup, which activates
 * it and passes the texts and handlers to OnSetup. OK and close hide the panel and then run their
 * handler, while the question button leaves it open beneath the odds.
 */
namespace Aquarium.Game.UI;

/// <summary>The confirmation of the free box: a panel of the lucky-box popup, which hides instead of closing.</summary>
public sealed partial class UI_GachaMessagePopup : UIPopup<UI_GachaMessagePopupParam>
{
    private UILabel m_titleText = null!;
    private UILabel m_descText = null!;
    private UIButton m_okBtn = null!;
    private UIButton m_questionBtn = null!;

    /// <summary>
    /// Read at each click, so the handlers are those of the latest setup. It is null when no param
    /// of this type is set.
    /// </summary>
    private UI_GachaMessagePopupParam? Message => m_param as UI_GachaMessagePopupParam;

    protected override void OnSetup(UI_GachaMessagePopupParam message) =>
        (m_titleText.Text, m_descText.Text) = (message.title, message.message);

    public override void OnCloseBtnClick(SceneObject? go) => HideThen(Message?.closeBtnEventHandler);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(OnOkBtnClick);
        m_questionBtn.SetClickEvent(OnQuestionBtnClick);
    }

    private void OnOkBtnClick(SceneObject? go) => HideThen(Message?.okBtnEventHandler);

    private void OnQuestionBtnClick(SceneObject? go) => Message?.questionBtnEventHandler.SafeInvoke();

    private void HideThen(OnEventHandler? handler)
    {
        Owner.SetActive(false);
        handler.SafeInvoke();
    }
}
