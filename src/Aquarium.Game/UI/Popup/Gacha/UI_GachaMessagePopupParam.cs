namespace Aquarium.Game.UI;

/// <summary>The free box's question, already localised, and what each of its three answers does.</summary>
public sealed class UI_GachaMessagePopupParam : UIBaseParam
{
    public string title = "";
    public string message = "";
    public OnEventHandler? okBtnEventHandler;
    public OnEventHandler? closeBtnEventHandler;
    public OnEventHandler? questionBtnEventHandler;
}
